/*
 * Shows one ore's stock, number of mines and yield per turn for whichever nation is passed to
 * Present, which must be called again after any change.
 */
namespace Drovanthe.Game;

/// <summary>One ore: how much a nation has, and what its mines add each turn.</summary>
public sealed class OreTile : Stack
{
    private readonly Ore ore;
    private readonly Label mineCount = Kit.Number();

    public OreTile(Ore ore)
    {
        (this.ore, Grow) = (ore, 1);
        Column stock = new(
            Kit.GoldIcon(ore.Icon, 72), Kit.Heading(ore.Name), Stock, Kit.Caption(T("In stock")))
        {
            Across = Align.Center,
            Justify = Align.Center,
            Grow = 1,
        };
        Column tile = Kit.Tile(
            stock, new Rule(), Kit.StatRow(T("Number of mines"), mineCount), Kit.StatRow(T("Yield per turn"), Yield));
        Add(tile).Padding = 16;
    }

    public Label Stock { get; } = new() { Style = TextStyle.Title, Margin = new(Top: 16) };

    public Label Yield { get; } = Kit.Number();

    public void Present(ulus nation)
    {
        // A region counts for the one ore that MinedIn names. Two iron regions yielding 30 and 50
        // show as 2 mines and 80 per turn, and a nation with no such region shows zeros.
        bolge[] mines = [.. nation.ulusun_bolgeleri.Where(region => Ore.MinedIn(region) == ore)];
        Stock.Text = ore.StockOf(nation).Grouped();
        mineCount.Text = mines.Length.Grouped();
        Yield.Text = mines.Sum(ore.YieldOf).Grouped();
    }
}
