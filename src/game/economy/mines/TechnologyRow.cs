/*
 * Shows one technology's level and power beside the price of the next level, with a button for
 * paying in ore and another for paying in gold. The callbacks come from the panel, which buys the
 * level and then calls Present again. Present sets the meter first, since the power text, the
 * quotes and the veil over the prices all ask it whether the level is the highest.
 */
namespace Drovanthe.Game;

/// <summary>One technology: its level, and the next level's price in ores and in gold.</summary>
public sealed class TechnologyRow : Row
{
    /// <summary>
    /// Made in the order of Ore.All, which NeedOf relies on when it looks a label up by the ore's
    /// index.
    /// </summary>
    private readonly PriceLabel[] oreNeeds = [.. Ore.All.Select(_ => new PriceLabel { Width = 52 })];
    private readonly Label power = Kit.Caption();

    public TechnologyRow(Technology technology, Action buyWithOres, Action buyWithGold)
    {
        Technology = technology;
        OreButton = new(T("Pay in ore"), buyWithOres) { Width = 112 };
        GoldButton = new(T("Pay in gold"), buyWithGold) { Width = 112 };
        (Gap, Grow, Padding, Background, Corner) = (12, 1, Edges.Of(12, 8), Theme.Tile, Theme.ControlCorner);
        AddAll(
            new Icon(technology.Kind.Icon, 36),
            Kit.Lines(Kit.Strong(technology.Kind.Name), power),
            Meter,
            new Row(Ore.All.Select(ore => Price(ore.Icon, ore.Name, NeedOf(ore)))) { Margin = new(Left: 12) },
            OreButton,
            Price(Icons.Gold, T("Vault gold"), GoldNeed),
            GoldButton);
    }

    public Technology Technology { get; }

    public LevelMeter Meter { get; } = new(Technology.MaxLevel) { Width = 112 };

    public PriceLabel GoldNeed { get; } = new() { Width = 24 };

    public Button OreButton { get; }

    public Button GoldButton { get; }

    public PriceLabel NeedOf(Ore ore) => oreNeeds[ore.Index];

    public void Present(ulus nation, int gold)
    {
        // Must come before the rest of the method, which reads Meter.IsFull.
        Meter.Present(Technology.LevelOf(nation));
        long now = Technology.PowerFor(nation);
        power.Text = Meter.IsFull
            ? T("Power {0}, the highest", now)
            : T("Power {0}, next level {1}", now, now + Technology.PowerPerLevel);

        // The &= operator doesn't short-circuit, so all three labels are quoted even after one ore
        // falls short. Tank at level 2 asks three times its first price: 2400 iron, 3600 copper
        // and 1500 diamond ore.
        bool hasOres = true;
        foreach (Ore ore in Ore.All)
            hasOres &= Quote(NeedOf(ore), Technology.OreForNextLevel(nation, ore), ore.StockOf(nation));
        // The purchase handlers subtract the price without comparing it to the stock, so they
        // depend on this state being up to date.
        OreButton.Enabled = hasOres;
        GoldButton.Enabled = Quote(GoldNeed, Technology.GoldForNextLevel(nation), gold);
    }

    /// <summary>
    /// The veil is a callback, so it follows the meter as the level changes and needs no new
    /// layout.
    /// </summary>
    private Stack Price(string icon, Text name, Label need) =>
        new(Kit.Amount(icon, need)) { Tooltip = name, IsVeiled = () => Meter.IsFull };

    private bool Quote(PriceLabel label, int need, int stock) => label.Quote(need.Grouped(), need, stock, onOffer: !Meter.IsFull);
}
