namespace Drovanthe.Playtest;

/// <summary>
/// A walk through some screens. The gallery photographs every stop, and the tests check every stop's layout in both
/// languages. Every class derived from this one is found by itself.
/// </summary>
public abstract class Tour
{
    // What a layout has to leave room for
    protected const string LongestName = "Democratic Republic of the Congo";
    protected const int Fortune = 2_000_000_000;

    public static IEnumerable<Tour> All => typeof(Tour).Assembly.GetTypes()
        .Where(type => type.IsSubclassOf(typeof(Tour)) && !type.IsAbstract)
        .Select(type => (Tour)Activator.CreateInstance(type)!)
        .OrderBy(tour => tour.Name);

    /// <summary>The class's name without "Tour", in lower case.</summary>
    public string Name => GetType().Name.Replace(nameof(Tour), "").ToLowerInvariant();

    /// <summary>Takes a fresh player along, and yields a name at each screen worth looking at.</summary>
    protected abstract IEnumerable<string> Walk(Player player);

    public IEnumerable<(Player Player, string Stop)> Stops(string language)
    {
        Player player = new();
        Choose(language);
        return Walk(player).Select(stop => (player, stop));
    }

    /// <summary>The name of the stop at the page with that caption.</summary>
    protected static string StopAt(string caption) => caption.ToLowerInvariant().Replace(' ', '-');
}
