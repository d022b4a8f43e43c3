namespace Drovanthe.Game;

/// <summary>A row of tabs of equal width.</summary>
public sealed class Tabs : Row
{
    public Tabs(params IEnumerable<Tab> tabs) : base(tabs) =>
        (Background, Corner, Padding, Gap) = (Theme.Well, Theme.CardCorner, 4, 4);
}

/// <summary>A button that is marked while what it opens is on show. Opening is left to the panel's own operation.</summary>
public sealed class Tab : Button
{
    private readonly Func<bool> isOpen;

    public Tab(Text caption, Action open, Func<bool> isOpen, string? icon = null) : base(caption, open, icon)
    {
        this.isOpen = isOpen;
        (Style, Grow, Padding) = (ButtonStyle.Quiet, 1, Edges.Of(8, 0));
    }

    public Tab(Text caption, Action open, SceneObject page, string? icon = null) : this(caption, open, () => page.Active, icon)
    {
    }

    protected override void DrawSelf(DrawList list)
    {
        Selected = isOpen();
        base.DrawSelf(list);
    }
}
