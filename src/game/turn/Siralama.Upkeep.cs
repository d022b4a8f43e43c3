namespace Drovanthe.Game;

// Satisfaction, grain, oil and ores.
public partial class Siralama
{
    /// <summary>The first turn at whose end armies eat grain.</summary>
    public const int FirstUpkeepTurn = 11;

    /// <summary>The grain that one infantry unit needs each turn.</summary>
    private const float GrainPerInfantry = 0.05f;

    private const int FullGranary = 1_900_000_000;
    private const int EmergencyGrain = 1000, EmergencyOil = 10;
    public const int GrainPerSupplyLevel = 1000, OilPerSupplyLevel = 100;

    /// <summary>Satisfaction has not been settled yet since the game was started or loaded.</summary>
    private bool first_ = true;

    private bool IsUpkeepCharged => step >= FirstUpkeepTurn;

    /// <summary>The grain that a nation's infantry needs each turn.</summary>
    public static int GrainNeed(ulus nation) => (GrainPerInfantry * nation.Total(UnitKind.Infantry)).Rounded();

    /// <summary>The player's people like a turn without an attack, and nobody likes a lost capital.</summary>
    public void Memnuniyet_Kontrol()
    {
        memnuniyet satisfaction = memnuniyet.instance;
        if (Player.ulus_kac_adim_saldirmadi != 0)
            satisfaction.Halk_Iki_Puan_Yukselt();
        else if (!first_)
            satisfaction.Halk_Bir_Puan_Azalt();

        if (Player.ulus_baskenti_kaybettimi)
        {
            satisfaction.Halk_Bes_Puan_Azalt();
            satisfaction.Ordu_Onbes_Puan_Azalt();
        }

        Player.ulus_kac_adim_saldirmadi++;
        first_ = false;
    }

    /// <summary>Feeds every nation's infantry, and adds its production of grain and oil.</summary>
    public void Tahil_ve_Petrol_Kontrol()
    {
        foreach (ulus nation in LivingNations)
        {
            int grain = nation.ulusun_tahil_miktari.Minus(IsUpkeepCharged ? GrainNeed(nation) : 0);
            if (grain < FullGranary)
                grain = grain.Plus(nation.ulusun_tahil_uretim_miktari);
            nation.ulusun_tahil_miktari = grain < 0 ? EmergencyGrain : grain;

            int oil = nation.ulusun_petrol_miktari.Plus(nation.ulusun_petrol_uretim_miktari);
            nation.ulusun_petrol_miktari = oil < 0 ? EmergencyOil : oil;

            if (nation.IsPlayer && Options.HasCommander)
            {
                long level = Settings.GetInt(Keys.KomutanGrain);
                nation.AddGrainAndOil(level * GrainPerSupplyLevel, level * OilPerSupplyLevel);
            }
        }
    }

    /// <summary>Gives each region's owner the output of its mine. A region works one mine at most.</summary>
    public void Maden_Kontrol()
    {
        foreach (bolge region in Tercihler.butun_bolgeler)
        {
            if (Ore.MinedIn(region) is not { } ore)
                continue;
            ref int stock = ref ore.StockOf(region.bolgenin_ulusu);
            stock = stock.Plus(ore.YieldOf(region));
        }
    }

    /// <summary>A nation that can't feed its infantry loses a tenth of it. This holds from the first turn on.</summary>
    private static void StarveIfUnfed(ulus nation)
    {
        if (nation.ulusun_tahil_miktari >= GrainNeed(nation))
            return;
        foreach (bolge region in nation.ulusun_bolgeleri)
        {
            region.Piyade.Add(-(region.Piyade.Real / 10));
            if (region.Piyade.Real < 1)
                region.Piyade.Set(0);
        }
    }
}
