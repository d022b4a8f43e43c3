namespace Drovanthe.Game;

/// <summary>From which region to which, each with its flag.</summary>
internal sealed class Route : Row
{
    public Route() => Gap = 12;

    /// <param name="from">Null while the source is still to be chosen.</param>
    public void Show(bolge? from, bolge to)
    {
        Clear();
        if (from is not null)
            AddAll(Place(from), new Icon(Glyphs.ArrowRight, 16));
        Add(Place(to));
    }

    private static Row Place(bolge region) => new(Kit.Flag().With(flag => flag.Picture = region.Flag), Kit.Strong(region.Name));
}
