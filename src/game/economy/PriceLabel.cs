namespace Drovanthe.Game;

/// <summary>A price, which turns red while the player can't pay it.</summary>
public sealed class PriceLabel : Label
{
    public PriceLabel() => Style = TextStyle.Strong;

    /// <summary>Shows a price, and tells whether the stock covers it.</summary>
    public bool Quote(string text, int price, int stock)
    {
        (Text, Color) = (text, stock >= price ? Theme.Text : Theme.DangerText);
        return stock >= price;
    }
}
