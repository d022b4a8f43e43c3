namespace Drovanthe.Game;

/// <summary>A page's last line: the way back, and the main action with its price or with what stands in its way.</summary>
public sealed class PageFooter : Column
{
    private readonly Label obstacle = new() { Style = TextStyle.Caption, Wrap = true, Grow = 1 };
    private readonly Column priceTag;

    /// <param name="back">Null on a page that has none before it.</param>
    public PageFooter(Action? back, Text caption, Action act)
    {
        Button = Kit.Primary(caption, act);
        priceTag = PriceTag(Price).Hidden();
        Add(Kit.Footer(Kit.Back(back), obstacle, priceTag, Button));
    }

    public Button Button { get; }

    public PriceLabel Price { get; } = new();

    /// <summary>Disables the action and says why; an empty text enables it.</summary>
    public Text Obstacle { set => (Button.Enabled, obstacle.Text, obstacle.Color) = (value.IsEmpty, value, Theme.DangerText); }

    public static Column PriceTag(PriceLabel price) =>
        new(Kit.Caption(T("Price")), Kit.Amount(Icons.Money, price)) { Gap = 0, Across = Align.End };

    /// <summary>Shows what the action costs, and allows it if the player has that much.</summary>
    /// <param name="written">The price as it is to be shown, where that is not the usual way.</param>
    public void Charge(int amount, string? written = null)
    {
        priceTag.Show();
        Price.KeepsItsForm = written is not null;
        bool canPay = Price.Quote(written ?? amount.AsMoney(), amount, Treasury.Money);
        Obstacle = canPay ? default : T("You are {0} short.", amount.Minus(Treasury.Money).AsMoney());
    }

    /// <summary>There is nothing to buy, at any price.</summary>
    public void Withdraw(Text why) => (priceTag.Active, Obstacle, obstacle.Color) = (false, why, Theme.Muted);
}
