namespace Drovanthe.Game;

/// <summary>
/// The computer player of the nation on the same scene object. It writes all it decides into the world, so nothing of it
/// is saved. Each turn it makes its offers, plans its attacks, buys troops and develops.
/// </summary>
public sealed partial class Bilgisayar_kontrolu : Component
{
    /// <summary>This turn counts as one with an attack. A plan that runs dry takes that back, though its orders stand.</summary>
    private bool saldiri_yapildi;

    /// <summary>The nation it plays.</summary>
    public ulus Ulus => field ??= Host.Get<ulus>();

    private bool IsActive => Ulus.HasRegions && !Ulus.ulus_naturalmi;

    /// <summary>Plans the turn's attacks: on its lost capital, else by land, else by sea.</summary>
    public void Saldir()
    {
        // The statuses are 0 until the first purchase, which keeps the first turn of a new or loaded game quiet.
        bool isSupplied = tahil_durumu >= 1 && petrol_durumu >= 1;
        if (Ulus.ulus_naturalmi || !(isSupplied || Ulus.ulus_baskenti_kaybettimi))
            return;

        saldiri_yapildi = Ulus.ulus_baskenti_almak_icin_saldirdimi = false;
        if (!Ulus.HasRegions)
            return;

        if (Ulus.ulus_baskenti_kaybettimi)
            Baskente_Saldir();
        else
            PlanConquest();
        Ulus.ulus_kac_adim_saldirmadi = saldiri_yapildi ? 0 : Ulus.ulus_kac_adim_saldirmadi + 1;
    }

    protected override void Start() => stilim = (Diplomacy_Style)Chance.Range(0, 3);

    private void PlanConquest()
    {
        avantajlar.Clear();
        avantajlar2.Clear();
        Hamle_Avantaj_Hesapla();

        // Only a nation with no land option looks across the sea, so at most one of the two passes finds work.
        if (avantajlar.Count == 0)
            Hamle_Avantaj_Hesapla2();
        Saldirilari_Belirle();
        Saldirilari_Belirle_Diger();
    }

    /// <summary>Friends, nations in a truce and the nation itself are left alone.</summary>
    private bool MayAttack(ulus other) =>
        other != Ulus && Ulus.Iliski_Kontrol(other) is Diplomacy_Durum.Savas or Diplomacy_Durum.Yok;

    /// <summary>0 for a nation of up to 5 regions, 1 up to 15, 2 up to 30, and 3 for an empire.</summary>
    private int SizeClass() => Ulus.ulusun_bolgeleri.Count switch { <= 5 => 0, <= 15 => 1, <= 30 => 2, _ => 3 };
}
