using System.Diagnostics;

namespace Drovanthe.Playtest;

/// <summary>An X display of our own, for machines that have none.</summary>
public sealed class VirtualScreen : IDisposable
{
    private readonly Process server;

    public const string UsualSize = "1280x720";

    /// <summary>The window opens at the full size of its layout only where the desktop has room to spare around it.</summary>
    public const string RoomySize = "1920x1080";

    /// <param name="options">Further options for Xvfb.</param>
    public VirtualScreen(params string[] options)
        : this(UsualSize, options)
    {
    }

    private VirtualScreen(string size, string[] options)
    {
        // The server picks a free display and prints its number once it takes connections.
        string[] arguments = ["-displayfd", "1", "-screen", "0", $"{size}x24", "-nolisten", "tcp", "-noreset", .. options];
        ProcessStartInfo start = new("Xvfb", arguments) { RedirectStandardOutput = true, RedirectStandardError = true };
        server = Process.Start(start)!;
        server.BeginErrorReadLine();
        Display = ":" + (server.StandardOutput.ReadLine() ?? throw new InvalidOperationException("Xvfb did not start."));
    }

    public string Display { get; }

    private static bool IsNeeded => OperatingSystem.IsLinux()
        && string.IsNullOrEmpty(Environment.GetEnvironmentVariable("DISPLAY"))
        && string.IsNullOrEmpty(Environment.GetEnvironmentVariable("WAYLAND_DISPLAY"));

    /// <summary>Runs a verb that needs a display. Without one, the whole command runs again on a virtual screen.</summary>
    public static int Ensure(Func<int> verb, string size = UsualSize)
    {
        if (!IsNeeded)
            return verb();
        using VirtualScreen screen = new(size, []);
        using Process again = Process.Start(screen.Dotnet(Environment.GetCommandLineArgs()))!;
        again.WaitForExit();
        return again.ExitCode;
    }

    /// <summary>How to start a program on this screen.</summary>
    public ProcessStartInfo Command(string program, params IEnumerable<string> arguments) =>
        new(program, arguments) { Environment = { ["DISPLAY"] = Display, ["WAYLAND_DISPLAY"] = null } };

    /// <summary>How to start a .NET assembly, given with its arguments, on this screen.</summary>
    public ProcessStartInfo Dotnet(params IEnumerable<string> arguments) => Command("dotnet", arguments);

    public void Dispose()
    {
        server.Kill();
        server.WaitForExit();
        server.Dispose();
    }
}
