using Silk.NET.OpenGL;

namespace Drovanthe.Desktop;

/// <summary>
/// Draws the land under each country's colour or flag. The colours reach the shader as one texel a country, so
/// repainting the whole world uploads a kilobyte.
/// </summary>
internal sealed class SurfacePainter(GL gl, PictureCache pictures) : IDisposable
{
    private const float FlagOpacity = 0.54f;
    private const float HoverOpacity = 0.2f;

    /// <summary>The opacity shown for an alpha of 1: the relief shows through even the strongest colour.</summary>
    private const float FullOpacity = 0.66f;

    /// <summary>The usual alpha of a nation's colour, and the opacity shown for it.</summary>
    private const float UsualAlpha = 0.4f;
    private const float UsualOpacity = 0.44f;

    /// <summary>An island gets a flag of its own from this share of the main area; smaller ones get its main colour.</summary>
    private const float FlagWorthyShare = 0.1f;

    /// <summary>In square layout units. A smaller flag could not be made out, and each one costs a draw call.</summary>
    private const float SmallestFlag = 14 * 14;

    /// <summary>How far the purest hues are pulled towards <see cref="MutingColor"/>.</summary>
    private const float Muting = 0.24f;

    private static readonly Color MutingColor = new(0.42f, 0.36f, 0.36f);

    private Texture? palette;
    private uint[] uploaded = [];

    public void Draw(MapFrame frame, AtlasMeshes meshes, Rect view, Func<Shading, ShaderProgram> useShader)
    {
        IReadOnlyList<Country> countries = frame.Map.Countries;
        Dictionary<Country, MapPicture> flags = FlagsInView(frame, view);
        BindPalette([.. countries.Select(country => TintOf(country, flags.GetValueOrDefault(country), frame.Map).Packed())]);

        useShader(Shading.Land);
        using var land = new RunDrawer(meshes.Land, view);
        foreach (Country country in countries)
        {
            bool flagged = flags.ContainsKey(country);
            foreach (MeshRun area in meshes.Areas[country.Index])
            {
                if (!flagged || !IsFlagWorthy(area, country, frame.Map))
                    land.Draw(area);
            }
        }

        land.Flush();
        if (flags.Count == 0)
            return;

        ShaderProgram program = useShader(Shading.Land | Shading.Flag);
        program.Set("flagOpacity", FlagOpacity);
        foreach ((Country country, MapPicture flag) in flags)
        {
            flag.Texture.Bind(GroundShaders.FlagUnit);
            program.Set("highlight", HighlightOf(country, frame.Map));
            DrawFlags(meshes.Areas[country.Index].Where(area => IsFlagWorthy(area, country, frame.Map)), land, program);
        }
    }

    public void Dispose() => palette?.Dispose();

    private static void DrawFlags(IEnumerable<MeshRun> areas, RunDrawer land, ShaderProgram program)
    {
        foreach (MeshRun area in areas)
        {
            program.Set("patternBounds", new Vector4(area.Bounds.X, area.Bounds.MaxY, area.Bounds.Width, -area.Bounds.Height));
            land.Draw(area);
            land.Flush();
        }
    }

    private Dictionary<Country, MapPicture> FlagsInView(MapFrame frame, Rect view)
    {
        Country[] flagged = [.. frame.Map.Countries.Where(country =>
            country is { Hidden: false, Flag: not null, BlinkColor: null }
            && country.Shape.Areas.Any(area => area.Bounds.Overlaps(view)))];
        pictures.Prefetch(flagged.Select(country => (country.Flag!, WidthOf(country))));
        return flagged.ToDictionary(country => country, country => pictures.Get(country.Flag!, WidthOf(country)));

        float WidthOf(Country country) => country.MainBounds.Width * frame.WorldSize.X;
    }

    private static bool IsFlagWorthy(MeshRun area, Country country, WorldMap map)
    {
        float size = area.Bounds.Width * area.Bounds.Height;
        return size >= country.MainBoundsArea * FlagWorthyShare && size * map.Scale.X * -map.Scale.Y >= SmallestFlag;
    }

    /// <summary>The premultiplied colour that is laid over a country's land, wherever no flag is.</summary>
    private static Vector4 TintOf(Country country, MapPicture? flag, WorldMap map)
    {
        if (country.Hidden)
            return Vector4.Zero;

        Color color = flag?.MainColor.WithAlpha(FlagOpacity) ?? Toned(country.BlinkColor ?? country.SurfaceColor);
        return HighlightOf(country, map).Over(color.Premultiplied());
    }

    /// <summary>A colour as an atlas would print it: never opaque, and never quite as loud as a screen can be.</summary>
    private static Color Toned(Color color)
    {
        float opacity = color.A <= UsualAlpha
            ? color.A / UsualAlpha * UsualOpacity
            : float.Lerp(UsualOpacity, FullOpacity, (Math.Min(color.A, 1) - UsualAlpha) / (1 - UsualAlpha));
        Vector4 ink = color.WithAlpha(1).Premultiplied();
        float loudness = Math.Max(ink.X, Math.Max(ink.Y, ink.Z)) - Math.Min(ink.X, Math.Min(ink.Y, ink.Z));
        return new Color(ink.X, ink.Y, ink.Z).Mix(MutingColor, loudness * Muting).WithAlpha(opacity);
    }

    private static Vector4 HighlightOf(Country country, WorldMap map) =>
        country == map.Hovered ? map.FillColor.WithAlpha(HoverOpacity).Premultiplied() : Vector4.Zero;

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
