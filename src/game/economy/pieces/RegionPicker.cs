namespace Drovanthe.Game;

/// <summary>A dropdown of regions, each under its country's flag. The chosen position outlasts a change of the list.</summary>
public sealed class RegionPicker : Row
{
    private bolge[] regions = [];

    public RegionPicker(Text caption, Action? changed = null)
    {
        (List, Gap) = (new Dropdown(changed) { Grow = 1 }, 12);
        AddAll(new Label(caption) { Color = Theme.Muted }, List);
    }

    public Dropdown List { get; }

    public bolge Chosen => regions[List.Value];

    public void Offer(IEnumerable<bolge> choice)
    {
        regions = [.. choice];
        List.Options = [.. regions.Select(region => new Option(region.Name, region.Flag))];
        Enabled = regions.Length > 0;
    }
}
