namespace Drovanthe.Game;

/// <summary>A hint or warning of up to two lines. It keeps its height, so that sliders stay under the mouse.</summary>
internal sealed class Advice : Row
{
    private readonly Icon icon = new(Glyphs.Info, 16);
    private readonly Label label = new() { Style = TextStyle.Caption, Wrap = true, Grow = 1 };

    public Advice()
    {
        (Height, Padding, Background, Corner) = (44, Edges.Of(12, 0), Theme.Tile, Theme.ControlCorner);
        AddAll(icon, label);
    }

    public void Tell(Text text) => Set(Glyphs.Info, text, Theme.Muted);

    public void Warn(Text text) => Set(Glyphs.Warning, text, Theme.DangerText);

    private void Set(string symbol, Text text, Color color) =>
        (icon.Symbol, icon.Color, label.Text, label.Color) = (symbol, color, text, color);
}
