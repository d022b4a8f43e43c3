namespace Drovanthe.Game;

/// <summary>The part of the world that a game is played on.</summary>
public sealed partial record Scenario
{
    /// <summary>A country whose main area fits into less of the map's plane than this is too small to play.</summary>
    private const float SmallestPlayableBounds = 2e-5f;

    private const string NeverShown = "South Georgia and South Sandwich Islands";
    private const int TutorialNumber = 1;

    /// <summary>The number of the running scene's scenario. The tutorial has its own, whatever the menu has stored.</summary>
    public static int CurrentNumber => Scenes.Active.Name == GameScenes.Tutorial ? TutorialNumber : Options.Scenario;

    public static Scenario Current => Numbered(CurrentNumber);

    public required Text Title { get; init; }

    public MapEdition Edition { get; private init; } = MapEdition.Modern;

    /// <summary>The part of the map's plane that the nation-selection screen shows.</summary>
    public required Rect View { get; init; }

    public SplitCountry[] Splits { get; private init; } = [];

    /// <summary>Which unions take part: one of the names in <see cref="UnionScenes"/>.</summary>
    public string UnionScene { get; private init; } = UnionScenes.Europe;

    private string[] HiddenContinents { get; init; } = [];

    private string[] HiddenCountries { get; init; } = [];

    /// <summary>These play however small they are, and even if their continent doesn't.</summary>
    private string[] ShownCountries { get; init; } = [];

    /// <summary>A map on which the countries that take no part are hidden.</summary>
    public WorldMap NewMap()
    {
        WorldMap map = new(Edition);
        foreach (Country country in map.Countries)
            country.Hidden = !Shows(country);
        return map;
    }

    private bool Shows(Country country) => ShownCountries.Contains(country.Name)
        || (country.MainBoundsArea >= SmallestPlayableBounds
            && country.Name != NeverShown
            && !HiddenContinents.Contains(country.Continent)
            && !HiddenCountries.Contains(country.Name));
}
