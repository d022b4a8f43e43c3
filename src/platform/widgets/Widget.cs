namespace Drovanthe.Platform;

/// <summary>
/// A scene object that takes room on the screen. A hidden widget takes none. By itself it draws only its background,
/// and lays its children over one another.
/// </summary>
public partial class Widget : SceneObject
{
    private Widget[]? items;

    public Color Background { get; set => Change(ref field, value); }

    public Color Border { get; set => Change(ref field, value); }

    public float Corner { get; set => Change(ref field, value); }

    public bool Shadow { get; set => Change(ref field, value); }

    /// <summary>Takes the mouse from whatever lies behind. Any widget with a background does so too.</summary>
    public bool BlocksInput { get; set; }

    /// <summary>While this widget is shown the back key does nothing.</summary>
    public bool BlocksBackKey { get; set; }

    /// <summary>While this holds, nothing of the widget is drawn. It still counts as shown, and keeps its room.</summary>
    public Func<bool>? IsVeiled { get; init; }

    /// <summary>Takes no room and draws nothing while it has no child to show.</summary>
    public bool HideWhenEmpty
    {
        get;
        set
        {
            if (Change(ref field, value))
                (Parent as Widget)?.ChildrenChanged();
        }
    }

    /// <summary>A disabled widget is dimmed, and neither it nor anything in it can be used.</summary>
    public bool Enabled { get; set => Change(ref field, value); } = true;

    /// <summary>Shown when the mouse rests on the widget. It is the name of a control that has only an icon.</summary>
    public Text Tooltip { get; set; }

    public bool IsUsable => IsShown && Lineage().All(node => node is not Widget { Enabled: false });

    /// <summary>The children that take part in layout, drawing and input.</summary>
    public IReadOnlyList<Widget> Items => items ??= ListItems();

    /// <summary>The children are drawn and hit only inside the bounds.</summary>
    public virtual bool Clips => false;

    protected virtual bool TakesMouse => BlocksInput || Background.A > 0 || !Tooltip.IsEmpty;

    private bool IsCollapsed => HideWhenEmpty && Items.Count == 0;

    /// <summary>This widget and everything in it that is on screen, in drawing order.</summary>
    public List<Widget> ShownTree()
    {
        List<Widget> tree = [];
        Collect(this);
        return tree;

        void Collect(Widget widget)
        {
            tree.Add(widget);
            for (int i = 0; i < widget.Items.Count; i++)
                Collect(widget.Items[i]);
        }
    }

    /// <summary>The topmost widget at a point that takes the mouse.</summary>
    internal virtual Widget? HitTest(Vector2 point)
    {
        bool inside = Bounds.Contains(point);
        if (Clips && !inside)
            return null;
        Widget[] children = items ??= ListItems();
        for (int i = children.Length - 1; i >= 0; i--)
        {
            if (children[i].HitTest(point) is { } hit)
                return hit;
        }

        return inside && TakesMouse ? this : null;
    }

    internal void Draw(DrawList list)
    {
        if (IsVeiled?.Invoke() == true)
            return;
        (float opacity, Rect clip) = (list.Opacity, list.Clip);
        if (!Enabled)
            list.Opacity = Theme.DisabledOpacity;
        DrawSelf(list);
        if (Clips)
            list.Clip = clip.Intersect(Bounds);
        foreach (Widget item in Items)
            item.Draw(list);
        (list.Opacity, list.Clip) = (opacity, clip);
    }

    protected virtual void DrawSelf(DrawList list) => list.Box(Bounds, Corner, Background, Border, Shadow);

    /// <summary>Stores a property's value, and tells whether it really changed.</summary>
    protected bool Change<T>(ref T field, T value)
    {
        if (EqualityComparer<T>.Default.Equals(field, value))
            return false;
        field = value;
        Invalidate();
        return true;
    }

    /// <summary>Has the widget and the ancestors that show it laid out again, and the scene drawn again.</summary>
    protected void Invalidate()
    {
        for (Widget? widget = this; widget is not null; widget = widget.Active ? widget.Parent as Widget : null)
            widget.ForgetLayout();
        Scenes.Running?.Invalidate();
    }

    private protected override void ChildrenChanged()
    {
        items = null;

        // It may have emptied or filled, and so left or joined its parent's items.
        if (HideWhenEmpty)
            (Parent as Widget)?.ChildrenChanged();
        Invalidate();
    }

    private Widget[] ListItems() => [.. Children.OfType<Widget>().Where(child => child.Active && !child.IsCollapsed)];
}
