namespace Drovanthe.Game;

/// <summary>Adjusts a widget in the middle of a layout, and shows or hides several objects at once.</summary>
public static class Arranging
{
    extension<TWidget>(TWidget widget) where TWidget : Widget
    {
        public TWidget Growing(float share = 1) => widget.With(it => it.Grow = share);

        public TWidget Wide(float width) => widget.With(it => it.Width = width);

        public TWidget High(float height) => widget.With(it => it.Height = height);

        public TWidget Hidden() => widget.With(it => it.Hide());

        /// <summary>Anchors the widget in the room it is given.</summary>
        public TWidget At(Align x, Align y, Edges margin = default) =>
            widget.With(it => (it.AlignX, it.AlignY, it.Margin) = (x, y, margin));

        public TWidget With(Action<TWidget> adjust)
        {
            adjust(widget);
            return widget;
        }
    }

    public static Label Coloured(this Label label, Color color) => label.With(it => it.Color = color);

    public static Label Aligned(this Label label, Align align) => label.With(it => it.TextAlign = align);

    /// <summary>Marks a label whose number is written in a form of its own, most often plain digits.</summary>
    public static TLabel KeepingItsForm<TLabel>(this TLabel label) where TLabel : Label =>
        label.With(it => it.KeepsItsForm = true);

    public static void Show(params ReadOnlySpan<SceneObject> objects) => SetActive(true, objects);

    public static void Hide(params ReadOnlySpan<SceneObject> objects) => SetActive(false, objects);

    public static void SetActive(bool active, params ReadOnlySpan<SceneObject> objects)
    {
        foreach (SceneObject each in objects)
            each.Active = active;
    }

    /// <summary>Shows one of several pages and hides the others; null hides them all.</summary>
    public static void ShowOnly(SceneObject? page, params IEnumerable<SceneObject> pages)
    {
        foreach (SceneObject each in pages)
            each.Active = each == page;
    }
}
