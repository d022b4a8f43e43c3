/*
 * Takes a new game from the main menu to its first turn, following the plan for scenario,
 * difficulty and kind, and the dice for the rest. StartGame fixes the order: menu pages first,
 * then LeaveMenu, then the choice of nation on the game scene. Each menu page is closed before the
 * next is opened.
 */
namespace Drovanthe.Playtest;

// From the main menu to the first turn.
public sealed partial class AutoPlayer
{
    private const int MostRivals = 12;

    /// <summary>One game in this many saves automatically. Saving takes far longer than a turn.</summary>
    private const int GamesPerAutoSave = 12;

    private static Menu Menu => Menu.instance;

    private void StartGame()
    {
        player.Enter(GameScenes.Main).Press("Take the gold");
        if (OneIn(4))
            SwitchToTurkish();
        ChooseScenario();
        ChooseSettings();
        if (OneIn(2))
            AppointCommander();
        LeaveMenu();

        ulus_secim screen = ulus_secim.instance;
        // In a union game FormUnions may replace this pick.
        player.Pick(OneOf([.. screen.dropdown.Options]).Text.ToString());
        if (plan.Kind == GameKind.Union)
            FormUnions();
        player.StartGame().Begin();
        if (plan.Kind == GameKind.Custom)
            player.Go("At random", "Start game");
        Soundness.Check(player);
    }

    private void SwitchToTurkish()
    {
        player.Go("Language", "Türkçe");
        TryPress("Close");
    }

    private void ChooseScenario()
    {
        player.Press("Scenario");
        // Scenarios count from 1 and toggles from 0, so scenario 1 is the first toggle.
        player.Press(Menu.ScenarioToggles[plan.Scenario - 1]);
        if (plan.Kind == GameKind.Custom)
        {
            player.Press(Menu.toggleSC);
            // On a slider that starts at 0 the maximum cancels out, so the value stays below
            // MostRivals however long the slider is.
            TrySlide(Menu.customSceneSlider, dice.NextDouble() * MostRivals / Menu.customSceneSlider.Max);
        }

        player.Press("Close");
    }

    private void ChooseSettings()
    {
        player.Go("Settings", plan.Difficulty.ToString());
        if (plan.Kind == GameKind.Sandbox)
            player.Press(Menu.toggle_sandbox);

        // The alternative that is chosen already is locked.
        TryPress(OneOf(Menu.toggleNone, Menu.toggleKapitalist, Menu.toggleAskeri, Menu.toggleCiftci));
        TryPress(OneOf(Menu.toggleYok, Menu.toggleRenk, Menu.toggleBayrak, Menu.toggleBayrakMe));
        if (OneIn(GamesPerAutoSave))
            player.Go("Save automatically", OneOf("7 turns", "7 turns", "3 turns"));
        if (OneIn(4))
        {
            // Turkish letters, an ampersand and angle brackets show whether the name survives
            // display and saving.
            player.Type(Menu.ulkeAdi, "Işık & <Gölge>");
            player.Press(Menu.toggle_ulkeadi);
        }

        player.Press("Close");
    }

    private void AppointCommander()
    {
        player.Press("Commander");
        player.Press(OneOf(komutan.instance.komutan_sec));
        // Needs at least one reachable skill button, since OneOf cannot draw from an empty array.
        TryPress(OneOf([.. player.Reachable().OfType<Button>().Where(button => button.Parent is CommanderSkill)]));
        player.Press("Close");
    }

    /// <summary>
    /// Also used by SaveAndLoad to get back into a saved game, so nothing here may depend on a new
    /// one.
    /// </summary>
    private void LeaveMenu()
    {
        player.Press("Play");
        player.WaitForScene(GameScenes.Game);
    }

    /// <summary>Leaves the unions their usual members, and mostly plays one of those.</summary>
    private void FormUnions()
    {
        player.Go("Union mode", "Done");
        IEnumerable<string> members = birlikSecim.instance.birlikler
            .Where(union => union.birlik_aktifmi)
            .SelectMany(union => union.birlik_uyeleri);
        // In four games of five the player takes a member of an active union that has a region.
        // Otherwise, or if there is none, the earlier pick stands.
        if (!OneIn(5) && AnyOf(members.Where(member => bolge.Find(member) is not null)) is { } nation)
            player.Pick(nation);
    }
}
