namespace Drovanthe.Game;

/// <summary>A dropdown of regions, each under its owner's flag. The chosen position outlasts a change of the list.</summary>
public sealed class RegionPicker : Row
{
    private readonly Label none = Kit.Strong().Coloured(Theme.DangerText).Hidden();
    private bolge[] regions = [];

    public RegionPicker(Text caption, Action? changed = null)
    {
        (List, Gap, Height) = (new Dropdown(changed) { Grow = 1 }, 12, Theme.ControlHeight);
        AddAll(new Label(caption) { Color = Theme.Muted }, List, none);
    }

    public Dropdown List { get; }

    public bolge Chosen => regions[List.Value];

    /// <param name="whyNone">Stands in the list's place while it is empty.</param>
    public void Offer(IEnumerable<bolge> choice, Text whyNone = default)
    {
        regions = [.. choice];
        List.Options = [.. regions.Select(region => new Option(region.Name, region.bolgenin_ulusu.Flag))];
        Enabled = regions.Length > 0;
        (none.Text, none.Active) = (whyNone, !Enabled && !whyNone.IsEmpty);
        List.Active = !none.Active;
    }
}
