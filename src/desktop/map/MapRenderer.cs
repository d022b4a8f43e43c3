using Silk.NET.OpenGL;

namespace Drovanthe.Desktop;

/// <summary>
/// Draws a <see cref="WorldMap"/>: first the ground, at the map's render resolution and through its look, then labels,
/// effects and ticker at full sharpness. One renderer serves every scene's map.
/// </summary>
public sealed class MapRenderer : IDisposable
{
    private readonly GL gl;
    private readonly PictureCache pictures;
    private readonly GroundPainter ground;
    private readonly LookPass lookPass;
    private readonly SpriteBatch batch;
    private readonly TextSprites texts;
    private readonly LabelLayout labels;
    private readonly EffectPainter effects;

    public MapRenderer(GL gl)
    {
        Preload();
        this.gl = gl;
        pictures = new PictureCache(gl);
        ground = new GroundPainter(gl, pictures);
        lookPass = new LookPass(gl);
        batch = new SpriteBatch(gl);
        texts = new TextSprites(gl, batch);
        labels = new LabelLayout(texts.MeasureAtUnitSize);
        effects = new EffectPainter(batch, pictures, texts);
    }

    /// <summary>Starts reading what the first frame needs in the background. Call it before the window opens.</summary>
    public static void Preload()
    {
        Task.Run(() => AtlasFile.Load(MapEdition.Modern));
        Relief.Preload();
        NoiseTile.Preload();
    }

    /// <summary>Fills the bound framebuffer, and leaves it bound with blending off.</summary>
    public void Draw(WorldMap map, int pixelWidth, int pixelHeight)
    {
        var frame = new MapFrame(map, pixelWidth, pixelHeight);
        gl.BlendFunc(BlendingFactor.One, BlendingFactor.OneMinusSrcAlpha);
        gl.Viewport(0, 0, (uint)pixelWidth, (uint)pixelHeight);
        lookPass.Draw(frame, ground.Draw);

        gl.Enable(EnableCap.Blend);
        batch.Begin(frame.Size);
        texts.Begin(frame);
        effects.DrawLow(frame);
        if (map.ShowLabels)
            DrawLabels(frame);
        effects.DrawHigh(frame);
        TickerPainter.Draw(frame, batch, texts);
        batch.Flush();
        gl.Disable(EnableCap.Blend);
        pictures.EndFrame();
    }

    public void Dispose()
    {
        foreach (IDisposable part in (IDisposable[])[texts, batch, lookPass, ground, pictures])
            part.Dispose();
    }

    /// <summary>The names go over the lines and the flat marks, and their halo keeps them readable where one crosses.</summary>
    private void DrawLabels(MapFrame frame)
    {
        foreach (PlacedLabel label in labels.Place(frame.Map))
        {
            var style = new TextStyle(frame.ToPixels(label.Size), frame.Map.LabelColor);
            texts.Draw(label.Text, style, label.Box.Center * frame.PixelsPerUnit, label.Level);
        }
    }
}
