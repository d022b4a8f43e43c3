using System.Runtime.InteropServices;
using static SDL.SDL3;

namespace Drovanthe.Desktop;

/// <summary>The system libraries under SDL on Linux, which complain on the terminal about what the game handles itself.</summary>
internal static unsafe class LinuxLibraries
{
    /// <summary>Call it before SDL starts.</summary>
    public static void Hush()
    {
        if (!OperatingSystem.IsLinux())
            return;

        SDL_setenv_unsafe("LIBGL_DEBUG", "quiet", overwrite: 0);

        // Without a sound card, eight lines at every start.
        IgnoreErrors("libasound.so.2", "snd_lib_error_set_handler");

        // Left alone, Xlib ends the process when a driver refuses a context, before the game can say what is missing.
        IgnoreErrors("libX11.so.6", "XSetErrorHandler");
    }

    private static void IgnoreErrors(string library, string setHandler)
    {
        if (NativeLibrary.TryLoad(library, out nint handle) && NativeLibrary.TryGetExport(handle, setHandler, out nint address))
            ((delegate* unmanaged<delegate* unmanaged<int>, void>)address)(&Ignore);
    }

    /// <summary>It stands in for a handler of any signature, as the caller clears the arguments away.</summary>
    [UnmanagedCallersOnly]
    private static int Ignore() => 0;
}
