using System.Collections.Concurrent;
using System.Runtime.InteropServices;

namespace Drovanthe.Platform;

/// <summary>
/// Reads and writes a baked atlas. The file lists the records' fields in order, each list behind its length. Points and
/// indices are stored as they lie in memory (little-endian), so that loading is little more than copying.
/// </summary>
public static partial class AtlasFile
{
    private const string Signature = "Drovanthe atlas 1";
    private const int BufferSize = 1 << 16;
    private static readonly ConcurrentDictionary<MapEdition, Lazy<Atlas>> Loaded = [];

    /// <summary>Where an edition lies below the assets folder.</summary>
    public static string PathOf(MapEdition edition) => $"Map/{edition.ToString().ToLowerInvariant()}.bin";

    /// <summary>The shipped atlas of an edition. It is read once and then shared; any thread may ask for it.</summary>
    public static Atlas Load(MapEdition edition) => Loaded.GetOrAdd(edition, new Lazy<Atlas>(() => ReadShipped(edition))).Value;

    public static Atlas Read(Stream stream)
    {
        using BinaryReader reader = new(stream, System.Text.Encoding.UTF8, leaveOpen: true);
        if (reader.ReadString() != Signature)
            throw new InvalidDataException("This is not a map file of this version of the game.");

        return new Atlas(ReadList(reader, ReadCountry), ReadList(reader, ReadBorder));
    }

    private static Atlas ReadShipped(MapEdition edition)
    {
        using BufferedStream file = new(File.OpenRead(Resources.FileOf(PathOf(edition))), BufferSize);
        return Read(file);
    }

    private static CountryShape ReadCountry(BinaryReader reader) => new(
        reader.ReadString(), reader.ReadString(), ReadPoint(reader), ReadList(reader, ReadArea),
        ReadList(reader, ReadCity), ReadBlock<int>(reader), ReadBlock<Rect>(reader));

    private static Area ReadArea(BinaryReader reader) => new(ReadRect(reader), ReadMesh(reader), ReadMesh(reader));

    private static Mesh ReadMesh(BinaryReader reader)
    {
        Vector2[] vertices = ReadBlock<Vector2>(reader);
        ushort[] stored = ReadBlock<ushort>(reader);
        int[] triangles = new int[stored.Length];
        for (int i = 0; i < stored.Length; i++)
            triangles[i] = stored[i];

        return new Mesh(vertices, triangles);
    }

    private static City ReadCity(BinaryReader reader) => new(reader.ReadString(), ReadPoint(reader), reader.ReadInt32());

    private static Border ReadBorder(BinaryReader reader) =>
        new(reader.ReadInt16(), reader.ReadInt16(), ReadRect(reader), ReadBlock<Vector2>(reader), ReadBlock<Vector2>(reader));

    private static Vector2 ReadPoint(BinaryReader reader) => new(reader.ReadSingle(), reader.ReadSingle());

    private static Rect ReadRect(BinaryReader reader) =>
        new(reader.ReadSingle(), reader.ReadSingle(), reader.ReadSingle(), reader.ReadSingle());

    private static T[] ReadList<T>(BinaryReader reader, Func<BinaryReader, T> readItem)
    {
        T[] items = new T[reader.Read7BitEncodedInt()];
        for (int i = 0; i < items.Length; i++)
            items[i] = readItem(reader);

        return items;
    }

    private static T[] ReadBlock<T>(BinaryReader reader) where T : unmanaged
    {
        T[] items = new T[reader.Read7BitEncodedInt()];
        reader.BaseStream.ReadExactly(MemoryMarshal.AsBytes(items.AsSpan()));
        return items;
    }
}
