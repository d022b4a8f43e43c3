namespace Drovanthe.Game;

// Turning the pick into a running game.
public sealed partial class ulus_secim
{
    private const float LoadingSeconds = 1;
    private const float StartZoom = 0.7f;
    private const int TwoStarStrength = 800_000;
    private const int ThreeStarStrength = 2_200_000;

    /// <summary>The parent of the nation objects.</summary>
    private readonly SceneObject uluslar = new("Uluslar");

    /// <summary>The player's level when the game started, which gave the starting bonuses.</summary>
    public int xp_id;

    /// <summary>The start button.</summary>
    public void Oyunu_Baslat() => Run(Oyun_Basliyor());

    /// <summary>Sets up a whole new game for the picked nation.</summary>
    public void start_game() => start_game(secilen_ulus);

    /// <summary>The same for any nation. Loading begins with this, and then lays the saved records over it.</summary>
    public void start_game(string playersCountry)
    {
        bool custom = Settings.GetInt(Keys.CustomSenaryo) == 1;
        Host.Hide();
        FoundNations(playersCountry);
        Tercihler.butun_bolgeler.ForEach(MakeCapitalWithMine);
        PayReward();

        // Every region answers this by raising its garrison, from which the stocks and stars follow.
        Oyunn.Oyun_Modu = Oyun_Modları.Baslangic;
        Tercihler.butun_uluslar.ForEach(Equip);
        Siralama.instance.Ilk_Sira();

        map.SetZoom(StartZoom);
        HideHud();
        Hud.instance.p_money.Hide();
        Hud.instance.flytoCountry.Show();
        Hud.instance.Briefing.Show(Player);

        Transfer_Et();
        if (Options.TypedName is not null)
            Nickname_Kullan();
        PaintByStyle(custom);
        Banner_Kontrolu();
        if (Options.UnionMode)
            FoundUnions();
        Ulke_Adini_Degistir();
        if (custom)
            Natural_Yap();
    }

    /// <summary>Gives the player the starting bonuses of the level reached in earlier games.</summary>
    public void Banner_Kontrolu()
    {
        xpDegerler levels = xpDegerler.instance;
        levels.Xp_Id_Bul();
        xp_id = levels.xp_id;
        Player.ulus_money = Player.ulus_money.PlusPercent(levels.baslamaParaYuzde[xp_id]);
        Player.ulusun_nukleer_sayisi = Player.ulusun_nukleer_sayisi.Plus(levels.atombombasi[xp_id]);
        Player.AddGrainAndOil(levels.tahilArti[xp_id], levels.petrolArti[xp_id]);
        Treasury.ShowStocks();
    }

    /// <summary>Makes every computer nation neutral, until the scenario editor picks those that take part.</summary>
    public void Natural_Yap()
    {
        foreach (ulus nation in Tercihler.butun_uluslar)
            nation.ulus_naturalmi = !nation.IsPlayer;
    }

    private static void MakeCapitalWithMine(bolge region)
    {
        region.Askeri_Gucleri_Kontrol_Et();
        region.bolgenin_ulusu.ulusun_baskenti = region;
        int mine = Chance.Range(0, 3);
        (region.isBakir, region.isDemir, region.isElmas) = (mine == 0, mine == 1, mine == 2);
    }

    /// <summary>A video watched before the game pays for one game start.</summary>
    private static void PayReward()
    {
        if (Settings.GetInt(Keys.Odul) == 1)
            Player.ulus_money = Reklam.StartCapital;
        Settings.SetInt(Keys.Odul, 0);
        panelMoney.Parayi_Guncelle();
    }

    /// <summary>Gives a nation its relations, grain and oil to match its garrison, and its capital's stars.</summary>
    private static void Equip(ulus nation)
    {
        nation.Diplomacy_Iliskileri_Olustur();
        nation.Diplomacy_Puanlari_Olustur();

        bolge home = nation.ulusun_bolgeleri[0];
        nation.ulusun_tahil_miktari = home.Piyade.bolgenin_piyade_sayisi;
        nation.ulusun_petrol_miktari = (4L * home.Jet.bolgenin_jet_sayisi
            + 4L * home.Helikopter.bolgenin_helikopter_sayisi / 5
            + 4L * home.Tank.bolgenin_tank_sayisi / 10
            + 4L * home.FuzeAtar.bolgenin_fuzeAtar_sayisi / 20).Cap();
        nation.ulus_baskent_yildiz_sayisi = nation.Guc switch
        {
            < TwoStarStrength => 1,
            < ThreeStarStrength => 2,
            _ => 3,
        };
    }

    private IEnumerable<Wait> Oyun_Basliyor()
    {
        oyun_yukleniyor.Show();
        (startButton.Enabled, load_Button.Enabled) = (false, false);
        yield return Wait.Seconds(LoadingSeconds);
        start_game();
    }

    /// <summary>Makes every region a nation of its own, and fills the registry.</summary>
    private void FoundNations(string playersCountry)
    {
        Scene.Root.Add(uluslar);
        Tercihler.butun_bolgeler = [.. OyunBaslangic.instance.Regions];
        Tercihler.butun_uluslar = [];
        foreach (bolge region in Tercihler.butun_bolgeler)
        {
            ulus nation = uluslar.Add(new SceneObject(ulus.ObjectPrefix + region.Name)).Attach(new ulus());
            region.Ulus_Degistir(nation);
            (nation.renk, nation.isim) = (region.bolge_renk, region.Name);
            Tercihler.butun_uluslar.Add(nation);
            if (region.Name != playersCountry)
                nation.Host.Attach(new Bilgisayar_kontrolu());
        }

        // Only now, or the player would earn experience for the first region.
        Tercihler.Ulusu_Degistir(ulus.Named(playersCountry));
        Tercihler.oyun_basladi_mi = true;
    }
}
