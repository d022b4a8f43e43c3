namespace Drovanthe.Game;

/// <summary>Something to be had for money, grain and oil: what it is, its price and the button that buys it.</summary>
public sealed class OfferRow : Row
{
    /// <summary>The width of the last column, which holds the button.</summary>
    public const float ActionWidth = 148;

    public OfferRow(Widget subject, Widget action)
    {
        (Background, Corner, Padding, Gap) = (Theme.Tile, Theme.ControlCorner, 12, 12);
        AddAll(subject.Growing(), Price, action.Wide(ActionWidth));
    }

    public BasketTag Price { get; } = new();

    /// <summary>A subject made of an icon, a name and a line about it.</summary>
    public static Row Subject(string icon, Text name, Text about)
    {
        Column words = Kit.Lines(Kit.Strong(name), Kit.Hint(about));
        return new(new Icon(icon, 32), words) { Gap = 12 };
    }

    /// <summary>A dialog's last line, with the player's stocks right under the prices of the rows above.</summary>
    public static Column Footer(BasketTag stocks, Widget last, Label? note = null) => Kit.Footer(
        (note ?? new Widget()).Growing(),
        new Label(T("You have")) { Color = Theme.Muted },
        stocks,
        last.Wide(ActionWidth).With(it => it.Margin = new(Right: 12)));
}
