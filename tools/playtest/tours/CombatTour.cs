/*
 * Walks the player through land, sea and missile attacks, their reports, and military support.
 * Walk chains lazy iterators, and each string they yield names a stop with the screen left as it
 * should be seen; the statements after a yield run only when the next stop is asked for. Each part
 * begins with its own NewGame, so it does not build on the wars or armies of the part before. The
 * parts press the next-turn button themselves instead of calling EndTurn, because EndTurn would
 * close the battle reports that the stops are there to show.
 */
namespace Drovanthe.Playtest;

/// <summary>Ordering attacks and support, watching the battles, and reading their reports.</summary>
public sealed class CombatTour : Tour
{
    private const string Centre = "Central African Republic";

    protected override IEnumerable<string> Walk(Player player) =>
        ByLand(player).Concat(Setbacks(player)).Concat(BySeaAndMissile(player)).Concat(Empire(player)).Concat(Support(player))
            .Concat(LongestRoute(player));

    private static IEnumerable<string> ByLand(Player player)
    {
        player.NewGame();
        Relations.StartWar(Me, Nation("Iran"));
        Nation("Iran").ulus_baskent_yildiz_sayisi = 1;
        Me.ulusun_nukleer_sayisi = 1;
        // Leaves Iran a quarter of each unit's real count, 100,000 out of 400,000 for example, so
        // that the order given below can end at the victory stop.
        foreach (Unit unit in Region("Iran").Units)
            unit.Set(unit.Real / 4);

        panelAttack panel = player.OpenAttack("Iran");
        player.Slide(panel.RowOf(UnitKind.Jet).Slider, 100);
        yield return "air-raid";

        // The share ordered falls by a tenth with the kind's Index: Index 0 orders 90% of that
        // slider's Max, and Index 3 orders 60%.
        foreach (UnitKind kind in UnitKind.Fighting)
            player.Slide(panel.RowOf(kind).Slider, panel.RowOf(kind).Slider.Max * (0.9 - kind.Index * 0.1));
        yield return "order";

        player.Press(panel.b_saldir);
        Scenes.Active.Map.SetZoom(0.1f);
        player.Wait(2);
        yield return "arrow";

        player.Press(Hud.instance.p_sirayla_oynat);
        // This is 44 frames of 0.05 s from the press of the turn button, and the next wait adds
        // 60. The two stops depend on that timing, so a change here also moves the moment that
        // "advance" catches.
        player.Wait(2.2f);
        yield return "barrage";

        player.Wait(3);
        yield return "advance";

        WaitForReport(player);
        yield return "victory";
    }

    /// <summary>The attacks that take nothing.</summary>
    private static IEnumerable<string> Setbacks(Player player)
    {
        player.NewGame();
        bolge home = Region("Turkey");
        // The stops below take their names in this order: Iran at full strength for "defeat",
        // Armenia for "raid-won", Georgia for "capital-holds". Reorder both lists together, or the
        // names land on the wrong reports.
        foreach ((string name, int infantry) in new[] { ("Iran", 150_000), ("Armenia", 5000), ("Georgia", 300_000) })
        {
            Relations.StartWar(Me, Nation(name));
            new Sefer(home, Region(name), Me) { Piyade_Sayisi = infantry }.Queue();
        }

        // Armenia and Georgia are both cut to 1 of each unit. What sets their outcomes up
        // differently is this value and the army sent, 300,000 infantry against 5000.
        Nation("Georgia").ulus_baskent_yildiz_sayisi = 3;
        foreach (Unit unit in Region("Armenia").Units.Concat(Region("Georgia").Units))
            unit.Set(1);
        Nation("Armenia").ulus_money = Nation("Georgia").ulus_money = 0;

        player.Press(Hud.instance.p_sirayla_oynat);
        foreach (string stop in new[] { "defeat", "raid-won", "capital-holds" })
        {
            WaitForReport(player);
            yield return stop;
            player.Press("Continue");
        }
    }

    private static IEnumerable<string> BySeaAndMissile(Player player)
    {
        player.NewGame();
        Relations.StartWar(Me, Nation("Egypt"));
        Region("Turkey").Denizalti.Set(2);
        Region("Turkey").NakliyeUcagi.Set(9);
        // With this little oil, ordering five of the nine transport planes is enough to reach the
        // "short-of-oil" stop.
        Me.ulusun_petrol_miktari = 100;

        panelAttack panel = player.OpenAttack("Egypt");
        yield return "by-sea";

        player.Slide(panel.RowOf(UnitKind.TransportPlane).Slider, 5);
        yield return "short-of-oil";

        player.Press(panel.nucleer_toggle_denizalti);
        yield return "nuclear";

        player.Press(panel.b_saldir);
        player.Press(Hud.instance.p_sirayla_oynat);
        // 136 frames, which have to end while the missile is still to be seen; the blast gets 60
        // more.
        player.Wait(6.8f);
        yield return "missile";

        player.Wait(3);
        yield return "blast";
    }

    /// <summary>The longest names and the largest numbers.</summary>
    private static IEnumerable<string> Empire(Player player)
    {
        player.NewGame(scenario: 2, LongestName);
        Relations.StartWar(Me, Nation(Centre));
        (Me.ulusun_tahil_miktari, Me.ulusun_petrol_miktari) = (Fortune, Fortune);
        // Gives the player many places to attack from, each with a transport plane. Centre is
        // skipped because it has to stay in enemy hands as the target.
        foreach (bolge region in Tercihler.butun_bolgeler.Where(region => region.Name != Centre).Take(20))
        {
            region.Ulus_Degistir(Me);
            region.NakliyeUcagi.Set(1);
        }

        foreach (Unit unit in Region(LongestName).Units)
            unit.Set(Fortune);

        player.Tap(Centre);
        player.Press(Hud.instance.panel_saldir);
        yield return "sources";

        player.Press(LongestName);
        foreach (UnitKind kind in UnitKind.Fighting)
            player.Slide(panelAttack.instance.RowOf(kind).Slider, Fortune);
        yield return "order-largest";

        player.Press("Close");
        // The player's own order was closed without being confirmed, so the report awaited is that
        // of this attack, which comes from the enemy: 20,000 infantry against a region whose units
        // were each set to Fortune.
        new Sefer(Region(Centre), Region(LongestName), Nation(Centre)) { Piyade_Sayisi = 20_000 }.Queue();
        player.Press(Hud.instance.p_sirayla_oynat);
        WaitForReport(player);
        yield return "defence-held";
    }

    private static IEnumerable<string> Support(Player player)
    {
        player.NewGame();
        Relations.Befriend(Me, Nation("Iran"));
        Nation("Iran").ulus_destekAskeri_verdimi_say = 11;
        player.Tap("Iran");
        player.Press(Hud.instance.panel_ordu_destek);
        yield return "support-offer";

        player.Press("Accept");
        yield return "reinforcements";

        player.Press("Continue");
        player.Press("Turkey");
        player.Slide(panelDestek.instance.RowOf(UnitKind.Tank).Slider, 500);
        yield return "support";

        player.Press("Send support");
        player.Tap("Iran");
        player.Press(Hud.instance.panel_ordu_destek);
        yield return "support-spent";
    }

    private static IEnumerable<string> LongestRoute(Player player)
    {
        const string Target = "East United States of America";
        player.NewGame(scenario: 4, LongestName);
        Region(LongestName).TasimaGemisi.Set(5);
        // War is declared on whoever holds the target region, because Target is looked up as a
        // region and not as a nation.
        Relations.StartWar(Me, Region(Target).bolgenin_ulusu);
        player.OpenAttack(Target);
        yield return "longest-route";

        player.Press("Close");
        Region(LongestName).NakliyeUcagi.Set(2);
        Relations.StartWar(Me, Nation("Chad"));
        player.OpenAttack("Chad");
        yield return "by-air";
    }

    /// <summary>
    /// The condition is tested before any frame is stepped, so a report that is still open counts
    /// at once. Close one before waiting for the next. Without a report, WaitUntil throws after 300
    /// s.
    /// </summary>
    private static void WaitForReport(Player player) => player.WaitUntil(() => panelSaldiriSonuc.instance.panel_hersey.IsShown);
}
