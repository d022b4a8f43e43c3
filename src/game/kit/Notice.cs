namespace Drovanthe.Game;

/// <summary>A passing message below the top bar. It starts hidden, and clicks go through it.</summary>
public sealed class Notice : Row
{
    public Notice(string icon, Text text, Color? color = null)
    {
        Label = new Label(text) { Style = TextStyle.Strong };
        Icon = new Icon(icon) { Color = color ?? Theme.Gold };
        AddAll(Icon, Label);
        (Background, Border, Corner, Shadow) = (Theme.Card, color ?? Theme.Gold, Theme.CardCorner, true);
        (Padding, Gap, Active) = (Edges.Of(16, 12), 12, false);
        this.At(Align.Center, Align.Start, new(Top: 60));
    }

    public Icon Icon { get; }

    public Label Label { get; }

    protected override bool TakesMouse => false;
}
