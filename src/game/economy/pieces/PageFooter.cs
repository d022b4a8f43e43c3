namespace Drovanthe.Game;

/// <summary>A page's last line: the way back, and the main action with its price or with what stands in its way.</summary>
public sealed class PageFooter : Column
{
    private readonly Label obstacle = new() { Style = TextStyle.Caption, Color = Theme.DangerText, Wrap = true, Grow = 1 };
    private readonly Label price = Kit.Number();
    private readonly Column priceTag;

    /// <param name="back">Null on a page that has none before it.</param>
    public PageFooter(Action? back, Text caption, Action act)
    {
        Button = Kit.Primary(caption, act);
        priceTag = new Column(Kit.Caption(T("Price")), Kit.Amount(Icons.Money, price)) { Gap = 0, Across = Align.End }.Hidden();
        Add(Kit.Footer(BackButton(back), obstacle, priceTag, Button));
    }

    public Button Button { get; }

    /// <summary>Disables the action and says why; an empty text enables it.</summary>
    public Text Obstacle { set => (Button.Enabled, obstacle.Text) = (value.IsEmpty, value); }

    public static Button BackButton(Action? back) =>
        new(T("Back"), back, Glyphs.ChevronLeft) { Height = 44, Active = back is not null };

    /// <summary>Shows what the action costs, and allows it if the player has that much.</summary>
    public void Charge(int amount)
    {
        (priceTag.Active, price.Text) = (true, amount.AsMoney());
        Obstacle = Market.CanPay(amount) ? default : T("You are {0} short.", amount.Minus(Market.Money).AsMoney());
    }

    /// <summary>There is nothing to buy, at any price.</summary>
    public void Withdraw(Text why) => (priceTag.Active, Obstacle) = (false, why);
}
