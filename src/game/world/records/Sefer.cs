namespace Drovanthe.Game;

/// <summary>A campaign order: units that leave one region to attack another. A new order is empty and conventional.</summary>
public sealed class Sefer(bolge kim, bolge nereye, ulus hangi_ulus_saldiriyor) : Directed<bolge>(kim, nereye)
{
    /// <summary>Where a nuclear strike comes from: the values of <see cref="NukleerTip"/>.</summary>
    public const int FromMissile = 0, FromSubmarine = 1;

    private readonly Tally<UnitKind> counts = new(UnitKind.Ordered);

    public Sefer(
        bolge kim, bolge nereye, int piyade_sayisi, int tank_sayisi, int fuzeAtar_sayisi, int helikopter_sayisi, int jet_sayisi,
        int tasimaGemisi_sayisi, ulus hangi_ulus_saldiriyor, int nukleer, int nukleerTip, int ucakGemisi_sayisi,
        int nakliyeUcagi_sayisi) : this(kim, nereye, hangi_ulus_saldiriyor)
    {
        (Piyade_Sayisi, Tank_Sayisi, FuzeAtar_Sayisi) = (piyade_sayisi, tank_sayisi, fuzeAtar_sayisi);
        (Helikopter_Sayisi, Jet_Sayisi, TasimaGemisi_Sayisi) = (helikopter_sayisi, jet_sayisi, tasimaGemisi_sayisi);
        (UcakGemisi_Sayisi, NakliyeUcagi_Sayisi) = (ucakGemisi_sayisi, nakliyeUcagi_sayisi);
        (Nukleer, NukleerTip) = (nukleer, nukleerTip);
    }

    /// <summary>The nation that gave the order.</summary>
    public ulus Hangi_Ulus_Saldirdi { get; } = hangi_ulus_saldiriyor;

    /// <summary>1 for a nuclear strike.</summary>
    public int Nukleer { get; set; }

    public int NukleerTip { get; set; }

    public bool IsNuclear => Nukleer == 1;

    public ref int Piyade_Sayisi => ref this[UnitKind.Infantry];
    public ref int Tank_Sayisi => ref this[UnitKind.Tank];
    public ref int FuzeAtar_Sayisi => ref this[UnitKind.RocketLauncher];
    public ref int Helikopter_Sayisi => ref this[UnitKind.Helicopter];
    public ref int Jet_Sayisi => ref this[UnitKind.Jet];
    public ref int TasimaGemisi_Sayisi => ref this[UnitKind.TransportShip];
    public ref int UcakGemisi_Sayisi => ref this[UnitKind.Carrier];
    public ref int NakliyeUcagi_Sayisi => ref this[UnitKind.TransportPlane];

    /// <summary>All eight counts together.</summary>
    public long TotalUnits => counts.Sum;

    /// <summary>How many units go, for a kind of <see cref="UnitKind.Ordered"/>.</summary>
    public ref int this[UnitKind kind] => ref counts[kind];

    /// <summary>Puts the order in its source's list and takes its units off the source's real counts.</summary>
    public void Queue()
    {
        foreach (UnitKind kind in UnitKind.Ordered)
            Kim[kind].Real = Kim[kind].Real.Minus(counts[kind]);
        Kim.bolgenin_seferleri.Add(this);
    }
}
