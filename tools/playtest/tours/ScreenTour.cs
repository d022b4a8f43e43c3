namespace Drovanthe.Playtest;

/// <summary>The HUD in its views, the region cards, the pause panel, the news, the rankings and the bonus cards.</summary>
public sealed class ScreenTour : Tour
{
    private const int Most = 2_000_000_000;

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
        Relations.StartWar(Player.Me, Player.Nation("Greece"));
        player.Frame();
        yield return "enemy-card";
        Relations.Befriend(Player.Me, Player.Nation("France"));
        player.Tap("France");
        yield return "friend-card";
        Relations.StartTruce(Player.Me, Player.Nation("Iran"), 7);
        player.Tap("Iran");
        yield return "truce-card";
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
        Haberler.instance.haberler.AddRange(regions.Skip(1).Select((target, i) => new Haber(regions[i], target, i % 2)));
        player.Press("All battles");
        yield return "battle-news";
        player.Press("My relations");
        yield return "my-relations";
        player.Press("Close");
        player.Press(Hud.p_skor);
        yield return "rankings";
        player.Press("Close");
    }

    private static IEnumerable<string> BonusCards(Player player)
    {
        Player.Me.ulusun_elmas_sayisi = 300;
        player.Press(Hud.p_bonus);
        yield return "bonus-cards";
        BonusCard card = panelBonus.instance.panel2;
        player.Press(card.cardButton);
        yield return "bonus-shuffling";
        player.Wait(2);
        yield return "bonus-revealed";
        player.Press(card.ulkeSec);
        player.Wait(2);
        yield return "bonus-received";
        player.Press("Close");
    }

    /// <summary>Every entry of the left panel, the longest names and the largest numbers.</summary>
    private static IEnumerable<string> Fullest(Player player)
    {
        const string LongName = "Democratic Republic of the Congo";
        Settings.SetInt(Keys.KomOk, 1);
        player.NewGame(scenario: 4, LongName).Wait(4);
        ulus me = Player.Me;
        me.ulus_money = me.ulusun_tahil_miktari = me.ulusun_petrol_miktari = me.ulusun_elmas_sayisi = Most;
        (me.ulusun_tahil_uretim_miktari, me.ulusun_petrol_uretim_miktari, me.isBirliktemi) = (Most, Most, true);
        Settings.SetInt(Keys.BirlikModu, 1);
        Siralama.instance.step = 1440;
        Siralama.instance.ShowCounters();
        Hibeler.instance.hibe_listesi.Add(new(Player.Nation("France"), me, 1));
        GelenDiplomasiler.instance.gelendiplomasi_listesi.Add(new(Player.Nation("France"), me, GelenDiplomasi.Friendship));
        panelMoney.Parayi_Guncelle();
        panelMoney.Elmasi_Guncelle();
        tahil.instance.Tahil_Miktari_Guncelle();
        petrol.instance.Petrol_Miktari_Guncelle();
        foreach (bolge region in Tercihler.butun_bolgeler.Where(region => region.Name is "China" or "India" or "Middle Russia"))
            region.Ulus_Degistir(me);
        player.Press(Hud.p_sinir);
        player.Tap("India");
        yield return "fullest-own";
        Player.Region(LongName).Ulus_Degistir(Player.Nation("Central African Republic"));
        Relations.Befriend(me, Player.Nation("Central African Republic"));
        player.Tap(LongName);
        yield return "fullest-foreign";
    }
}
