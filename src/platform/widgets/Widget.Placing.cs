namespace Drovanthe.Platform;

// Layout runs in two passes: each widget says how wide it wants to be and how high it is at a given width, then its
// parent hands it a rectangle. Each answer is kept until the widget or something in it changes, or the language does.
public partial class Widget
{
    private (string? Language, float Width) wanted;
    private (string? Language, float Width, float Height) measured;
    private (string? Language, Rect Room, Align X, Align Y) placed;

    /// <summary>A fixed width; without one the content decides.</summary>
    public float? Width { get; set => Change(ref field, value); }

    public float? Height { get; set => Change(ref field, value); }

    public float MinWidth { get; set => Change(ref field, value); }

    public float MaxHeight { get; set => Change(ref field, value); } = float.MaxValue;

    /// <summary>Its share of the room that the other children of its row or column leave.</summary>
    public float Grow { get; set => Change(ref field, value); }

    /// <summary>In a row with too little room it gives way, and the others keep their width.</summary>
    public bool Yields { get; set => Change(ref field, value); }

    public Edges Padding { get; set => Change(ref field, value); }

    public Edges Margin { get; set => Change(ref field, value); }

    /// <summary>Its place in the room it is given; without one the parent decides.</summary>
    public Align? AlignX { get; set => Change(ref field, value); }

    public Align? AlignY { get; set => Change(ref field, value); }

    /// <summary>Where the last layout put it, in layout units.</summary>
    public Rect Bounds { get; private set; }

    protected Rect Content => Padding.Inside(Bounds);

    /// <summary>Its layout depends on a widget outside it, so it is never kept.</summary>
    protected virtual bool FollowsAnother => false;

    /// <summary>The width it would like, margin included.</summary>
    internal float WantedWidth()
    {
        if (wanted.Language != Localisation.Language)
        {
            float width = Width ?? Math.Max(MinWidth, ContentWidth() + Padding.Horizontal);
            wanted = (Localisation.Language, width + Margin.Horizontal);
        }

        return wanted.Width;
    }

    /// <summary>The height it needs in a room of that width, margin included.</summary>
    internal float HeightIn(float roomWidth, Align alignX = Align.Stretch)
    {
        float width = WidthIn(roomWidth, alignX);
        if (measured.Language != Localisation.Language || measured.Width != width)
        {
            float height = Height ?? ContentHeight(width - Padding.Horizontal) + Padding.Vertical;
            measured = (Localisation.Language, width, Math.Min(height, MaxHeight) + Margin.Vertical);
        }

        return measured.Height;
    }

    /// <summary>Takes its place in a room, by its own alignment or else the one given.</summary>
    internal void Place(Rect room, Align alignX = Align.Stretch, Align alignY = Align.Stretch)
    {
        if (placed == (Localisation.Language, room, alignX, alignY) && !FollowsAnother)
            return;
        placed = (Localisation.Language, room, alignX, alignY);

        Rect inside = Margin.Inside(room);
        float width = WidthIn(room.Width, alignX);
        float height = Height ?? ((AlignY ?? alignY) == Align.Stretch
            ? Math.Min(inside.Height, MaxHeight)
            : Math.Min(inside.Height, HeightIn(room.Width, alignX) - Margin.Vertical));
        Bounds = new(
            inside.X + (inside.Width - width) * (AlignX ?? alignX).Lead(),
            inside.Y + (inside.Height - height) * (AlignY ?? alignY).Lead(),
            width,
            height);
        PlaceChildren(Content);
    }

    protected virtual float ContentWidth() => Items.Select(item => item.WantedWidth()).DefaultIfEmpty().Max();

    protected virtual float ContentHeight(float width) => Items.Select(item => item.HeightIn(width)).DefaultIfEmpty().Max();

    protected virtual void PlaceChildren(Rect content)
    {
        foreach (Widget item in Items)
            item.Place(content);
    }

    private void ForgetLayout() => wanted.Language = measured.Language = placed.Language = null;

    private float WidthIn(float roomWidth, Align alignX) =>
        Width ?? ((AlignX ?? alignX) == Align.Stretch ? roomWidth : Math.Min(roomWidth, WantedWidth())) - Margin.Horizontal;
}
