using System.Text.RegularExpressions;

namespace Drovanthe.Playtest;

// What the player can see.
public sealed partial class Player
{
    /// <summary>
    /// A number in a form other than the game's own: money without the blank ("$1.000"), a percentage with the sign
    /// behind or against the number ("12%", "%12"), or four digits and more without grouping (a month label aside).
    /// </summary>
    [GeneratedRegex(@"\$\d|\d%|%\d|(?<![\d./])\d{4,}")]
    private static partial Regex Misformed();

    /// <summary>
    /// A percentage as a sentence writes it, which is the language's own way: "12%" in English, "%12" in Turkish. A read-out
    /// keeps the game's "% 12".
    /// </summary>
    [GeneratedRegex(@"(?<![\d%]|\d\.)\d+%(?![\d%])")]
    private static partial Regex EnglishSentencePercent();

    [GeneratedRegex(@"(?<![\d%])%\d+(?!\d|\.\d|%)")]
    private static partial Regex TurkishSentencePercent();

    /// <summary>A text as the number check reads it: a sentence's percentages in its language's form are left out.</summary>
    private static string AsChecked(string text) =>
        text.TrimEnd() is not [.., '.' or '!' or '?'] ? text
        : (Language == Turkish ? TurkishSentencePercent() : EnglishSentencePercent()).Replace(text, " ");

    private static IEnumerable<Widget> Shown => Scenes.Running?.Root.ShownTree() ?? [];

    /// <summary>The texts of all shown labels, also of those behind a dialog.</summary>
    public static IEnumerable<string> TextsOnScreen() =>
        Shown.OfType<Label>().Select(label => label.Text.ToString()).Where(text => text.Length > 0);

    public static string NameOf(Control control) => CaptionOf(control).ToString();

    /// <summary>A control's first text, or else its tooltip.</summary>
    public static Text CaptionOf(Control control) =>
        control.Tree().OfType<Label>().FirstOrDefault(label => label.Active && !label.Text.IsEmpty)?.Text ?? control.Tooltip;

    /// <summary>Whether a shown label contains that text, or its translation.</summary>
    public bool Sees(string text) => TextsOnScreen().Any(shown => shown.Contains(text) || shown.Contains(Translated(text)));

    public bool CanPress(SceneObject target) => target.IsShown && Obstacle(ControlOf(target)) is null;

    public bool CanPress(string name) => Find(name) is not null;

    /// <summary>Every control that a click would operate just now.</summary>
    public List<Control> Reachable()
    {
        Ui.Place();
        return [.. Shown.OfType<Control>().Where(control => control.IsUsable && Ui.ControlAt(control.Bounds.Center) == control)];
    }

    /// <summary>
    /// Texts that are cut off or write a number in another form, widgets that stick out of their parent or reach outside the
    /// window, as the screen is and with each of its lists open, in a window of the layout's size and in a smaller one.
    /// </summary>
    public List<string> LayoutFaults()
    {
        List<string> faults = [];
        Vector2 own = Ui.Screen.Size;
        foreach (Vector2 window in WindowSizes)
        {
            Ui.Resize(window);
            faults.AddRange(FaultsAsShown().Select(fault => $"{fault} at {window.X}×{window.Y}"));
            foreach (Dropdown dropdown in OpenableLists())
            {
                OpenList(dropdown);
                faults.AddRange(FaultsAsShown().Select(fault => $"{fault} with the list of '{dropdown.Chosen?.Text}' open at {window.X}×{window.Y}"));
                Input.KeyDown(Key.Back);
            }
        }

        Ui.Resize(own);
        return [.. faults.Distinct()];
    }

    /// <summary>The pixel sizes of the windows that a screen must fit.</summary>
    private static readonly Vector2[] WindowSizes = [Ui.SmallestSize, new(1024, 576)];

    private static List<string> FaultsAsShown()
    {
        Ui.Place();
        IEnumerable<string> cut = Shown.OfType<Label>()
            .Where(label => label.Overflows)
            .Select(label => $"'{label.Text}' is cut off");
        IEnumerable<string> outside = Shown
            .Where(SticksOut)
            .Select(widget => $"{widget} with '{FirstText(widget)}' sticks out of its parent");
        IEnumerable<string> offScreen = Shown
            .Where(LeavesWindow)
            .Select(widget => $"{widget} with '{FirstText(widget)}' reaches outside the window");
        IEnumerable<string> misformed = Shown.OfType<Label>()
            .Where(label => !label.KeepsItsForm && Misformed().IsMatch(AsChecked(label.Text.ToString())))
            .Select(label => $"'{label.Text}' writes a number in another form");
        return [.. cut, .. outside, .. offScreen, .. misformed];
    }

    private static Text? FirstText(Widget widget) => widget.Tree().OfType<Label>().FirstOrDefault()?.Text;

    /// <summary>The dropdowns that a click would open just now.</summary>
    private List<Dropdown> OpenableLists() => [.. Reachable().OfType<Dropdown>().Where(dropdown => dropdown.Options.Count > 0)];

    /// <summary>Opens a list as a click does, without letting game time go on.</summary>
    private static void OpenList(Dropdown dropdown)
    {
        Input.PointerDown(dropdown.Bounds.Center);
        Input.PointerUp(dropdown.Bounds.Center);
        Input.PointerLeave();
    }

    /// <summary>What shows of a widget, as far as its clipping parents let it, lies outside the window.</summary>
    private static bool LeavesWindow(Widget widget)
    {
        Rect shown = widget.Bounds;
        foreach (Widget clip in widget.Lineage().Skip(1).OfType<Widget>().Where(parent => parent.Clips))
            shown = shown.Intersect(clip.Bounds);
        return !shown.IsEmpty && !Encloses(Ui.Screen.Inflate(1), shown);
    }

    private static bool SticksOut(Widget widget) =>
        widget.Parent is Widget { Clips: false } parent && !Encloses(parent.Bounds.Inflate(1), widget.Bounds);

    private static bool Encloses(Rect outer, Rect inner) =>
        inner.X >= outer.X && inner.Y >= outer.Y && inner.MaxX <= outer.MaxX && inner.MaxY <= outer.MaxY;

    private static string Translated(string english) =>
        Language == English ? english : TableOf(Language).GetValueOrDefault(english, english);

    private static Control? Find(string name) => Shown.OfType<Control>().ToList().Find(control =>
        control is not ScrollList
        && (IsCalled(control, name) || IsCalled(control, Translated(name)))
        && Obstacle(control) is null);

    private static bool IsCalled(Control control, string name) => NameOf(control) == name || control.Tooltip == name;

    /// <summary>Why a control can't be clicked even after scrolling to it; null when it can.</summary>
    private static string? Obstacle(Control control)
    {
        if (!control.IsUsable)
            return control.IsShown ? "is disabled" : "is hidden";
        control.Parent?.Lineage().OfType<ScrollList>().FirstOrDefault()?.Reveal(control);
        Ui.Place();
        return Ui.ControlAt(control.Bounds.Center) == control ? null : "is covered";
    }
}
