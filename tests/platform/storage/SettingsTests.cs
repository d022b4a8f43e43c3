/*
 * Checks that settings outlast a restart and a damaged file, and that a failed write keeps the old
 * content. A second Stage on the same store plays the restart, after a Wait that lets the first
 * one save. xUnit builds the class anew for each test case, so each has its own scratch folder,
 * which Dispose deletes.
 */
namespace Drovanthe.Platform.Tests;

public sealed class SettingsTests : IDisposable
{
    private readonly DirectoryInfo scratch = Directory.CreateTempSubdirectory();
    private readonly DiskStore files;

    /// <summary>
    /// None of these three folders exists yet, so the store has to cope with a missing path.
    /// </summary>
    public SettingsTests() => files = new DiskStore(Path.Combine(scratch.FullName, "not", "made", "yet"));

    public void Dispose() => scratch.Delete(recursive: true);

    [Fact]
    public void ValuesSurviveARestart()
    {
        Stage stage = new(files: files);
        Settings.SetString("Name", "a=b\n#checksum Işık");
        Settings.SetFloat("Zoom", 0.3f);
        Settings.SetInt("Gold", 7);
        // A default must not replace a value that is already set, so 7 is expected below, not 15.
        Settings.SetDefault("Gold", 15);
        stage.Wait(0.1f);

        _ = new Stage(files: files);
        Assert.Equal(
            ("a=b\n#checksum Işık", 0.3f, 7),
            (Settings.GetString("Name"), Settings.GetFloat("Zoom"), Settings.GetInt("Gold")));
        Assert.Equal((false, 0, ""), (Settings.Has("Other"), Settings.GetInt("Other"), Settings.GetString("Other")));
    }

    [Theory]
    [InlineData("emptied")]
    [InlineData("cut short")]
    [InlineData("one digit changed")]
    public void ADamagedFileIsSetAsideAndItsLastGoodCopyUsed(string damage)
    {
        Stage stage = new(files: files);
        Settings.SetInt("Gold", 735);
        stage.Wait(0.1f);
        string good = files.Read(Settings.FileName);
        // With 735 turned into 135 the number still reads well, so only a check of the content can
        // tell.
        string bad = damage switch { "emptied" => "", "cut short" => good[..7], _ => good.Replace("735", "135") };
        files.Write(Settings.FileName, bad);

        new Stage(files: files).Wait(0.1f);
        Assert.Equal(735, Settings.GetInt("Gold"));
        // The good text is back under the usual name, and the damaged one is kept beside it.
        Assert.Equal((good, bad), (files.Read(Settings.FileName), files.Read(Settings.FileName + ".damaged")));
    }

    [Fact]
    public void AFailedWriteLeavesTheOldContent()
    {
        files.Write("game.txt", "old");
        // A folder on the draft's name makes the write fail before the old file is touched.
        Directory.CreateDirectory(Path.Combine(files.Folder, "game.txt.tmp"));
        Assert.ThrowsAny<IOException>(() => files.Write("game.txt", "new"));
        Assert.Equal("old", files.Read("game.txt"));
    }
}
