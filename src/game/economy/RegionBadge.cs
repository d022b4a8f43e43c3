namespace Drovanthe.Game;

/// <summary>Names the region that a panel works on.</summary>
public sealed class RegionBadge : Row
{
    private readonly Image flag = Kit.Flag();
    private readonly Label name = Kit.Strong();

    public RegionBadge() => AddAll(flag, name);

    public void Present(bolge region) => (flag.Picture, name.Text) = (region.Flag, region.Name);
}
