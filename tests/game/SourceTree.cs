namespace Drovanthe.Game.Tests;

/// <summary>The checkout that the tests were built in.</summary>
internal static class SourceTree
{
    public static string Root { get; } = FindRoot(new DirectoryInfo(AppContext.BaseDirectory));

    private static string FindRoot(DirectoryInfo folder) =>
        File.Exists(Path.Combine(folder.FullName, "Drovanthe.slnx")) ? folder.FullName : FindRoot(folder.Parent!);
}
