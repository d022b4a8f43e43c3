namespace Drovanthe.Platform;

/// <summary>The files of one folder, which is made when first written to.</summary>
public sealed class DiskStore(string folder) : FileStore
{
    private const int BufferLength = 1 << 16;
    private const int LongestText = 1 << 29;

    public string Folder => folder;

    /// <summary>The program's folder among the user's data; on Linux that is below XDG_DATA_HOME.</summary>
    public static DiskStore ForUser(string program) => new(Path.Combine(
        Environment.GetFolderPath(Environment.SpecialFolder.LocalApplicationData, Environment.SpecialFolderOption.DoNotVerify),
        program));

    public override bool Exists(string name) => File.Exists(PathOf(name));

    /// <remarks>A saved world is long. Counting its characters first spares a growing buffer of the same size.</remarks>
    public override string Read(string name) => Guarded(() =>
    {
        using FileStream file = File.OpenRead(PathOf(name));
        int length = CountCharacters(FromStart(file));
        return string.Create(length, FromStart(file), (text, reader) => reader.ReadBlock(text));
    });

    public override void Write(string name, string text) => Guarded(() =>
    {
        Directory.CreateDirectory(folder);
        string draft = name + ".tmp";
        try
        {
            using (FileStream stream = new(PathOf(draft), FileMode.Create, FileAccess.Write, FileShare.None))
            {
                using StreamWriter writer = new(stream, bufferSize: BufferLength);
                writer.Write(text);
                writer.Flush();
                stream.Flush(flushToDisk: true);
            }

            Rename(draft, name);
        }
        catch (IOException)
        {
            // On a full disk, half a draft would take the room that the next attempt needs.
            File.Delete(PathOf(draft));
            throw;
        }
    });

    public override void Rename(string name, string newName) =>
        Guarded(() => File.Move(PathOf(name), PathOf(newName), overwrite: true));

    private static void Guarded(Action action) => Guarded(() =>
    {
        action();
        return true;
    });

    private static T Guarded<T>(Func<T> action)
    {
        try
        {
            return action();
        }
        catch (UnauthorizedAccessException error)
        {
            throw new IOException(error.Message, error);
        }
    }

    private static StreamReader FromStart(FileStream file)
    {
        file.Position = 0;
        return new(file, bufferSize: BufferLength);
    }

    private static int CountCharacters(StreamReader reader)
    {
        char[] block = new char[BufferLength];
        long count = 0;
        while (reader.Read(block) is > 0 and int read)
            count += read;
        return count <= LongestText ? (int)count : throw new IOException("The file is too large.");
    }

    private string PathOf(string name) => Path.Combine(folder, name);
}
