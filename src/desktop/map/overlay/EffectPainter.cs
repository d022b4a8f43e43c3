namespace Drovanthe.Desktop;

/// <summary>Draws the lines, rings, markers, models and blasts on the map. Sizes are in layout units.</summary>
internal sealed class EffectPainter(SpriteBatch batch, PictureCache pictures, TextSprites texts)
{
    private const float UnitsPerLineWidth = 10;
    private const float LineCasing = 2;
    private const float CasingOpacity = 0.6f;
    private const float LineSegmentLength = 8;
    private const int MostLineSegments = 400;
    private const float DashPeriod = 14;
    private const float DashShare = 0.62f;
    private const float RingOpacity = 0.75f;

    /// <summary>How far, in layout units, a line keeps off the names that it passes.</summary>
    private const float NameClearance = 4;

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

    /// <summary>The boxes of the names on the map, in pixels, which lines leave out.</summary>
    private Rect[] names = [];

    /// <summary>What lies under the countries' names: lines break off where they would cross one.</summary>
    /// <param name="nameBoxes">Where the names are written, in layout units.</param>
    public void DrawLow(MapFrame current, Rect[] nameBoxes)
    {
        Vector2 scale = current.PixelsPerUnit;
        names = [.. nameBoxes.Select(box => Rect.Around(box.Center * scale, (box.Size + new Vector2(2 * NameClearance)) * scale))];
        DrawAll<MapRing>(current, DrawRing);
        DrawAll<MapLine>(current, DrawLine);
        names = [];
    }

    /// <summary>What stands over the names, from the ground up.</summary>
    public void DrawHigh(MapFrame current)
    {
        DrawAll<MapMarker>(current, DrawMarker);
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
        float length = Vector2.Distance(frame.Map.ToScreen(line.From), frame.Map.ToScreen(line.To));
        if (length < 1)
            return;

        // A casing in the opposite tone keeps white and black lines visible on any land.
        float width = line.Width * UnitsPerLineWidth;
        Color casing = line.Color.IsDark() ? Color.White : Color.Black;
        foreach ((float from, float to) in DrawnStretches(line, length))
        {
            int segments = Math.Clamp((int)((to - from) * length / LineSegmentLength), 1, MostLineSegments);
            Vector2[] points = [.. Enumerable.Range(0, segments + 1)
                .Select(point => frame.ToPixels(line.PointAt(float.Lerp(from, to, (float)point / segments))))];
            foreach (Vector2[] run in OffTheNames(points))
            {
                batch.Stroke(run, frame.ToPixels(width + LineCasing), casing.WithAlpha(CasingOpacity * line.Opacity));
                batch.Stroke(run, frame.ToPixels(width), line.Color.WithAlpha(line.Color.A * line.Opacity));
            }
        }
    }

    /// <summary>The runs of a line's points that lie clear of every name.</summary>
    private IEnumerable<Vector2[]> OffTheNames(Vector2[] points)
    {
        List<Vector2> run = [];
        foreach (Vector2 point in points)
        {
            if (!Array.Exists(names, box => box.Contains(point)))
            {
                run.Add(point);
                continue;
            }

            if (run.Count > 1)
                yield return [.. run];
            run.Clear();
        }

        if (run.Count > 1)
            yield return [.. run];
    }

    /// <summary>The dashes of a line, or the whole of it so far, as shares of its way.</summary>
    private static IEnumerable<(float From, float To)> DrawnStretches(MapLine line, float length)
    {
        if (line.DashSeconds <= 0)
            return [(0, line.Progress)];

        float period = Math.Max(DashPeriod / length, 1f / MostLineSegments), phase = line.Age / line.DashSeconds % 1;
        return Enumerable.Range(-1, (int)(1 / period) + 2)
            .Select(dash => (dash + phase) * period)
            .Select(start => (From: Math.Max(start, 0), To: Math.Min(start + period * DashShare, line.Progress)))
            .Where(dash => dash.To > dash.From);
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
