namespace Drovanthe.Game;

/// <summary>The three packs in which each kind of unit is sold.</summary>
public enum PackSize { Small, Middle, Large }

/// <summary>Buys a pack of units, and shows how many it brings and what it costs.</summary>
public sealed class PackButton : Button
{
    private readonly Label priceLabel = new() { Color = Theme.Gold, TextAlign = Align.End, Grow = 1 };

    public PackButton(int units, Action buy) : base(default, buy)
    {
        (Units, Grow, Padding) = (units, 1, Edges.Of(12, 0));
        Add(priceLabel);
    }

    /// <summary>The pack's size in a normal game.</summary>
    public int Units { get; }

    public int Price { get; private set; }

    public void Offer(int normalPrice, int factor)
    {
        Price = normalPrice * factor;
        (Caption, priceLabel.Text) = ("+" + (Units * factor).Grouped(), Price.AsMoney());
    }
}
