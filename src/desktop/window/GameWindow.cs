using SDL;
using Silk.NET.OpenGL;
using SkiaSharp;
using static SDL.SDL3;

namespace Drovanthe.Desktop;

/// <summary>The game can't be shown on this machine. The message says why in one sentence.</summary>
public sealed class NoWindowException(string message) : Exception(message);

/// <summary>A resizable native window with an OpenGL 3.3 context.</summary>
public sealed unsafe class GameWindow : IDisposable
{
    public const string Title = "Drovanthe";

    private const int SmallestWidth = 1024, SmallestHeight = 576;

    /// <summary>Leaves room for the window's frame and title bar.</summary>
    private const float MostOfTheDesktop = 0.9f;

    private readonly SDL_Window* window;
    private readonly SDL_GLContextState* context;

    public GameWindow(bool hidden = false)
    {
        LinuxLibraries.Hush();

        // The click that brings the window to the front counts like any other.
        SDL_SetHint(SDL_HINT_MOUSE_FOCUS_CLICKTHROUGH, "1");
        SDL_SetHint(SDL_HINT_VIDEO_ALLOW_SCREENSAVER, "1");
        if (!SDL_Init(SDL_InitFlags.SDL_INIT_VIDEO) || SDL_GetCurrentVideoDriver() is "offscreen" or "dummy")
            throw new NoWindowException($"{Title} needs a display to open its window on, and found none.");

        AskForOpenGl();
        Vector2 size = OpeningSize();
        SDL_WindowFlags flags = SDL_WindowFlags.SDL_WINDOW_OPENGL | SDL_WindowFlags.SDL_WINDOW_RESIZABLE
            | SDL_WindowFlags.SDL_WINDOW_HIGH_PIXEL_DENSITY | (hidden ? SDL_WindowFlags.SDL_WINDOW_HIDDEN : 0);
        window = SDL_CreateWindow(Title, (int)size.X, (int)size.Y, flags);
        context = window is null ? null : SDL_GL_CreateContext(window);
        if (context is null)
            throw new NoWindowException($"{Title} needs OpenGL 3.3, which this computer's graphics driver does not offer.");

        SDL_SetWindowMinimumSize(window, SmallestWidth, SmallestHeight);
        SDL_GL_SetSwapInterval(0);
        SetIcon();
        Gl = GL.GetApi(name => SDL_GL_GetProcAddress(name));
    }

    public GL Gl { get; }

    public Vector2 PixelSize
    {
        get
        {
            int width, height;
            SDL_GetWindowSizeInPixels(window, &width, &height);
            return new(Math.Max(1, width), Math.Max(1, height));
        }
    }

    /// <summary>Turns a mouse position into layout units.</summary>
    public Vector2 ToUnits(float x, float y) => new Vector2(x, y) * SDL_GetWindowPixelDensity(window) / Ui.ScaleFor(PixelSize);

    public void Present() => SDL_GL_SwapWindow(window);

    /// <summary>Switches the system's text input and its screen saver to what the game wants just now.</summary>
    public void Follow(bool typing, bool keepAwake)
    {
        if (typing != SDL_TextInputActive(window))
            _ = typing ? SDL_StartTextInput(window) : SDL_StopTextInput(window);
        if (keepAwake == SDL_ScreenSaverEnabled())
            _ = keepAwake ? SDL_DisableScreenSaver() : SDL_EnableScreenSaver();
    }

    /// <summary>Shows a message box, over the game's window if there is one.</summary>
    public static void ShowError(string message, GameWindow? over) =>
        SDL_ShowSimpleMessageBox(SDL_MessageBoxFlags.SDL_MESSAGEBOX_ERROR, Title, message, over is null ? null : over.window);

    public void Dispose()
    {
        SDL_GL_DestroyContext(context);
        SDL_DestroyWindow(window);
        SDL_Quit();
    }

    /// <summary>
    /// The layout's size at the display's density, as far as the desktop has room for it with the window's frame, but no
    /// smaller than the smallest window.
    /// </summary>
    private static Vector2 OpeningSize()
    {
        SDL_DisplayID display = SDL_GetPrimaryDisplay();
        float scale = SDL_GetDisplayContentScale(display);
        SDL_Rect room;
        if (SDL_GetDisplayUsableBounds(display, &room))
            scale = Math.Min(scale, MostOfTheDesktop * Ui.ScaleFor(new(room.w, room.h)));
        return Ui.SmallestSize * Math.Max(SmallestWidth / Ui.SmallestSize.X, scale);
    }

    private static void AskForOpenGl()
    {
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_MAJOR_VERSION, 3);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_MINOR_VERSION, 3);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_PROFILE_MASK, (int)SDL_GLProfile.SDL_GL_CONTEXT_PROFILE_CORE);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_FLAGS, (int)SDL_GLContextFlag.SDL_GL_CONTEXT_FORWARD_COMPATIBLE_FLAG);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_DEPTH_SIZE, 0);
    }

    private void SetIcon()
    {
        using SKCodec codec = SKCodec.Create(Resources.Picture("WindowIcon")!.File);
        SKImageInfo format = codec.Info.WithColorType(SKColorType.Rgba8888).WithAlphaType(SKAlphaType.Unpremul);
        using SKBitmap icon = SKBitmap.Decode(codec, format);
        SDL_Surface* surface = SDL_CreateSurfaceFrom(
            icon.Width, icon.Height, SDL_PixelFormat.SDL_PIXELFORMAT_ABGR8888, icon.GetPixels(), icon.RowBytes);
        SDL_SetWindowIcon(window, surface);
        SDL_DestroySurface(surface);
    }
}
