namespace Drovanthe.Game;

public partial class ulus
{
    /// <summary>Nuclear missiles in stock.</summary>
    public int ulusun_nukleer_sayisi;

    /// <summary>Nuclear strikes launched.</summary>
    public int ulus_kac_nukleer_atti;

    /// <summary>The spy and counter-spy levels.</summary>
    public int ulusun_casus_level, ulusun_anticasus_level;

    /// <summary>The technology of tanks, rocket launchers, helicopters and jets.</summary>
    public int ulus_tank_level, ulus_fatar_level, ulus_helikopter_level, ulus_jet_level;

    /// <summary>Turns since it last attacked.</summary>
    public int ulus_kac_adim_saldirmadi;

    /// <summary>Has given military support.</summary>
    public bool ulus_destekAskeri_verdimi;

    /// <summary>Turns since it gave military support.</summary>
    public int ulus_destekAskeri_verdimi_say;

    /// <summary>Military strength. Reading it brings every region's totals up to date.</summary>
    public int Guc
    {
        get
        {
            long sum = 0;
            foreach (bolge region in ulusun_bolgeleri)
            {
                region.Askeri_Gucleri_Kontrol_Et();
                sum += region.bolge_toplam_askeri_puani;
            }

            return sum.Cap();
        }
    }

    /// <summary>The real count of one kind of unit over all its regions.</summary>
    public int Total(UnitKind kind)
    {
        long sum = 0;
        foreach (bolge region in ulusun_bolgeleri)
            sum += region[kind].Real;
        return sum.Cap();
    }

    /// <summary>Works out the player's starting score from the strength of their last region.</summary>
    public void Ulus_Baslangic_Puani_Hesapla()
    {
        if (!IsPlayer || !HasRegions)
            return;
        int thousands = ulusun_bolgeleri[^1].bolge_toplam_askeri_puani / 1000;
        ulus_baslangic_puani = thousands == 0 ? 5000 : 10_000_000 / thousands;
    }
}
