namespace Drovanthe.Desktop;

/// <summary>Draws the lines, rings, markers, models and blasts on the map. Sizes are in layout units.</summary>
internal sealed class EffectPainter(SpriteBatch batch, PictureCache pictures, TextSprites texts)
{
    private const float UnitsPerLineWidth = 10;
    private const float LineCasing = 2;
    private const float CasingOpacity = 0.6f;
    private const float RingOpacity = 0.75f;

    /// <summary>A marker of scale 1 would be twice as long as the world is wide.</summary>
    private const float MarkerWorldWidths = 2;

    /// <summary>However far the view, a marker stays this long.</summary>
    private const float ShortestMarker = 34;
    private const float TextSize = 16;

    /// <summary>For each unit of altitude: how much larger a model looks, and how far its shadow falls.</summary>
    private const float GrowthPerAltitude = 0.22f;
    private const float ShadowPerAltitude = 16;
    private const float GroundShadow = 2;

    private static readonly Color Shadow = Color.Black.WithAlpha(0.3f);
    private static readonly Vector2 ShadowDirection = new(0.6f, 1);

    private MapFrame frame;

    /// <summary>
    /// What lies flat on the ground, under the countries' names: rings, lines and arcs, arrows and target marks. The
    /// names are written over it with their halo, so that both stay readable.
    /// </summary>
    public void DrawLow(MapFrame current)
    {
        DrawAll<MapRing>(current, DrawRing);
        DrawAll<MapLine>(current, DrawLine);
        DrawAll<MapMarker>(current, DrawMarker);
    }

    /// <summary>What stands over the names, from the ground up.</summary>
    public void DrawHigh(MapFrame current)
    {
        DrawAll<MapModel>(current, DrawModel);
        DrawAll<MapBlast>(current, DrawBlast);
        DrawAll<MapText>(current, DrawText);
    }

    private void DrawAll<T>(MapFrame current, Action<T> draw)
    {
        frame = current;
        foreach (T effect in frame.Map.Effects.OfType<T>())
            draw(effect);
        frame = default;
    }

    private void DrawRing(MapRing ring)
    {
        float radius = ring.RadiusKilometres / Globe.MeridianKilometres * frame.WorldSize.Y;
        Color color = ring.Color.WithAlpha(Math.Min(ring.Color.A, RingOpacity));
        if (ring.Outer > ring.Inner)
            batch.Ring(frame.ToPixels(ring.Position), new Vector2(radius), ring.Inner, ring.Outer, color);
    }

    private void DrawMarker(MapMarker marker)
    {
        if (!marker.IsLit || marker.Picture is null || marker.Scale.X <= 0)
            return;

        Vector2 size = marker.Scale * MarkerWorldWidths * frame.WorldSize.X;
        size *= Math.Max(1, frame.ToPixels(ShortestMarker) / size.X);
        (float sin, float cos) = float.SinCos(float.DegreesToRadians(marker.Rotation));
        Texture texture = pictures.Get(marker.Picture, size.X).Texture;
        Vector2 facing = Facing(new Vector2(cos, sin));
        batch.Sprite(texture, SpriteBatch.WholeTexture, frame.ToPixels(marker.Position), size, facing, marker.Tint);
    }

    private void DrawLine(MapLine line)
    {
        // A casing in the opposite tone keeps white and black lines visible on any land.
        float width = line.Width * UnitsPerLineWidth;
        Color casing = line.Color.IsDark() ? Color.White : Color.Black;
        foreach (Vector2[] run in LineStrokes.Of(line, frame.Map))
        {
            Vector2[] points = [.. run.Select(point => point * frame.PixelsPerUnit)];
            batch.Stroke(points, frame.ToPixels(width + LineCasing), casing.WithAlpha(CasingOpacity * line.Opacity));
            batch.Stroke(points, frame.ToPixels(width), line.Color.WithAlpha(line.Color.A * line.Opacity));
        }
    }

    private void DrawModel(MapModel model)
    {
        Vector2 center = frame.ToPixels(model.Position);
        float length = frame.ToPixels(model.Size) * (1 + model.Altitude * GrowthPerAltitude);
        if (model.Picture is null)
        {
            batch.Ring(center, new Vector2(length / 2), 0, 1, model.Tint);
            return;
        }

        Texture texture = pictures.Get(model.Picture, length).Texture;
        Vector2 size = texture.Size * length / Math.Max(texture.Width, texture.Height), facing = Facing(model.Heading);
        Vector2 shadowFall = ShadowDirection * frame.ToPixels(GroundShadow + model.Altitude * ShadowPerAltitude);
        batch.Sprite(texture, SpriteBatch.WholeTexture, center + shadowFall, size, facing, Shadow);
        batch.Sprite(texture, SpriteBatch.WholeTexture, center, size, facing, model.Tint);
    }

    /// <summary>Each frame fades into the next, as sixteen are too few for a blast of several seconds.</summary>
    private void DrawBlast(MapBlast blast)
    {
        const int Side = MapBlast.FramesPerRow;
        if (blast.Sheet is null)
            return;

        float size = frame.ToPixels(blast.Size), played = blast.Progress * Side * Side, between = played % 1;
        Texture sheet = pictures.Get(blast.Sheet, size * Side).Texture;
        Vector2 center = frame.ToPixels(blast.Position);
        DrawFrame((int)played, 1 - between * between);
        DrawFrame((int)played + 1, between * (2 - between));

        void DrawFrame(int index, float opacity)
        {
            var part = new Rect((float)(index % Side) / Side, (float)(index / Side) / Side, 1f / Side, 1f / Side);
            if (index < Side * Side)
                batch.Sprite(sheet, part, center, new Vector2(size), Vector2.UnitX, Color.White.WithAlpha(opacity));
        }
    }

    private void DrawText(MapText text) =>
        texts.Draw(text.Text, new TextStyle(frame.ToPixels(TextSize), text.Color), frame.ToPixels(text.Position));

    /// <summary>A direction on the map's plane as a unit vector on screen.</summary>
    private Vector2 Facing(Vector2 direction) => Vector2.Normalize(direction * frame.Map.Scale);
}
