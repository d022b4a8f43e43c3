/*
 * Draws each tour's stops off screen and writes one PNG per stop, printing the file's path and any
 * layout faults. Command parses the options and hands Run a filtered list of tours; Run owns the
 * hidden window, the renderer and the framebuffer for the whole session and reuses them for each
 * picture. Save then copies the pixels out of OpenGL, so it has to follow the drawing while the
 * framebuffer is still bound.
 */
using System.CommandLine;
using Drovanthe.Desktop;
using Silk.NET.OpenGL;
using SkiaSharp;
using Framebuffer = Drovanthe.Desktop.Framebuffer;

namespace Drovanthe.Playtest;

/// <summary>Photographs every stop of every tour with the real renderer.</summary>
internal static class GalleryVerb
{
    public static Command Command()
    {
        Argument<DirectoryInfo> folder = new("DIR");
        Option<string[]> tours = new("--tour") { Description = "Only these tours.", AllowMultipleArgumentsPerToken = true };
        Option<string> language = new("--language") { DefaultValueFactory = _ => English };
        Option<int> height = new("--height") { Description = "In pixels, at 16:9.", DefaultValueFactory = _ => 720 };
        tours.AcceptOnlyFromAmong([.. Tour.All.Select(tour => tour.Name)]);
        language.AcceptOnlyFromAmong(English, Turkish);

        Command command = new("gallery", "Writes a PNG of every screen, panel and page.") { folder, tours, language, height };
        // No --tour, or an empty list, fails the pattern and lets each tour through. The width
        // comes from integer arithmetic, so 720 gives 1280, while 500 gives 888 with the fraction
        // dropped.
        command.SetAction(parsed => VirtualScreen.Ensure(() => Run(
            parsed.GetRequiredValue(folder),
            Tour.All.Where(tour => parsed.GetValue(tours) is not [_, ..] wanted || wanted.Contains(tour.Name)),
            parsed.GetRequiredValue(language),
            new(parsed.GetValue(height) * 16 / 9, parsed.GetValue(height)))));
        return command;
    }

    private static int Run(DirectoryInfo folder, IEnumerable<Tour> tours, string language, Vector2 pixels)
    {
        folder.Create();
        using GameWindow window = new(hidden: true);
        using Renderer renderer = new(window.Gl);
        using Framebuffer film = new(window.Gl, (int)pixels.X, (int)pixels.Y);
        foreach (Tour tour in tours)
        {
            foreach ((Player player, string stop) in tour.Stops(language))
            {
                film.Bind();
                renderer.Invalidate();
                // Draw is told only the size, not the player, so the picture depends on the state
                // the game is in at this stop.
                renderer.Draw(pixels);
                string file = Path.Combine(folder.FullName, $"{tour.Name}-{stop}.png");
                Save(window.Gl, film.Texture.Width, film.Texture.Height, file);
                // Faults are indented under the path, one per line, and leave the exit code at 0.
                Console.WriteLine(string.Join("\n  ", [file, .. player.LayoutFaults()]));
            }
        }

        return 0;
    }

    private static void Save(GL gl, int width, int height, string file)
    {
        using SKBitmap picture = new(width, height, SKColorType.Rgba8888, SKAlphaType.Opaque);

        // OpenGL counts rows from the bottom.
        for (int row = 0; row < height; row++)
        {
            // Flips the picture while copying: at height 720, OpenGL's row 0 lands in bitmap row
            // 719. Four bytes per pixel keep each row a multiple of four, which suits OpenGL's
            // default packing.
            Span<byte> line = picture.GetPixelSpan().Slice((height - 1 - row) * picture.RowBytes, picture.RowBytes);
            gl.ReadPixels(0, row, (uint)width, 1, PixelFormat.Rgba, PixelType.UnsignedByte, line);
        }

        using SKPixmap pixels = picture.PeekPixels();
        using FileStream stream = File.Create(file);
        pixels.Encode(stream, new SKPngEncoderOptions(SKPngEncoderFilterFlags.Sub, zLibLevel: 3));
    }
}
