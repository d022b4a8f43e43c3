/*
 * Takes the player through sabotage, spying, and the deals for peace and for calling an ally to
 * war, yielding a named stop at each screen. Sabotage, Spies and Deals share one game and must run
 * in that order, since the war with Iran that Sabotage starts is still needed for the peace deal.
 * Extremes starts a second game to fill the same screens with the longest name and very large
 * numbers.
 */
namespace Drovanthe.Playtest;

/// <summary>Sabotage, the spy reports, the call to war and the purchase of a truce or peace.</summary>
public sealed class CovertTour : Tour
{
    protected override IEnumerable<string> Walk(Player player) =>
        Sabotage(player).Concat(Spies(player)).Concat(Deals(player)).Concat(Extremes(player));

    private static IEnumerable<string> Sabotage(Player player)
    {
        player.NewGame().Settle();
        Relations.StartWar(Me, Nation("Iran"));
        // The target becomes a region that carries one country's name but belongs to another
        // nation, which the secession at the end of this part needs.
        Region("Iraq").Ulus_Degistir(Nation("Iran"));
        new Basket(1_600_000, 400_000, 12_000).StoreIn(Me);
        Treasury.ShowStocks();
        sabotaj panel = player.OpenSabotage("Iraq");
        player.Press(panel.button3upgrade);
        yield return "sabotage";

        player.Press("Information");
        yield return "sabotage-information";

        player.Press("Back");
        player.Press(panel.ButtonOf(Strike.Hurricane));
        player.Wait(2);
        yield return "fog";

        player.Wait(4);
        // Raises the level straight to its maximum instead of playing the turns. The panel is
        // reopened afterwards to show it, and the variable stays in use, so reopening must keep
        // the same object.
        panel.teror_seviye = sabotaj.teror_max;
        player.OpenSabotage("Iraq");
        yield return "terror-ready";

        player.Press(panel.button3);
        yield return "secession";
    }

    private static IEnumerable<string> Spies(Player player)
    {
        player.Wait(5);
        Tiklamaa screen = player.OpenSpying("Greece");
        yield return "spy-missions";

        player.Press(screen.Casus_askeri);
        yield return "spy-failed";

        Me.ulusun_casus_level = 5;
        (Button, string)[] missions = [(screen.Casus_askeri, "spy-military"), (screen.Casus_resource, "spy-economy")];
        // Repeats the military mission that failed above, now at level 5, then the economic one.
        // No turn passes between missions, so the flag is cleared by hand before each.
        foreach ((Button mission, string stop) in missions)
        {
            player.Press("Done");
            CountrySelector.instance.casus_Gonder_bu_el_tiklandimi = false;
            player.OpenSpying("Greece");
            player.Press(mission);
            yield return stop;
        }

        player.Press("Done");
    }

    private static IEnumerable<string> Deals(Player player)
    {
        Options.VaultGold = 3;
        player.OpenPeaceDeal("Iran");
        yield return "peace-deal";

        player.Press("Close");
        // Iraq now fights Iran too, the one enemy the player has been given so far, which leaves
        // nothing to call it to. The four wars below supply enemies that Iraq was not set against.
        Relations.StartWar(Nation("Iraq"), Nation("Iran"));
        player.OpenCallToWar("Iraq");
        yield return "call-to-war-empty";

        player.Press("Cancel");
        foreach (string enemy in new[] { "Russia", "Armenia", "Greece", "Bosnia and Herzegovina" })
            Relations.StartWar(Me, Nation(enemy));
        player.OpenCallToWar("Iraq");
        yield return "call-to-war";
    }

    private static IEnumerable<string> Extremes(Player player)
    {
        player.NewGame(scenario: 2, nation: "Egypt").Settle();
        (ulus me, ulus enemy) = (Me, Nation(LongestName));
        Relations.StartWar(me, enemy);
        Relations.Befriend(me, Nation("Central African Republic"));
        new Basket(Fortune, Fortune, Fortune).StoreIn(me);
        me.ulusun_baskenti.bolge_geliri = me.ulusun_tahil_uretim_miktari = me.ulusun_petrol_uretim_miktari = Fortune;
        enemy.ulus_money = Fortune;
        Treasury.ShowStocks();
        player.OpenCallToWar("Central African Republic");
        yield return "call-to-war-large";

        player.Press("Cancel");
        player.Press(player.OpenSpying(LongestName).Casus_resource);
        yield return "spy-large";

        player.Press("Done");
        (sabotaj.instance.teror_seviye, sabotaj.instance.bu_el_sabotaj_yapildimi) = (sabotaj.teror_max, true);
        player.OpenSabotage(LongestName);
        yield return "sabotage-large";

        player.Press("Close");
        // Clears the flag again, so that button4 can be pressed.
        sabotaj.instance.bu_el_sabotaj_yapildimi = false;
        player.Press(player.OpenSabotage(LongestName).button4);
        yield return "assassination";
    }
}
