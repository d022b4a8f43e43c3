using System.Diagnostics;

namespace Drovanthe.Bake;

/// <summary>Runs another program to its end, and fails if it does.</summary>
internal static class ExternalProgram
{
    public static void Run(string program, string[] arguments, string? folder = null)
    {
        using Process process = Process.Start(new ProcessStartInfo(program, arguments) { WorkingDirectory = folder })!;
        process.WaitForExit();
        if (process.ExitCode != 0)
            throw new InvalidOperationException($"{program} {string.Join(' ', arguments)} ended with {process.ExitCode}.");
    }
}
