namespace Drovanthe.Game;

public partial class bolge
{
    /// <summary>Air attack: jets and helicopters.</summary>
    public int bolge_toplam_hava_saldiri_puani;

    /// <summary>Air defence: the air attack and the anti-aircraft units.</summary>
    public int bolge_toplam_hava_defans_puani;

    /// <summary>Land attack: infantry, tanks and rocket launchers.</summary>
    public int bolge_toplam_kara_saldiri_puani;

    /// <summary>Land defence: the land attack and the anti-tank and anti-rocket units.</summary>
    public int bolge_toplam_kara_defans_puani;

    /// <summary>The four totals together.</summary>
    public int bolge_toplam_askeri_puani;

    private readonly Unit[] units;

    public bolge() => units =
    [
        Piyade, Tank, FuzeAtar, Helikopter, Jet, TasimaGemisi, UcakGemisi, NakliyeUcagi,
        Denizalti, AntiTank, AntiFuzeAtar, Ucaksavar,
    ];

    public piyade Piyade { get; } = new();
    public tank Tank { get; } = new();
    public fuzeAtar FuzeAtar { get; } = new();
    public helikopter Helikopter { get; } = new();
    public jet Jet { get; } = new();
    public tasimaGemisi TasimaGemisi { get; } = new();
    public ucakGemisi UcakGemisi { get; } = new();
    public nakliyeUcagi NakliyeUcagi { get; } = new();
    public denizalti Denizalti { get; } = new();
    public antiTank AntiTank { get; } = new();
    public antiFuzeAtar AntiFuzeAtar { get; } = new();
    public ucaksavar Ucaksavar { get; } = new();

    /// <summary>All twelve kinds, in the order of <see cref="UnitKind.All"/>.</summary>
    public IReadOnlyList<Unit> Units => units;

    /// <summary>The stored air and land attack together.</summary>
    public long AttackPoints => (long)bolge_toplam_hava_saldiri_puani + bolge_toplam_kara_saldiri_puani;

    /// <summary>The stored air and land defence together.</summary>
    public long DefencePoints => (long)bolge_toplam_hava_defans_puani + bolge_toplam_kara_defans_puani;

    public Unit this[UnitKind kind] => units[kind.Index];

    /// <summary>Works the five strength totals out from the shown counts. Nothing else changes them.</summary>
    public void Askeri_Gucleri_Kontrol_Et()
    {
        long air = Jet.Strength + Helikopter.Strength;
        long land = Piyade.Strength + Tank.Strength + FuzeAtar.Strength;
        bolge_toplam_hava_saldiri_puani = air.Cap();
        bolge_toplam_hava_defans_puani = (air + Ucaksavar.Strength).Cap();
        bolge_toplam_kara_saldiri_puani = land.Cap();
        bolge_toplam_kara_defans_puani = (land + AntiTank.Strength + AntiFuzeAtar.Strength).Cap();
        bolge_toplam_askeri_puani = (AttackPoints + DefencePoints).Cap();
    }
}
