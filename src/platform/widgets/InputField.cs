using System.Globalization;

namespace Drovanthe.Platform;

/// <summary>One line of typed text, with a caret.</summary>
public sealed class InputField : Control
{
    private static readonly TextStyle Style = TextStyle.Body;

    private int caret;

    public InputField(Action? changed = null) =>
        (Changed, Height, MinWidth, Corner, Padding) = (changed, Theme.ControlHeight, 160, Theme.ControlCorner, Edges.Of(12, 0));

    /// <summary>Raised when <see cref="Text"/> really changes, by the user or from code.</summary>
    public Action? Changed { get; set; }

    /// <summary>Raised when the typing ends: at Enter, or when the field is left.</summary>
    public Action? Confirmed { get; set; }

    /// <summary>Shown while the field is empty.</summary>
    public Text Hint { get; init; }

    /// <summary>The most that can be typed.</summary>
    public int MaxLength { get; init; } = 40;

    public string Text
    {
        get;
        set
        {
            caret = Math.Min(caret, value.Length);
            if (Change(ref field, value))
                Changed?.Invoke();
        }
    } = "";

    /// <summary>Where the text starts: left of the field when the caret would otherwise be out of sight.</summary>
    private float TextX => Content.X - (HasFocus ? Math.Max(0, WidthUpTo(caret) - Content.Width) : 0);

    private int[] Stops => StopsOf(Text);

    protected internal override void Drag(Vector2 point, bool begins) =>
        Change(ref caret, Stops.MinBy(stop => Math.Abs(TextX + WidthUpTo(stop) - point.X)));

    protected internal override void FocusLeft() => Confirmed?.Invoke();

    protected internal override void Type(string text)
    {
        string letters = string.Concat(text.Where(letter => !char.IsControl(letter)));
        int length = StopsOf(letters).LastOrDefault(stop => Text.Length + stop <= MaxLength);
        Replace(caret, caret, letters[..length]);
    }

    protected internal override bool KeyDown(Key key)
    {
        int before = Stops.LastOrDefault(stop => stop < caret), after = Stops.FirstOrDefault(stop => stop > caret, Text.Length);
        switch (key)
        {
            case Key.Backspace: Replace(before, caret, ""); break;
            case Key.Delete: Replace(caret, after, ""); break;
            case Key.Paste: Type(Engine.Host.Clipboard); break;
            case Key.Enter or Key.Back: Input.DropFocus(); break;
            case Key.Left: Change(ref caret, before); break;
            case Key.Right: Change(ref caret, after); break;
            case Key.Home: Change(ref caret, 0); break;
            case Key.End: Change(ref caret, Text.Length); break;
        }

        return true;
    }

    protected override void DrawSelf(DrawList list)
    {
        list.Box(Bounds, Corner, Theme.Well, HasFocus ? Theme.Gold : Lit(Theme.Line));
        Rect clip = list.Clip;
        list.Clip = clip.Intersect(Content.Inflate(2));
        (string shown, Color ink) = Text.Length > 0 ? (Text, Theme.Text) : (Hint.ToString(), Theme.Muted);
        list.Text(Content with { X = TextX }, shown, Style, ink);
        if (HasFocus)
            list.Box(Rect.Around(new(TextX + WidthUpTo(caret), Bounds.Center.Y), new(1.5f, 18)), 0, Theme.Gold);
        list.Clip = clip;
    }

    /// <summary>The places between whole letters, so that the caret never splits an accent or a surrogate pair.</summary>
    private static int[] StopsOf(string text) => [.. StringInfo.ParseCombiningCharacters(text), text.Length];

    private float WidthUpTo(int index) => Style.WidthOf(Text.AsSpan(0, index));

    private void Replace(int from, int to, string letters)
    {
        caret = from + letters.Length;
        Text = Text[..from] + letters + Text[to..];
    }
}
