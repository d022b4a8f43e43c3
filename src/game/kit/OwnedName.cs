namespace Drovanthe.Game;

/// <summary>
/// A region's name under its present owner's flag, and, where the owner is another than the region's namesake, the
/// owner's name after it, as in "Georgia (Azerbaijan)".
/// </summary>
public sealed class OwnedName : Row
{
    private readonly Image flag;
    private readonly Label name, owner;

    /// <param name="above">A line over the names.</param>
    /// <param name="below">A line under them.</param>
    /// <param name="ownerBelow">Puts the owner's name in small under the region's, where the row is short of room.</param>
    public OwnedName(Label name, float flagWidth = 27, Widget? above = null, Widget? below = null, bool ownerBelow = false)
    {
        (this.name, flag) = (name, Kit.Flag(flagWidth));
        owner = ownerBelow ? Kit.Caption() : new() { Color = Theme.Muted };
        Widget names = ownerBelow ? new Column(name, owner) { Gap = 0 } : new Row(name, owner) { Gap = 4 };
        Widget[] lines = [.. new[] { above, names, below }.OfType<Widget>()];
        Gap = lines.Length == 1 ? 8 : 12;
        AddAll(flag, lines.Length == 1 ? names : Kit.Lines(lines));
    }

    /// <summary>The region's name.</summary>
    public Label RegionName => name;

    public void Fill(bolge region)
    {
        ulus nation = region.bolgenin_ulusu;
        (flag.Picture, name.Text) = (nation.Flag, region.Name);
        owner.Active = region.Name != nation.DisplayName;
        owner.Text = $"({nation.DisplayName})";
    }
}
