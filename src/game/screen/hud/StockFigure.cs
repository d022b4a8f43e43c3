namespace Drovanthe.Game;

/// <summary>
/// A stock and, in brackets after it, what each turn adds, as in "819.169 (10.000/Step)". The part in brackets is set
/// smaller and quieter, so that the top bar holds the largest stocks on one line.
/// </summary>
public sealed class StockFigure : Label
{
    private static readonly TextStyle Rate = TextStyle.Caption with { Bold = true };

    public StockFigure() => Style = TextStyle.Strong;

    public override bool Overflows => FullWidth() * SmallestScale > Content.Width + Slack;

    protected override float ContentWidth() => FullWidth();

    protected override void DrawSelf(DrawList list)
    {
        (string stock, string rate) = Parts();
        Rect content = Content;
        float scale = Math.Clamp((content.Width + Slack) / Math.Max(1, FullWidth()), SmallestScale, 1);
        (TextStyle stockStyle, TextStyle rateStyle) = (Style with { Size = Style.Size * scale }, Rate with { Size = Rate.Size * scale });
        Rect line = new(content.X, content.Center.Y - Style.LineHeight / 2, 0, Style.LineHeight);
        list.Text(line, stock, stockStyle, Color);
        float x = content.X + stockStyle.WidthOf(stock);
        string shown = scale > SmallestScale ? rate : rateStyle.Shorten(rate, content.MaxX + Slack - x);
        list.Text(line with { X = x }, shown, rateStyle, Theme.Muted);
    }

    private float FullWidth()
    {
        (string stock, string rate) = Parts();
        return Style.WidthOf(stock) + Rate.WidthOf(rate);
    }

    /// <summary>The stock, and the rest from the blank before the bracket.</summary>
    private (string Stock, string Rate) Parts()
    {
        string text = Text.ToString();
        int bracket = text.IndexOf(" (", StringComparison.Ordinal);
        return bracket < 0 ? (text, "") : (text[..bracket], text[bracket..]);
    }
}
