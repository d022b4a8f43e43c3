namespace Drovanthe.Platform;

/// <summary>Horizontal bands of text across the view, above the map and below the widgets.</summary>
public sealed class Ticker
{
    private readonly List<TickerBand> bands = [];
    private readonly WorldMap map;

    internal Ticker(WorldMap map) => this.map = map;

    /// <summary>The bands that show. A band goes by itself once its last text has.</summary>
    public IReadOnlyList<TickerBand> Bands => bands;

    /// <summary>Shows a band; add its texts before the next frame.</summary>
    public TickerBand Add(TickerBand band)
    {
        bands.Add(band);
        map.Changed(ground: false);
        return band;
    }

    /// <summary>Hides all bands at once.</summary>
    public void Clear()
    {
        bands.Clear();
        map.Changed(ground: false);
    }

    internal void Advance(float seconds)
    {
        bool changed = false;
        foreach (TickerBand band in bands)
            changed |= band.Advance(seconds);

        if (bands.RemoveAll(band => band.Texts.Count == 0) > 0 || changed)
            map.Changed(ground: false);
    }
}
