namespace Drovanthe.Game;

/// <summary>A price, which turns red while the player can't pay it.</summary>
public sealed class PriceLabel : Label
{
    public PriceLabel() => Style = TextStyle.Strong;

    /// <summary>Shows a price, and tells whether it can be paid. A price that is not on offer is dimmed.</summary>
    public bool Quote(string text, int price, int stock, bool onOffer = true)
    {
        (Text, Enabled, Color) = (text, onOffer, onOffer && stock < price ? Theme.DangerText : Theme.Text);
        return onOffer && stock >= price;
    }
}
