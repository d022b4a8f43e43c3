namespace Drovanthe.Platform;

/// <summary>One band of the <see cref="Ticker"/>. Its measures are shares of the view, from the middle, with y up.</summary>
/// <param name="verticalOffset">Where its middle is: -0.5 is the bottom edge of the view.</param>
public sealed class TickerBand(float verticalOffset, Color background)
{
    /// <summary>The room that a scrolling text is given for each letter, and after it.</summary>
    private const float LetterWidth = 0.0095f;
    private const float Gap = 0.02f;

    private readonly List<TickerText> texts = [];
    private bool textAdded;

    public Color Background => background;
    public float Height { get; init; } = 0.05f;

    /// <summary>View widths a second; negative runs to the left, 0 stands still.</summary>
    public float ScrollSpeed { get; init; }

    public IReadOnlyList<TickerText> Texts => texts;

    /// <summary>The part of a view of this size that the band covers, with y down.</summary>
    public Rect AreaIn(Vector2 view) =>
        Rect.Around(view * new Vector2(0.5f, 0.5f - verticalOffset), view with { Y = view.Y * Height });

    /// <summary>Adds a text. On a scrolling band it queues up behind the others and goes when it has crossed the view.</summary>
    /// <param name="offset">Where its middle is on a band that stands still: -0.5 is the left edge.</param>
    /// <param name="seconds">How long it is shown at most.</param>
    /// <param name="blinkInterval">Seconds between going off and on; 0 does not blink.</param>
    public void Add(string text, Color color, float offset = 0, float seconds = float.MaxValue, float blinkInterval = 0)
    {
        var added = new TickerText(text, color, new Blinker(seconds, blinkInterval)) { Offset = offset };
        if (ScrollSpeed != 0)
        {
            float queueEnd = texts.Count == 0 ? 0 : Upstream * texts[^1].Offset + HalfWidth(texts[^1]);
            added.Offset = Upstream * (Math.Max(0.5f, queueEnd) + HalfWidth(added));
        }

        texts.Add(added);
        textAdded = true;
    }

    /// <summary>The side that scrolling texts come from: 1 is the right, -1 the left.</summary>
    private int Upstream => -Math.Sign(ScrollSpeed);

    /// <summary>Lets time pass and tells whether the band looks different for it.</summary>
    internal bool Advance(float seconds)
    {
        bool changed = textAdded || ScrollSpeed != 0;
        textAdded = false;
        foreach (TickerText text in texts)
        {
            text.Offset += ScrollSpeed * seconds;
            changed |= text.Blinker.Advance(seconds);
        }

        return texts.RemoveAll(text => text.Blinker.HasEnded || Upstream * text.Offset + HalfWidth(text) < -0.5f) > 0 || changed;
    }

    private static float HalfWidth(TickerText text) => (text.Text.Length * LetterWidth + Gap) / 2;
}

/// <summary>One text on a <see cref="TickerBand"/>.</summary>
public sealed class TickerText
{
    internal TickerText(string text, Color color, Blinker blinker) => (Text, Color, Blinker) = (text, color, blinker);

    public string Text { get; }
    public Color Color { get; }

    /// <summary>Where its middle is just now, as a share of the view's width from the middle.</summary>
    public float Offset { get; internal set; }

    /// <summary>False during the dark half of a blink.</summary>
    public bool IsLit => Blinker.IsOn;

    internal Blinker Blinker { get; }
}
