using Silk.NET.OpenGL;

namespace Drovanthe.Desktop;

/// <summary>Draws the running scene: the map, and the widgets over it.</summary>
public sealed class Renderer(GL gl) : IDisposable
{
    private readonly MapRenderer mapRenderer = new(gl);
    private readonly WidgetLayer widgets = new(gl);
    private (Scene? Scene, long Version, Vector2 Pixels) painted;
    private (WorldMap? Map, long Version, float Fade)? drawn;

    /// <summary>Has the next frame drawn even if nothing in it changes.</summary>
    public void Invalidate() => drawn = null;

    /// <summary>Draws into the bound framebuffer, unless nothing has changed. Tells whether it drew.</summary>
    public bool Draw(Vector2 pixels)
    {
        Scene scene = Scenes.Active;
        if (painted != (scene, scene.Version, pixels))
        {
            painted = (scene, scene.Version, pixels);
            if (widgets.Update(Ui.Draw(), pixels))
                Invalidate();
        }

        if (drawn == (scene.Map, scene.Map.Version, Scenes.Fade))
            return false;
        drawn = (scene.Map, scene.Map.Version, Scenes.Fade);
        mapRenderer.Draw(scene.Map, (int)pixels.X, (int)pixels.Y);
        widgets.Draw(Scenes.Fade);
        return true;
    }

    public void Dispose()
    {
        widgets.Dispose();
        mapRenderer.Dispose();
    }
}
