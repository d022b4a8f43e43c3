namespace Drovanthe.Platform;

/// <summary>Text. A line that is a little too long is set smaller; one that still doesn't fit is cut off.</summary>
public class Label : Widget
{
    protected const float SmallestScale = 0.84f;

    /// <summary>Room handed down through several floats can fall short of the measured width by a hair.</summary>
    protected const float Slack = 0.05f;

    /// <summary>The sizes, as parts of the style's, at which a text with <see cref="MaxLines"/> is tried.</summary>
    private static readonly float[] FitScales = [1, 0.92f, SmallestScale];

    public Label(Text text = default) => Text = text;

    public Text Text
    {
        get;
        set
        {
            field = value;
            Invalidate();
        }
    }

    public TextStyle Style { get; set => Change(ref field, value); } = TextStyle.Body;

    /// <summary>Its numbers are written in a form of their own, not in the one that the rest of the screens share.</summary>
    public bool KeepsItsForm { get; set; }

    public Color Color { get; set => Change(ref field, value); } = Theme.Text;

    public Align TextAlign { get; set => Change(ref field, value); }

    /// <summary>Breaks long lines at blanks. A line feed always breaks.</summary>
    public bool Wrap { get; set => Change(ref field, value); }

    /// <summary>Also breaks inside a word that would be cut off: for what the user has typed.</summary>
    public bool BreakWords { get; set => Change(ref field, value); }

    /// <summary>
    /// With <see cref="Wrap"/>, the most lines that it takes. It takes as few as it can, set smaller where that saves a line,
    /// and what doesn't fit in the last is cut off. Zero sets no limit.
    /// </summary>
    public int MaxLines { get; set => Change(ref field, value); }

    /// <summary>The last layout left too little room for the whole text.</summary>
    public virtual bool Overflows =>
        Fit(Content.Width).Lines is var lines
        && (lines.Any(line => Style.WidthOf(line) * SmallestScale > Content.Width + Slack)
            || lines.Count * Style.LineHeight > Content.Height + 1);

    protected override float ContentWidth() => Text.ToString().Split('\n').Max(line => Style.WidthOf(line));

    protected override float ContentHeight(float width) => Fit(width).Lines.Count * Style.LineHeight;

    protected override void DrawSelf(DrawList list)
    {
        base.DrawSelf(list);
        Rect content = Content;
        (List<string> lines, float fitted) = Fit(content.Width);
        float y = Wrap ? content.Y : content.Center.Y - lines.Count * Style.LineHeight / 2;
        foreach (string line in lines)
        {
            float scale = Math.Clamp((content.Width + Slack) / Math.Max(1, Style.WidthOf(line)), SmallestScale, fitted);
            TextStyle style = Style with { Size = Style.Size * scale };
            string shown = style.Shorten(line, content.Width + 2 * Slack);
            float x = content.X + (content.Width - style.WidthOf(shown)) * TextAlign.Lead();
            list.Text(new(x, y, 0, Style.LineHeight), shown, style, Color);
            y += Style.LineHeight;
        }
    }

    /// <summary>The lines that it is drawn in, and the part of the style's size that they are set at.</summary>
    private (List<string> Lines, float Scale) Fit(float width)
    {
        if (!Wrap || MaxLines <= 0)
            return (Lines(width), 1);
        for (int count = 1; count <= MaxLines; count++)
        {
            foreach (float scale in FitScales)
            {
                if (Lines(width / scale) is var lines && lines.Count <= count)
                    return (lines, scale);
            }
        }

        List<string> smallest = Lines(width / SmallestScale);
        return ([.. smallest.Take(MaxLines - 1), string.Join(' ', smallest.Skip(MaxLines - 1))], SmallestScale);
    }

    private List<string> Lines(float width) =>
        [.. Text.ToString().Split('\n').SelectMany(paragraph => Wrap ? Wrapped(paragraph, width + Slack) : [paragraph])];

    private IEnumerable<string> Wrapped(string paragraph, float width) => Style.Wrap(paragraph, width)
        .SelectMany(line => BreakWords && Style.WidthOf(line) * SmallestScale > width ? Style.Chop(line, width) : [line]);
}
