namespace Drovanthe.Platform;

public static partial class Input
{
    private static DropdownList? popup;
    private static bool backKeyWaits;

    /// <summary>The back key went down just before this frame, and no widget had a use for it.</summary>
    public static bool BackKeyDown { get; private set; }

    /// <summary>The control that gets the keys: the one last pressed. The one that loses them is told.</summary>
    public static Control? Focused
    {
        get;
        private set
        {
            Control? leaving = field;
            field = value;
            if (leaving != value)
                leaving?.FocusLeft();
        }
    }

    private static Control? Listener => Focused is { IsUsable: true } control && IsInReach(control) ? control : null;

    public static void KeyDown(Key key) => Deliver(() =>
    {
        if (Listener?.KeyDown(key) != true && key == Key.Back)
            backKeyWaits = true;
    });

    public static void Type(string text) => Deliver(() => Listener?.Type(text));

    internal static void DropFocus()
    {
        Focused = null;
        Scenes.Active.Invalidate();
    }

    internal static void Open(DropdownList list) => Focused = popup = Scenes.Active.Root.Add(list);

    internal static void ClosePopup()
    {
        popup?.Destroy();
        Focused = popup = null;
    }

    private static void BeginKeyFrame()
    {
        BackKeyDown = backKeyWaits && !Scenes.Active.Root.ShownTree().Any(widget => widget.BlocksBackKey);
        backKeyWaits = false;
        if (popup is { IsOrphaned: true })
            ClosePopup();
    }

    private static bool IsInReach(Control control)
    {
        Ui.Place();
        return control == popup || Ui.ControlAt(control.Bounds.Center) == control;
    }
}
