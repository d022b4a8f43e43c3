/*
 * Plays one game through the HUD's cards, views, lists and bonus cards, then starts a second one
 * filled with extreme values. SelectMany runs the five parts in array order and begins each only
 * when the one before is used up, so the first four share a running game. A part therefore has to
 * close the panels it opens, and the relations it sets still hold in the next. Relations, stocks
 * and news are written straight into the game's objects instead of being played for.
 */
namespace Drovanthe.Playtest;

/// <summary>The HUD in its views, the region cards, the pause panel, the news, the rankings and the bonus cards.</summary>
public sealed class ScreenTour : Tour
{
    private static Hud Hud => Hud.instance;

    protected override IEnumerable<string> Walk(Player player) =>
        new[] { Cards(player), Views(player), Lists(player), BonusCards(player), Fullest(player) }.SelectMany(stops => stops);

    private static IEnumerable<string> Cards(Player player)
    {
        player.NewGame().Wait(4);
        yield return "first-turn";
        player.Tap("Turkey");
        player.Wait(1);
        yield return "own-card";
        player.Wait(1);
        player.Tap("Greece");
        yield return "foreign-card";
        // Greece's card is still open from the stop before, so the war starts behind it and one
        // frame shows the change without another tap.
        Relations.StartWar(Me, Nation("Greece"));
        player.Frame();
        yield return "enemy-card";
        Relations.Befriend(Me, Nation("France"));
        player.Tap("France");
        yield return "friend-card";
        Relations.StartTruce(Me, Nation("Iran"), 7);
        player.Tap("Iran");
        yield return "truce-card";
        Relations.StartWar(Player.Me, Player.Nation("Poland"));
        player.Tap("Poland");
        yield return "out-of-reach-card";
        Player.Nation("Syria").ulus_naturalmi = true;
        player.Tap("Syria");
        yield return "neutral-card";
        Siralama.instance.TurizmZamani = true;
        player.Tap("Iraq");
        yield return "season-card";
        // The flag lives in the shared Siralama, so it is cleared before the later parts use the
        // same game.
        Siralama.instance.TurizmZamani = false;
    }

    private static IEnumerable<string> Views(Player player)
    {
        player.Press(Hud.p_nufus);
        player.Tap("Germany");
        yield return "population";
        player.Press(Hud.p_diplomacy);
        yield return "diplomacy";
        player.Press(Hud.p_sinir);
        player.Press(Hud.button_diplomasi_puanlari);
        yield return "relation-points";
        player.Press(Hud.p_pause);
        yield return "pause";
        player.Press("Continue");
    }

    private static IEnumerable<string> Lists(Player player)
    {
        player.Press(Hud.p_haber);
        yield return "no-news";
        List<bolge> regions = Tercihler.butun_bolgeler;
        // Pairs neighbours in the list: Skip(1) makes target number i the region at i + 1, so the
        // first entry is regions[0] with regions[1] and 0, the second regions[1] with regions[2]
        // and 1. A list of n regions gives n - 1 entries.
        Haberler.instance.haberler.AddRange(regions.Skip(1).Select((target, i) => new Haber(regions[i], target, i % 2)));
        player.Press("All battles");
        yield return "battle-news";
        Relations.Announce(Player.Nation("Bosnia and Herzegovina"), Player.Nation("Croatia"), Haber_Diplomasi.Friendship);
        Relations.Announce(Player.Nation("India"), Player.Nation("Pakistan"), Haber_Diplomasi.Truce);
        Relations.Announce(Player.Me, Player.Nation("Greece"), Haber_Diplomasi.War);
        player.Press("World diplomacy");
        yield return "treaty-news";
        player.Press("My relations");
        yield return "my-relations";
        player.Press("Close");
        player.Press(Hud.p_skor);
        yield return "rankings";
        player.Press("Attack points");
        yield return "rankings-by-attack";
        player.Press("Close");
    }

    private static IEnumerable<string> BonusCards(Player player)
    {
        Me.ulusun_elmas_sayisi = 300;
        player.Press(Hud.p_bonus);
        yield return "bonus-cards";
        BonusCard card = panelBonus.instance.panel2;
        player.Press(card.cardButton);
        yield return "bonus-shuffling";
        // Lets the shuffle run out, so that the card is revealed and its ulkeSec button can be
        // pressed.
        player.Wait(2);
        yield return "bonus-revealed";
        player.Press(card.ulkeSec);
        player.Wait(2);
        yield return "bonus-received";
        player.Press("Close");
        Player.Me.ulusun_elmas_sayisi = 700;
        player.Press(Hud.p_bonus);
        player.Press(panelBonus.instance.panel3.cardButton);
        player.Wait(2.1f);
        yield return "bonus-for-the-nation";
        player.Press("Close");
    }

    /// <summary>Every entry of the left panel, the longest names and the largest numbers.</summary>
    private static IEnumerable<string> Fullest(Player player)
    {
        // Written before NewGame, so the game starts with it in place.
        Settings.SetInt(Keys.KomOk, 1);
        player.NewGame(scenario: 4, LongestName).Wait(4);
        // Fortune is 2,000,000,000, close under the int limit of 2,147,483,647, so the counters
        // have to fit ten digits.
        Me.ulus_money = Me.ulusun_tahil_miktari = Me.ulusun_petrol_miktari = Me.ulusun_elmas_sayisi = Fortune;
        (Me.ulusun_tahil_uretim_miktari, Me.ulusun_petrol_uretim_miktari, Me.isBirliktemi) = (Fortune, Fortune, true);
        Settings.SetInt(Keys.BirlikModu, 1);
        Siralama.instance.step = 1440;
        Siralama.instance.ShowCounters();
        Hibeler.instance.hibe_listesi.Add(new(Nation("France"), Me, 1));
        GelenDiplomasiler.instance.gelendiplomasi_listesi.Add(new(Nation("France"), Me, GelenDiplomasi.Friendship));
        // The fields were written directly, so the counters are told to refresh before the stop.
        panelMoney.Parayi_Guncelle();
        panelMoney.Elmasi_Guncelle();
        tahil.instance.Tahil_Miktari_Guncelle();
        petrol.instance.Petrol_Miktari_Guncelle();
        foreach (bolge region in Tercihler.butun_bolgeler.Where(region => region.Name is "China" or "India" or "Middle Russia"))
            region.Ulus_Degistir(Me);
        player.Press(Hud.p_sinir);
        player.Tap("India");
        yield return "fullest-own";
        // Puts the longest region name together with a long nation name on one card.
        Region(LongestName).Ulus_Degistir(Nation("Central African Republic"));
        Relations.Befriend(Me, Nation("Central African Republic"));
        player.Tap(LongestName);
        yield return "fullest-foreign";
    }
}
