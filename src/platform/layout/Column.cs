namespace Drovanthe.Platform;

/// <summary>Children one below the other.</summary>
public class Column : Widget
{
    public Column(params IEnumerable<Widget> children) => AddAll(children);

    public float Gap { get; set => Change(ref field, value); } = 8;

    /// <summary>Where the children gather when none of them grows.</summary>
    public Align Justify { get; set => Change(ref field, value); }

    /// <summary>The children's place in the column's width.</summary>
    public Align Across { get; set => Change(ref field, value); } = Align.Stretch;

    protected override float ContentHeight(float width) =>
        Math.Max(0, Items.Sum(item => item.HeightIn(width, Across) + Gap) - Gap);

    /// <remarks>Growing children take up spare room, and give way when there is too little.</remarks>
    protected override void PlaceChildren(Rect content)
    {
        float spare = content.Height - ContentHeight(content.Width), shares = Items.Sum(item => item.Grow);
        float y = content.Y + (shares > 0 ? 0 : Math.Max(0, spare) * Justify.Lead());
        foreach (Widget item in Items)
        {
            float height = Math.Max(0, item.HeightIn(content.Width, Across) + (shares > 0 ? spare * item.Grow / shares : 0));
            item.Place(content with { Y = y, Height = height }, alignX: Across);
            y += height + Gap;
        }
    }
}
