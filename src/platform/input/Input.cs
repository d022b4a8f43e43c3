namespace Drovanthe.Platform;

/// <summary>
/// Takes the user's actions one by one, in layout units, and hands each to a widget or else to the map. The window and
/// the tests come in through the same calls.
/// </summary>
public static partial class Input
{
    private const float TooltipDelay = 0.45f;

    /// <summary>How far a press on a row may move up or down before it drags the list instead.</summary>
    private const float ListDragThreshold = 10;

    /// <summary>
    /// How long after a widget went away from under a resting pointer a press there is still taken as meant for it: about
    /// the time a player needs to see that it has gone.
    /// </summary>
    private const float VanishedGraceSeconds = 0.6f;

    /// <summary>How far beside what went away a press is still taken as reaching for it.</summary>
    private const float VanishedReach = 10;

    private static Vector2? pointer;
    private static Vector2 pressedAt;
    private static bool holdsMap;
    private static float restingFor;
    private static (Widget? Widget, long Version) under;

    /// <summary>The real seconds that input has seen go by, which time the grace after a widget went away.</summary>
    private static float now;

    /// <summary>Where and when the widget under the pointer last went away.</summary>
    private static (Rect Area, float At)? vanished;

    /// <summary>
    /// The controls and cards on screen at the scene's last change, so that one which goes away is noticed wherever the
    /// pointer is.
    /// </summary>
    private static List<(Widget Widget, Rect Area)> shownControls = [];

    private static (Scene? Scene, long Version) shownControlsOf = (null, -1);

    /// <summary>Where and when controls and cards went away of late, the pointer being elsewhere: a press just arriving was meant for them.</summary>
    private static readonly List<(Rect Area, float At)> vanishedControls = [];

    /// <summary>A press, a key or the wheel came in since the controls on screen were last listed.</summary>
    private static bool actedSinceListed;

    /// <summary>The control under the mouse.</summary>
    public static Control? Hovered { get; private set; }

    /// <summary>The control that the mouse went down on and has not let go.</summary>
    internal static Control? Held { get; private set; }

    /// <summary>The widget whose tooltip is showing.</summary>
    internal static Widget? Explained { get; private set; }

    private static bool IsListening => Scenes.Running is not null && !Scenes.IsLeaving;

    private static WorldMap? Map => Scenes.Running?.MapOrNull;

    /// <summary>The primary button went down.</summary>
    public static void PointerDown(Vector2 point) => Deliver(() =>
    {
        Point(point);
        pressedAt = point;

        // A press that was aimed at a widget just gone, a notice that closed by itself or a button that closed its own
        // dialog, belongs to nothing rather than to the map that lay beneath.
        holdsMap = under.Widget is null && !IsReachingForVanished(point);
        Held = Hovered is { IsUsable: true } ? Hovered : null;
        Focused = popup ?? Held;
        restingFor = float.NegativeInfinity;
        Scenes.Active.Invalidate();
        if (holdsMap)
            Map?.PointerDown(point);
        Held?.Drag(point, begins: true);
    });

    public static void PointerMove(Vector2 point) => Deliver(acts: false, () =>
    {
        Point(point);
        if (Math.Abs(point.Y - pressedAt.Y) > ListDragThreshold)
            HandPressToList();
        if (holdsMap || (Held is null && under.Widget is null))
            Map?.PointerMove(point);
        else if (Held is { IsUsable: true })
            Held.Drag(point, begins: false);
    });

    public static void PointerUp(Vector2 point) => Deliver(() =>
    {
        Point(point);
        (Control? held, bool heldMap) = (Held, holdsMap);
        (Held, holdsMap) = (null, false);
        Scenes.Active.Invalidate();

        // A dialog may have opened under the held button; then the press must not end as a click on the map.
        if (heldMap && under.Widget is null)
            Map?.PointerUp(point);
        else if (heldMap)
            Map?.PointerCancel();
        else if (held is { IsUsable: true } && held == Hovered)
            held.Click();
    });

    /// <summary>Another button than the primary one was let go. Only the map takes it, and only where no widget lies.</summary>
    public static void SecondaryClick(Vector2 point) => Deliver(() =>
    {
        Point(point);
        if (under.Widget is null)
            Map?.SecondaryClick(point);
    });

    /// <summary>The mouse left the window.</summary>
    public static void PointerLeave() => Deliver(acts: false, () => Point(null));

    /// <summary>The wheel turned; positive is away from the user.</summary>
    public static void Wheel(Vector2 point, float notches) => Deliver(() =>
    {
        Point(point);
        if (under.Widget is null)
            Map?.Wheel(point, notches);
        else
            _ = under.Widget.Lineage().OfType<ScrollList>().Any(list => list.Wheel(notches));
    });

    internal static void BeginFrame(float seconds)
    {
        if (!IsListening)
            return;
        now += seconds;
        BeginKeyFrame();
        NoticeVanishedControls();
        if (pointer is null)
            return;
        if (under.Version != Scenes.Active.Version)
            Point(pointer);

        restingFor += seconds;
        Widget? explained = restingFor < TooltipDelay
            ? null
            : under.Widget?.Lineage().OfType<Widget>().FirstOrDefault(widget => !widget.Tooltip.IsEmpty);
        if (explained != Explained)
            Scenes.Active.Invalidate();
        Explained = explained;
    }

    /// <summary>
    /// The window hands on what came in after a frame has run, so what the frame took away by itself is noted before
    /// the next press, which may be on its way to it.
    /// </summary>
    internal static void EndFrame()
    {
        if (IsListening)
            NoticeVanishedControls();
    }

    internal static void Reset()
    {
        (Hovered, Held, Focused, Explained, popup, under) = (null, null, null, null, null, (null, -1));
        (holdsMap, backKeyWaits, BackKeyDown, vanished) = (false, false, false, null);
        (shownControls, shownControlsOf, actedSinceListed) = ([], (null, -1), false);
        vanishedControls.Clear();
    }

    /// <summary>Whether a press there now would reach nothing, being taken as meant for a widget that has just gone.</summary>
    public static bool HasJustVanishedAt(Vector2 point) => IsListening && IsReachingForVanished(point);

    private static bool IsReachingForVanished(Vector2 point) =>
        (vanished is { } gone && now - gone.At < VanishedGraceSeconds && gone.Area.Contains(point))
        || vanishedControls.Any(control => now - control.At < VanishedGraceSeconds && control.Area.Contains(point));

    /// <summary>
    /// A button or a card that went away by itself, as a notice does when its time is up, may be what a press on its way
    /// was aimed at, even though the pointer was not yet over it.
    /// </summary>
    private static void NoticeVanishedControls()
    {
        vanishedControls.RemoveAll(control => now - control.At >= VanishedGraceSeconds);
        Scene scene = Scenes.Active;
        if (shownControlsOf == (scene, scene.Version))
            return;

        // What the player's own press or key took away is the pointer's business alone; another scene's buttons went
        // with their scene, and nothing of it lies under the new one.
        Ui.Place();
        if (shownControlsOf.Scene == scene && !actedSinceListed)
        {
            foreach ((Widget widget, Rect area) in shownControls)
            {
                if (!widget.IsShown)
                    vanishedControls.Add((area.Inflate(VanishedReach), now));
            }
        }

        shownControls = [.. scene.Root.ShownTree().Where(IsAimedAt).Select(widget => (widget, widget.Bounds))];
        (shownControlsOf, actedSinceListed) = ((scene, scene.Version), false);
    }

    private static bool IsAimedAt(Widget widget) => widget is Control || widget.Background.A > 0;

    /// <summary>Rows that only take clicks would otherwise leave a list nothing to be dragged by.</summary>
    private static void HandPressToList()
    {
        ScrollList? list = Held is Button or Toggle ? Held.Lineage().OfType<ScrollList>().FirstOrDefault() : null;
        if (list is not { CanScroll: true })
            return;
        Held = list;
        list.Drag(pressedAt, begins: true);
    }

    private static void Point(Vector2? point)
    {
        Widget? widget = point is { } at ? Ui.WidgetAt(at) : null;
        if (point is not null && widget is null && under.Widget is { IsShown: false } gone)
            vanished = (gone.Bounds.Inflate(VanishedReach), now);
        if (point is null || widget is not null)
            Map?.PointerLeave();
        pointer = point;
        if (widget != under.Widget)
        {
            (Hovered, restingFor) = (widget?.Lineage().OfType<Control>().FirstOrDefault(), 0);
            Scenes.Active.Invalidate();
        }

        under = (widget, Scenes.Active.Version);
    }

    /// <summary>Components that an action showed or attached start before the next action comes in.</summary>
    private static void Deliver(Action action) => Deliver(acts: true, action);

    private static void Deliver(bool acts, Action action)
    {
        if (!IsListening)
            return;
        actedSinceListed |= acts;
        action();
        Scenes.Active.StartWoken();
    }
}
