/*
 * Checks that DiskStore.Write leaves only finished files, in UTF-8 without a byte order mark.
 */
namespace Drovanthe.Platform.Tests;

public class DiskStoreTests
{
    [Fact]
    public void AWriteLeavesNoDraftBehindWhetherItWorksOrNot()
    {
        DirectoryInfo folder = Directory.CreateTempSubdirectory();
        folder.CreateSubdirectory("taken");
        DiskStore files = new(folder.FullName);

        files.Write("game", "şğ");
        // A folder already has this name, so the write fails; GetFiles would still show a leftover
        // draft.
        Assert.ThrowsAny<IOException>(() => files.Write("taken", "text"));

        Assert.Equal("şğ"u8.ToArray(), File.ReadAllBytes(Assert.Single(folder.GetFiles()).FullName));
        folder.Delete(recursive: true);
    }
}
