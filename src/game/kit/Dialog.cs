namespace Drovanthe.Game;

/// <summary>A titled card in the middle of the window. It dims the map and takes all input from what lies behind it.</summary>
public sealed class Dialog : Stack
{
    private readonly Row extras = new() { Gap = 16, Margin = new(Right: 12), HideWhenEmpty = true };

    /// <param name="close">What the button at the top right does; null leaves the button out.</param>
    /// <param name="width">Null makes the card as wide as its content.</param>
    public Dialog(string icon, Text title, Action? close, float? width, params IEnumerable<Widget> body)
    {
        Background = Theme.Scrim;
        Emblem = Kit.GoldIcon(icon, 28);
        Title = new Label(title) { Style = TextStyle.Title, Grow = 1 };
        CloseButton = Kit.IconButton(Glyphs.Close, T("Close"), close);
        (CloseButton.Active, CloseButton.Icon.Width, CloseButton.Icon.Height) = (close is not null, 16, 16);
        Body = new Column(body) { Gap = 12, Grow = 1 };

        Row top = new(Emblem, Title, extras, CloseButton) { Gap = 12, Height = Theme.ControlHeight };
        Card = Add(Kit.Card(top, new Rule(), Body));
        (Card.Width, Card.Padding, Card.Gap) = (width, 24, 16);
        Card.At(Align.Center, Align.Center, margin: 12);
    }

    public Icon Emblem { get; }

    public Label Title { get; }

    public Button CloseButton { get; }

    public Column Card { get; }

    public Column Body { get; }

    /// <summary>Fixes the card's height, so that it doesn't jump between pages.</summary>
    public float CardHeight { init => Card.Height = value; }

    /// <summary>Shown between the title and the close button: whom it concerns, what the player can spend.</summary>
    public Widget[] Header { init => extras.AddAll(value); }
}
