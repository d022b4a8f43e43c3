namespace Drovanthe.Game;

/// <summary>A price, which turns red while the player can't pay it.</summary>
public sealed class PriceLabel : Label
{
    public PriceLabel() => Style = TextStyle.Strong;

    /// <summary>Shows a price, and hands <paramref name="affordable"/> on to whatever buys it.</summary>
    public bool Quote(string text, bool affordable)
    {
        (Text, Color) = (text, affordable ? Theme.Text : Theme.DangerText);
        return affordable;
    }
}
