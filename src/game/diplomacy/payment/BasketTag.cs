namespace Drovanthe.Game;

/// <summary>Money, grain and oil side by side. The widths are fixed, so that the tags of a list line up.</summary>
public sealed class BasketTag : Row
{
    public const float CellWidth = 136;
    private const float MoneyWidth = 152;

    private readonly PriceLabel money = new(), grain = new(), oil = new();

    public BasketTag() => AddAll(
        Cell(Icons.Money, T("Money"), money).Wide(MoneyWidth),
        Cell(Icons.Grain, T("Grain"), grain).Wide(CellWidth),
        Cell(Icons.Oil, T("Oil"), oil).Wide(CellWidth));

    /// <summary>Shows the amounts, in red those that the player lacks, and tells whether the player has them all.</summary>
    public bool Quote(Basket price)
    {
        Basket stocks = Basket.AtHand;
        money.Quote(price.Money.AsMoney(), price.Money, stocks.Money);
        grain.Quote(price.Grain.Grouped(), price.Grain, stocks.Grain);
        oil.Quote(price.Oil.Grouped(), price.Oil, stocks.Oil);
        return price.IsAffordable;
    }

    /// <summary>A gold icon beside a captioned amount.</summary>
    public static Row Cell(string icon, Text caption, Label amount) =>
        new(Kit.GoldIcon(icon), Kit.Lines(Kit.Caption(caption), amount));
}
