/*
 * Shows the main menu twice: Newcomer enters it and accepts the gift, then Veteran writes progress
 * into the options, settings and scores and opens it again. Concat is lazy, so Veteran's writes
 * run only once Newcomer's last stop has been used. Each panel is closed after its stop because
 * the next one is pressed from the front of the menu.
 */
namespace Drovanthe.Playtest;

/// <summary>The main menu and all its panels, for a newcomer and for a veteran.</summary>
public sealed class MenuTour : Tour
{
    protected override IEnumerable<string> Walk(Player player) => Newcomer(player).Concat(Veteran(player));

    private static IEnumerable<string> Newcomer(Player player)
    {
        player.Enter(GameScenes.Main);
        yield return "gift";

        player.Press("Take the gold");
        yield return "front";

        string[] panels = ["Scenario", "Settings", "Language", "Leaderboard", "Commander", "Custom flag", "About"];
        foreach (string panel in panels)
        {
            player.Press(panel);
            yield return StopAt(panel);
            player.Press("Close");
        }

        // The loop has closed this panel, so it is opened again to reach the share dialog.
        player.Press("About");
        player.Press("Share");
        player.Press("Copy to the clipboard");
        yield return "share";
    }

    private static IEnumerable<string> Veteran(Player player)
    {
        (Options.Experience, Options.VaultGold) = (12_345, 1_250);
        foreach (string key in (string[])[Keys.Sandbox, Keys.CustomSenaryo, Keys.AutoKalite, Keys.FlagAlindimi, Keys.FlagAktifmi])
            Settings.SetInt(key, 1);
        Settings.SetInt(Keys.Senaryo, 5);
        Settings.SetInt(Keys.EnYuksekSkor, 1_284_500);
        Settings.SetString(Keys.YonetimSekli, Government.Military);
        LocalScores.Add(730_250);
        player.OpenMenu().Press("Commander");
        player.Press(komutan.instance.komutan_sec[1]);
        Settings.SetInt(Keys.KomutanGrain, 24);
        player.Press(komutan.instance.Grain.UpgradeButton);
        yield return "skills";

        player.Press("Close");
        yield return "veteran-front";

        foreach (string panel in (string[])["Scenario", "Settings", "Leaderboard", "Your banner", "Custom flag"])
        {
            player.Press(panel);
            // The prefix keeps these stops apart from the newcomer's: "Settings" gives "settings"
            // there and "veteran-settings" here.
            yield return "veteran-" + StopAt(panel);
            player.Press("Close");
        }

        player.Press("Your banner");
        player.Press("How banners are earned");
        yield return "banners";
    }
}
