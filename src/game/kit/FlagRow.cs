namespace Drovanthe.Game;

/// <summary>The flags of the first few nations of a list, side by side.</summary>
public sealed class FlagRow : Row
{
    private readonly int most;

    public FlagRow(int most) => (this.most, HideWhenEmpty) = (most, true);

    public void Show(IEnumerable<ulus> nations)
    {
        Clear();
        AddAll(nations.Take(most).Select(nation => Kit.Flag(36).With(flag => flag.Picture = nation.Flag)));
    }
}
