using Silk.NET.OpenGL;

namespace Drovanthe.Desktop;

/// <summary>
/// Draws the land under each country's colour or flag. The colours reach the shader as one texel a country, so
/// repainting the whole world uploads a kilobyte.
/// </summary>
internal sealed class SurfacePainter(GL gl, PictureCache pictures) : IDisposable
{
    private const float FlagOpacity = 0.62f;
    private const float HoverOpacity = 0.2f;

    /// <summary>The opacity shown for an alpha of 1: the relief shows through even the strongest colour.</summary>
    private const float FullOpacity = 0.7f;

    /// <summary>The usual alpha of a nation's colour, and the opacity shown for it.</summary>
    private const float UsualAlpha = 0.4f;
    private const float UsualOpacity = 0.46f;

    /// <summary>An island gets a flag of its own from this share of the main area; smaller ones get its main colour.</summary>
    private const float FlagWorthyShare = 0.1f;

    private Texture? palette;
    private uint[] uploaded = [];

    public void Draw(MapFrame frame, AtlasMeshes meshes, Rect view, Func<Shading, ShaderProgram> useShader)
    {
        IReadOnlyList<Country> countries = frame.Map.Countries;
        Country[] flagged = [.. countries.Where(country => ShowsFlag(country) && IsInView(meshes.Areas[country.Index], view))];
        pictures.Prefetch(flagged.Select(country => (country.Flag!, FlagWidth(frame, country))));
        BindPalette([.. countries.Select(country => TintOf(country, frame.Map).Packed())]);

        useShader(Shading.Land);
        using var land = new RunDrawer(meshes.Land, view);
        foreach (Country country in countries)
        {
            if (!ShowsFlag(country))
                land.Draw(meshes.Areas[country.Index]);
        }

        land.Flush();
        if (flagged.Length == 0)
            return;

        ShaderProgram program = useShader(Shading.Land | Shading.Flag);
        program.Set("flagOpacity", FlagOpacity);
        foreach (Country country in flagged)
            DrawFlagged(country, pictures.Get(country.Flag!, FlagWidth(frame, country)), meshes, land, program);
    }

    public void Dispose() => palette?.Dispose();

    private static void DrawFlagged(Country country, MapPicture flag, AtlasMeshes meshes, RunDrawer land, ShaderProgram program)
    {
        MeshRun[] areas = meshes.Areas[country.Index];
        flag.Texture.Bind(GroundShaders.PatternUnit);
        program.Set("cover", Color.Clear);
        foreach (MeshRun area in areas.Where(IsFlagWorthy))
        {
            program.Set("patternBounds", new Vector4(area.Bounds.X, area.Bounds.MaxY, area.Bounds.Width, -area.Bounds.Height));
            land.Draw(area);
            land.Flush();
        }

        program.Set("cover", flag.MainColor);
        foreach (MeshRun area in areas.Where(area => !IsFlagWorthy(area)))
            land.Draw(area);
        land.Flush();

        bool IsFlagWorthy(MeshRun area) => area.Bounds.Width * area.Bounds.Height >= country.MainBoundsArea * FlagWorthyShare;
    }

    private static bool ShowsFlag(Country country) => country is { Hidden: false, Flag: not null, BlinkColor: null };

    private static bool IsInView(MeshRun[] areas, Rect view) => areas.Any(area => area.Bounds.Overlaps(view));

    private static float FlagWidth(MapFrame frame, Country country) => country.MainBounds.Width * frame.WorldSize.X;

    /// <summary>The premultiplied colour that is laid over a country's land.</summary>
    private static Vector4 TintOf(Country country, WorldMap map)
    {
        if (country.Hidden)
            return Vector4.Zero;

        Color color = country.BlinkColor ?? country.SurfaceColor;
        float opacity = color.A <= UsualAlpha
            ? color.A / UsualAlpha * UsualOpacity
            : float.Lerp(UsualOpacity, FullOpacity, (Math.Min(color.A, 1) - UsualAlpha) / (1 - UsualAlpha));
        Vector4 tint = color.WithAlpha(opacity).Premultiplied();
        return country == map.Hovered ? map.FillColor.WithAlpha(HoverOpacity).Premultiplied().Over(tint) : tint;
    }

    private void BindPalette(uint[] tints)
    {
        if (palette?.Width != tints.Length)
        {
            palette?.Dispose();
            palette = new Texture(gl, tints.Length, 1);
        }

        if (!tints.AsSpan().SequenceEqual(uploaded))
            palette.Write(uploaded = tints);
        palette.Bind(GroundShaders.PaletteUnit);
    }
}
