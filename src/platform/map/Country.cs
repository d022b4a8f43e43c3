namespace Drovanthe.Platform;

/// <summary>One country of a <see cref="WorldMap"/>: its geography and how it is shown just now.</summary>
public sealed class Country
{
    private readonly WorldMap map;
    private CountryBlink? blink;

    internal Country(WorldMap map, int index, CountryShape shape)
    {
        this.map = map;
        Index = index;
        Shape = shape;
        Label = shape.Name;
    }

    public int Index { get; }
    public CountryShape Shape { get; }
    public string Name => Shape.Name;
    public string Continent => Shape.Continent;

    /// <summary>A point well inside the main area.</summary>
    public Vector2 Center => Shape.Center;

    /// <summary>The rectangle around the main area.</summary>
    public Rect MainBounds => Shape.Areas[0].Bounds;

    /// <summary>The area of <see cref="MainBounds"/>; the whole map has 1.</summary>
    public float MainBoundsArea => MainBounds.Width * MainBounds.Height;

    public IReadOnlyList<City> Cities => Shape.Cities;

    /// <summary>The countries that share an edge with this one, each once, hidden ones too.</summary>
    public IReadOnlyList<Country> Neighbours => field ??= [.. Shape.Neighbours.Select(index => map.Countries[index])];

    /// <summary>A hidden country is plain land: no surface, frontier or label, and it takes no clicks.</summary>
    public bool Hidden { get; set => map.Set(ref field, value); }

    /// <summary>The country that this one was merged into: it shows that one's surface, and its clicks go there.</summary>
    public Country? MergedInto { get; set => map.Set(ref field, value); }

    /// <summary>The text on the country: its name until another is set. The empty text shows nothing.</summary>
    public string Label { get; set => map.Set(ref field, value); }

    /// <summary>The colour last painted, exactly as given; clear under a flag or with no surface.</summary>
    public Color SurfaceColor { get => MergedInto?.SurfaceColor ?? field; private set => map.Set(ref field, value); }

    /// <summary>The flag shown in place of a colour, if any.</summary>
    public Picture? Flag { get => MergedInto is null ? field : MergedInto.Flag; private set => map.Set(ref field, value); }

    /// <summary>How thickly the fog of war covers the country, from 0 to 1.</summary>
    public float Fog { get; set => map.Set(ref field, value); }

    /// <summary>The colour that hides the surface at this moment of a blink; null when not blinking.</summary>
    public Color? BlinkColor => blink is { IsRemoved: false } ? blink.Color : null;

    /// <summary>Fills all of the country's areas with a colour, in place of any flag. The relief always shows through.</summary>
    public void Paint(Color color) => (SurfaceColor, Flag) = (color, null);

    /// <summary>
    /// Spreads a flag over the main area, in place of any colour; the other areas follow it. Null leaves plain land.
    /// </summary>
    public void ShowFlag(Picture? flag) => (SurfaceColor, Flag) = (Color.Clear, flag);

    public void ClearSurface() => Paint(Color.Clear);

    /// <summary>Shows two colours by turns, each for <paramref name="interval"/> seconds, then the surface again.</summary>
    public void Blink(Color first, Color second, float seconds, float interval)
    {
        blink?.Remove();
        blink = map.Add(new CountryBlink(first, second, new Blinker(seconds, interval)));
    }

    /// <summary>A city drawn by the caller's own chance, or null (and no draw) when the country has none.</summary>
    /// <param name="drawBelow">Gives a random index from 0 up to, but not including, its argument.</param>
    public City? RandomCity(Func<int, int> drawBelow) => Cities.Count == 0 ? null : Cities[drawBelow(Cities.Count)];

    public override string ToString() => Name;
}
