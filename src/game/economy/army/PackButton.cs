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

    /// <summary>How many units it brings in this game.</summary>
    public int Brings { get; private set; }

    public void Offer(int normalPrice, int factor)
    {
        (Price, Brings) = (normalPrice * factor, Units * factor);
        (Caption, priceLabel.Text) = ("+" + Brings.Grouped(), Price.AsMoney());
        offered = Caption;
    }

    /// <summary>
    /// Enabled while the money pays for it and the region has room for all it brings. A pack without room says so
    /// instead of its size and price, since it would be paid for and not arrive.
    /// </summary>
    /// <param name="room">How many more units of the kind the region can hold.</param>
    public void Allow(int money, long room)
    {
        bool fits = Brings <= room;
        Enabled = fits && money >= Price;
        Caption = fits ? offered : T("No room");
        priceLabel.Active = fits;
        Tooltip = fits ? default : T("This region has room for only {0} more.", room.Grouped());
    }

    private Text offered;
}
