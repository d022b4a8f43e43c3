namespace Drovanthe.Game;

// What a turn does for armies, commanders and capitals outside the battles.
public partial class Siralama
{
    private const int CappedAboveStrength = 9_000_000;
    private const int GreatPowerStars = 2;
    private const int FullHealth = 100, FitHealth = 50;
    private const int FarmingGrain = 10_000, FarmingOil = 100;

    private static readonly (UnitKind Kind, int Count)[] MilitaryLevy =
    [
        (UnitKind.Infantry, 2000), (UnitKind.Tank, 10), (UnitKind.RocketLauncher, 12),
        (UnitKind.Helicopter, 3), (UnitKind.Jet, 1),
    ];

    /// <summary>The player has a commander who is well enough to help in battles and with the income.</summary>
    public bool HasFitCommander => Options.HasCommander && komutanYuzde >= FitHealth;

    /// <summary>Adds a turn's output to the weapon factory's stock.</summary>
    public void Fabrikadan_Asker_Ekle() => silahFabrikasi.instance.Produce();

    /// <summary>Gives the player what their form of government brings each turn.</summary>
    public void Yonetim_Sekli_Kontrol()
    {
        switch (Options.GovernmentForm)
        {
            case Government.Military:
                bolge home = Player.HomeRegion;
                foreach ((UnitKind kind, int count) in MilitaryLevy)
                    home[kind].Add(count);
                home.Askeri_Gucleri_Kontrol_Et();
                break;
            case Government.Farming:
                Player.AddGrainAndOil(FarmingGrain, FarmingOil);
                Treasury.ShowGrainAndOil();
                break;
        }
    }

    /// <summary>Lets the commander recover.</summary>
    public void Komutan_Kontrol()
    {
        komutanYuzde = Math.Min(komutanYuzde.Plus(Settings.GetInt(Keys.KomutanHealth)), FullHealth);
        ShowCounters();
    }

    /// <summary>Gives the weakened capitals of the computer's great powers a star back.</summary>
    public void Super_Guc_Kontrol()
    {
        foreach (ulus nation in LivingComputers)
        {
            if (!nation.ulus_baskenti_kaybettimi && nation.ulusun_baskenti.superGucmu
                && nation.ulus_baskent_yildiz_sayisi < GreatPowerStars)
                nation.ulus_baskent_yildiz_sayisi++;
        }
    }

    /// <summary>Civil conscription: every region with civil defence raises infantry.</summary>
    public void Sivil_Asker_Kontrol()
    {
        foreach (bolge region in Tercihler.butun_bolgeler)
        {
            int level = region.OrduGelistirme.bolgenin_sivil_level;
            if (level <= 0)
                continue;
            region.Piyade.Add(level.Times(Building.ConscriptsPerLevel));
            region.Bolge_OrduG_Kontrol();
        }
    }

    /// <summary>Drops the orders that are left, and collects the mines' output.</summary>
    public void Seferleri_Temizle()
    {
        foreach (bolge region in Tercihler.butun_bolgeler)
            region.bolgenin_seferleri.Clear();
        Maden_Kontrol();
    }

    private static void CapComputerArmies()
    {
        foreach (bolge region in LivingComputers.SelectMany(nation => nation.ulusun_bolgeleri))
        {
            region.Askeri_Gucleri_Kontrol_Et();
            if (region.bolge_toplam_askeri_puani <= CappedAboveStrength)
                continue;
            Log.Write($"Bolge: {region} puan: {region.bolge_toplam_askeri_puani} Ulus: {region.bolgenin_ulusu.Isim}");
            foreach (UnitKind kind in UnitKind.All)
                region[kind].ApplyArmyCap();
        }
    }
}
