namespace Drovanthe.Game;

/// <summary>A nation or a region as a list names it.</summary>
public readonly record struct Party(string Name, Picture? Flag)
{
    public static implicit operator Party(ulus nation) => new(nation.DisplayName, nation.Flag);

    /// <summary>A region under the flag of whoever holds it now, as its card has it.</summary>
    public static implicit operator Party(bolge region) => new(region.Name, region.bolgenin_ulusu.Flag);
}

/// <summary>The rows of the news and the rankings.</summary>
internal static class ListRow
{
    public static Row Of(params IEnumerable<Widget> cells) =>
        new(cells) { Gap = 12, Padding = Edges.Of(12, 8), Background = Theme.Tile, Corner = Theme.ControlCorner };

    public static Row Named(Party party) => new(
        Kit.Flag().With(flag => flag.Picture = party.Flag),
        new Label(party.Name) { Wrap = true, BreakWords = true, Grow = 1 });
}
