namespace Drovanthe.Platform;

/// <summary>Children side by side.</summary>
public class Row : Widget
{
    public Row(params IEnumerable<Widget> children) => AddAll(children);

    public float Gap { get; set => Change(ref field, value); } = 8;

    /// <summary>Where the children gather when none of them grows.</summary>
    public Align Justify { get; set => Change(ref field, value); }

    /// <summary>The children's place in the row's height.</summary>
    public Align Across { get; set => Change(ref field, value); } = Align.Center;

    protected override float ContentWidth() => Math.Max(0, Items.Sum(item => item.WantedWidth() + Gap) - Gap);

    protected override float ContentHeight(float width) =>
        Share(width).Select(slot => slot.Item.HeightIn(slot.Width)).DefaultIfEmpty().Max();

    protected override void PlaceChildren(Rect content)
    {
        (Widget Item, float Width)[] slots = Share(content.Width);
        float x = content.X + Math.Max(0, content.Width + Gap - slots.Sum(slot => slot.Width + Gap)) * Justify.Lead();
        foreach ((Widget item, float width) in slots)
        {
            item.Place(content with { X = x, Width = width }, alignY: Across);
            x += width + Gap;
        }
    }

    /// <summary>
    /// Growing children share what the others leave. With too little room, those that yield give way; if there are none,
    /// all without a fixed width do.
    /// </summary>
    private (Widget Item, float Width)[] Share(float width)
    {
        Widget[] items = [.. Items];
        bool anyYields = items.Any(item => item.Yields);
        bool IsRigid(Widget item) => item.Width is not null || (anyYields && !item.Yields && item.Grow == 0);

        float room = width - Gap * (items.Length - 1) - items.Where(IsRigid).Sum(item => item.WantedWidth());
        float wanted = items.Where(item => !IsRigid(item) && item.Grow == 0).Sum(item => item.WantedWidth());
        float shares = items.Where(item => !IsRigid(item)).Sum(item => item.Grow);
        float squeeze = wanted > 0 ? Math.Clamp(room / wanted, 0, 1) : 1;

        float WidthOf(Widget item) =>
            IsRigid(item) ? item.WantedWidth()
            : item.Grow == 0 ? item.WantedWidth() * squeeze
            : Math.Max(0, room - wanted) * item.Grow / shares;

        return [.. items.Select(item => (item, WidthOf(item)))];
    }
}
