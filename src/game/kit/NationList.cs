namespace Drovanthe.Game;

/// <summary>Nations in rows, each with its flag beside its name. It takes no room while it is empty.</summary>
public sealed class NationList : Grid
{
    public NationList(int columns = 1) : base(columns) => (Gap, HideWhenEmpty) = (8, true);

    /// <summary>The nations as they are shown.</summary>
    public IReadOnlyList<ulus> Nations { get; private set; } = [];

    public void Show(IEnumerable<ulus> nations)
    {
        Nations = [.. nations];
        Clear();
        AddAll(Nations.Select(nation => new NationTag().With(tag => tag.Show(nation))));
    }
}
