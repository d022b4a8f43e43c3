namespace Drovanthe.Game;

/// <summary>How something has turned out: a coloured icon and headline, above a line of detail.</summary>
public sealed class Outcome : Row
{
    public Outcome(string icon, Color color, Text headline, Text detail = default)
    {
        (Gap, Detail) = (12, Kit.Caption(detail));
        AddAll(
            new Icon(icon, 32) { Color = color },
            new Column(Kit.Heading(headline).Coloured(color), Detail) { Gap = 0 });
    }

    public Label Detail { get; }
}
