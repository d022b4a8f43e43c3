/*
 * Goes through what comes before a game: nation selection in five scenarios, union seats, the
 * tutorial's start, the flag map and the scenario editor. The parts run one after another through
 * lazy Concat, so a setting written in one part still holds in the next unless it is put back. The
 * map style and the custom scenario are set before the screen that shows them is opened.
 */
namespace Drovanthe.Playtest;

/// <summary>The nation-selection screen in every scenario, the union choice and the editor of a custom scenario.</summary>
public sealed class SetupTour : Tour
{
    private static readonly (int Scenario, string Pick)[] Games =
    [
        (1, "Turkey"), (2, LongestName), (3, "East United States of America"), (4, "India"), (5, "TSU 7"),
    ];

    protected override IEnumerable<string> Walk(Player player) =>
        Scenarios(player).Concat(Unions(player)).Concat(Tutorial(player)).Concat(Flagged(player)).Concat(Editor(player));

    private static IEnumerable<string> Scenarios(Player player)
    {
        foreach ((int scenario, string pick) in Games)
        {
            player.OpenSelection(scenario).Choose(ulus_secim.instance.dropdown, pick);
            player.Wait(1);
            yield return $"scenario-{scenario}";

            player.StartGame().Begin().Wait(3.5f);
            yield return $"scenario-{scenario}-begun";
            // Written after the first game, so scenario 1 is shown before this tour sets a high
            // score and scenarios 2 to 5 after it.
            Settings.SetInt(Keys.EnYuksekSkor, 12_480_500);
        }
    }

    private static IEnumerable<string> Unions(Player player)
    {
        player.OpenSelection().Press(ulus_secim.instance.dropdown);
        yield return "nation-list";

        // Closes the open nation list, so that the mode button can be pressed.
        player.Back();
        player.Press("Union mode");
        yield return "unions";

        player.Press("Desert Coalition");
        yield return "union-members";

        // Pressing a member empties its seat; Morocco then takes it.
        player.Press("Iraq");
        yield return "union-empty-seat";

        player.Press("Morocco");
        player.Press("OK");
        player.Press("Done");
        yield return "union-mode";

        player.Press("Start game");
        yield return "starting";

        player.Wait(1.5f);
        yield return "ready";
    }

    private static IEnumerable<string> Tutorial(Player player)
    {
        player.OpenSelection(scenario: 3, GameScenes.Tutorial).Wait(1);
        yield return "tutorial";
    }

    private static IEnumerable<string> Flagged(Player player)
    {
        Settings.SetInt(Keys.Bayraklar, (int)MapStyle.Flags);
        player.NewGame().Wait(3.5f);
        yield return "map-of-flags";
        // Put back for Editor, which runs next.
        Settings.SetInt(Keys.Bayraklar, (int)MapStyle.Colours);
    }

    private static IEnumerable<string> Editor(Player player)
    {
        Settings.SetInt(Keys.CustomSenaryo, 1);
        Settings.SetInt(Keys.CustomSenaryoMillet, 8);
        player.OpenSelection(scenario: 2);
        yield return "custom-scenario";

        player.Pick("Turkey").StartGame().Begin().Wait(3.5f);
        yield return "editor";

        player.Tap(LongestName);
        player.Press("At random");
        yield return "editor-chosen";
    }
}
