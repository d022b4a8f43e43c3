namespace Drovanthe.Game;

/// <summary>Puts lists in a random order, drawn from the rules' own chance.</summary>
public static class shuffleScript
{
    public static void Shuffle<TItem>(this IList<TItem> list)
    {
        for (int last = list.Count - 1; last > 0; last--)
        {
            int drawn = Chance.Range(0, last + 1);
            (list[drawn], list[last]) = (list[last], list[drawn]);
        }
    }

    /// <summary>Sorts the list by its records' own order. Equal records fall in a random order, new each time.</summary>
    public static void Rank<TItem>(this List<TItem> list) where TItem : IComparable<TItem>
    {
        // The sort can't tell equal records apart, so it leaves them as random as the shuffle made them.
        list.Shuffle();
        list.Sort();
    }
}
