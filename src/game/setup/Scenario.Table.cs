/*
 * Defines the playable scenarios and picks one by its number. Current passes Numbered the
 * tutorial's number or the one from the menu, and NewMap then hides countries by the chosen
 * record's lists. ShownCountries is checked first and overrides both hidden lists and the size
 * limit. The records are static fields that build on one another, so their order in the source
 * matters.
 */
namespace Drovanthe.Game;

public sealed partial record Scenario
{
    /// <summary>
    /// Static fields are initialised from top to bottom. These arrays have to stay above the
    /// scenarios, or a scenario would spread an array that is still null and the type would fail to
    /// load.
    /// </summary>
    private static readonly string[] Antarctic = ["Antarctica", "French Southern and Antarctic Lands"];
    private static readonly string[] Pacific = ["Australia", "New Zealand", "Papua New Guinea"];
    private static readonly string[] SmallLevant = ["Bahrain", "Cyprus", "Northern Cyprus", "Palestine"];

    /// <summary>Played when the stored number names no scenario.</summary>
    private static readonly Scenario Fallback = new()
    {
        Title = T("Europe and Asia"),
        View = Between(west: -25, south: -12, east: 180, north: 78),
        HiddenContinents = ["Africa", "North America", "South America", "Oceania"],
        HiddenCountries = [.. Antarctic, "The Bahamas", "Falkland Islands", "Gambia", "Western Sahara", "Somaliland"],
        ShownCountries = ["Egypt", "Libya", "Tunisia", "Algeria", "Morocco", .. SmallLevant],
    };

    /// <summary>
    /// The copy keeps Fallback's title, hidden lists and union scene. An assigned array replaces
    /// the copied one whole, so the old ShownCountries are spread in again. Oceania remains a
    /// hidden continent, and the Pacific names play because ShownCountries overrides that.
    /// </summary>
    private static readonly Scenario Eurasia = Fallback with
    {
        View = Between(west: -25, south: -32, east: 180, north: 73),
        ShownCountries = [.. Fallback.ShownCountries, .. Pacific],
        Splits = SplitCountry.InEurasia,
    };

    /// <summary>
    /// Europe and Asia are hidden as continents, so the Middle East comes in name by name through
    /// ShownCountries. A country of those continents that is missing there doesn't play.
    /// </summary>
    private static readonly Scenario Africa = new()
    {
        Title = T("Africa and the Middle East"),
        View = Between(west: -19, south: -36, east: 64, north: 45),
        HiddenContinents = ["Europe", "Asia", "North America", "South America", "Oceania"],
        HiddenCountries = [.. Antarctic, "The Bahamas", "Falkland Islands", "Lesotho", "Somaliland", "Russia"],
        ShownCountries =
        [
            "Western Sahara", "Turkey", "Syria", "Iraq", "Iran", "Israel", "Palestine", "Lebanon", "Jordan", "Qatar",
            "Saudi Arabia", "Armenia", "Azerbaijan", "Georgia", "Oman", "Yemen", "Kuwait", "United Arab Emirates",
        ],
        UnionScene = UnionScenes.Africa,
    };

    private static readonly Scenario Americas = new()
    {
        Title = T("The Americas"),
        View = Between(west: -168, south: -50, east: -20, north: 66),
        HiddenContinents = ["Europe", "Asia", "Africa", "Oceania"],
        HiddenCountries = [.. Antarctic, "The Bahamas", "Gambia", "Western Sahara", "Somaliland", "Russia"],
        ShownCountries = ["Puerto Rico"],
        Splits = SplitCountry.InTheAmericas,
        UnionScene = UnionScenes.America,
    };

    /// <summary>
    /// Both sets of splits are joined, since this map shows Russia and China as well as the United
    /// States and Brazil.
    /// </summary>
    private static readonly Scenario World = new()
    {
        Title = T("The world"),
        View = Between(west: -168, south: -56, east: 180, north: 82),
        HiddenContinents = ["Oceania"],
        HiddenCountries = [.. Antarctic, "The Bahamas", "Somaliland", "Lesotho"],
        ShownCountries = [.. Pacific, .. SmallLevant, "Western Sahara"],
        Splits = [.. SplitCountry.InEurasia, .. SplitCountry.InTheAmericas],
        UnionScene = UnionScenes.World,
    };

    /// <summary>
    /// ShownCountries stays empty, so each country has to pass the size limit and the hidden lists.
    /// UnionScene keeps its default, Europe. HiddenCountries is the Antarctic array itself and not
    /// a copy, so writing to it would change both.
    /// </summary>
    private static readonly Scenario SovietEurope = new()
    {
        Title = T("Europe and the Soviet Union"),
        Edition = MapEdition.Soviet,
        View = Between(west: -25, south: 35, east: 67, north: 72),
        HiddenContinents = ["Oceania", "Africa", "North America", "South America", "Asia"],
        HiddenCountries = Antarctic,
        Splits = SplitCountry.InSovietEurope,
    };

    /// <summary>The scenario that the menu stores under this number, from 1 to 5.</summary>
    public static Scenario Numbered(int number) => number switch
    {
        1 => Eurasia,
        2 => Africa,
        3 => Americas,
        4 => World,
        5 => SovietEurope,
        _ => Fallback,
    };

    /// <summary>
    /// Takes degrees, with west and south negative, and converts two opposite corners to the map's
    /// plane. Rect needs a corner and a size, so the south-west position is subtracted from the
    /// north-east one. Globe.Position takes the longitude first.
    /// </summary>
    private static Rect Between(float west, float south, float east, float north)
    {
        Vector2 corner = Globe.Position(west, south), size = Globe.Position(east, north) - corner;
        return new(corner.X, corner.Y, size.X, size.Y);
    }
}
