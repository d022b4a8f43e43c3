using System.Diagnostics;
using System.Reflection;

namespace Drovanthe.Playtest;

/// <summary>
/// Starts programs as on a machine that has never run the game: with no files of the player's, and no shaders in the
/// driver's cache. The picture is drawn in software, and the sound is mixed for a device that drops it.
/// </summary>
internal sealed class FreshMachine : IDisposable
{
    private const string DataVariable = "XDG_DATA_HOME";

    private readonly DirectoryInfo folder = Directory.CreateTempSubdirectory("drovanthe-bench-");

    /// <summary>For a program that was started here: the files that it shares with the others.</summary>
    public static DiskStore Files => new(Path.Combine(Environment.GetEnvironmentVariable(DataVariable)!, "bench"));

    public ProcessStartInfo Command(Assembly program, params string[] options) => new("dotnet", [program.Location, .. options])
    {
        Environment =
        {
            [DataVariable] = folder.FullName,
            ["MESA_SHADER_CACHE_DIR"] = folder.FullName,
            ["LIBGL_ALWAYS_SOFTWARE"] = "1",
            ["SDL_AUDIO_DRIVER"] = "dummy",
        },
    };

    /// <summary>Runs a program to its end, and tells whether it succeeded.</summary>
    public bool Run(Assembly program, params string[] arguments)
    {
        using Process process = Process.Start(Command(program, arguments))!;
        process.WaitForExit();
        return process.ExitCode == 0;
    }

    public void Dispose() => folder.Delete(recursive: true);
}
