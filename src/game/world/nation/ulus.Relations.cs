namespace Drovanthe.Game;

// Everything here changes one side only; Relations changes both.
public partial class ulus
{
    /// <summary>Has made a friend, a truce, an enemy this turn.</summary>
    public bool dost_yaptim_mi_turda, ateskes_yaptim_mi_turda, ulus_dusman_yaptimi_bu_adim;

    /// <summary>Had an enemy at the end of the last turn.</summary>
    public bool ulus_savastami;

    /// <summary>Its computer player last found the neighbourhood at peace.</summary>
    public bool ulus_tum_komsularla_dostmu;

    // The records are also kept by the other nation's number, since a turn looks up every pair several times.
    private int number;
    private Diplomacy?[] statesByNation = [];
    private DiplomacyPuan?[] pointsByNation = [];

    /// <summary>Friends.</summary>
    public List<ulus> dostlar { get; } = [];

    /// <summary>Enemies, those in a truce too.</summary>
    public List<ulus> ulusun_dusmanlari { get; } = [];

    /// <summary>Whom it offers friendship this turn.</summary>
    public List<ulus> dostluk_yapilabilecekler { get; } = [];

    /// <summary>Whom it offers a truce this turn.</summary>
    public List<ulus> ateskes_teklif_edilenler { get; } = [];

    /// <summary>Its relation towards every other nation.</summary>
    public IReadOnlyList<Diplomacy> diplomacy_iliskiler { get; private set; } = [];

    /// <summary>Its relation points towards every other nation.</summary>
    public IReadOnlyList<DiplomacyPuan> diplomacy_puanlar { get; private set; } = [];

    /// <summary>Starts with no relation towards any nation of the registry.</summary>
    public void Diplomacy_Iliskileri_Olustur() =>
        (diplomacy_iliskiler, statesByNation) = MakeRecords(other => new Diplomacy(this, other, Diplomacy_Durum.Yok));

    /// <summary>Starts with neutral points towards every nation of the registry.</summary>
    public void Diplomacy_Puanlari_Olustur() =>
        (diplomacy_puanlar, pointsByNation) = MakeRecords(other => new DiplomacyPuan(this, other, Diplomacy_Puan.notr));

    /// <summary>Its relation towards a nation; none towards itself.</summary>
    public Diplomacy_Durum Iliski_Kontrol(ulus kimle) =>
        RecordOf(statesByNation, kimle)?.Diplomatik_Iliski ?? Diplomacy_Durum.Yok;

    /// <summary>Sets its relation towards a nation.</summary>
    public void Iliski_Duzeltme(ulus kimle, Diplomacy_Durum yeni_durum) =>
        RecordOf(statesByNation, kimle)?.Diplomatik_Iliski = yeni_durum;

    /// <summary>Its points towards a nation; neutral towards itself.</summary>
    public Diplomacy_Puan Iliski_Kontrol_Puan(ulus kimle) =>
        RecordOf(pointsByNation, kimle)?.Diplomatik_Iliski ?? Diplomacy_Puan.notr;

    /// <summary>Sets its points towards a nation.</summary>
    public void Iliski_Duzeltme_Puan(ulus kimle, Diplomacy_Puan yeni_durum) =>
        RecordOf(pointsByNation, kimle)?.Diplomatik_Iliski = yeni_durum;

    public bool IsAtWarWith(ulus other) => Iliski_Kontrol(other) == Diplomacy_Durum.Savas;

    public bool IsAtPeaceWith(ulus other) => Iliski_Kontrol(other) == Diplomacy_Durum.Baris;

    /// <summary>Lists an enemy, even one that is listed already, but never the nation itself.</summary>
    public void Dusman_Ekle(ulus dusman_bolge)
    {
        if (dusman_bolge != this)
            ulusun_dusmanlari.Add(dusman_bolge);
    }

    /// <summary>Takes an enemy off the list.</summary>
    public void Dusman_Cikar(ulus dost_bolge) => ulusun_dusmanlari.Remove(dost_bolge);

    /// <summary>Lists an enemy once, and never the nation itself.</summary>
    public void AddEnemy(ulus other) => ListOnce(ulusun_dusmanlari, other);

    /// <summary>Lists a friend once, and never the nation itself.</summary>
    public void AddFriend(ulus other) => ListOnce(dostlar, other);

    private static TRecord? RecordOf<TRecord>(TRecord?[] byNation, ulus other) where TRecord : class =>
        other.number < byNation.Length ? byNation[other.number] : null;

    private void ListOnce(List<ulus> list, ulus other)
    {
        if (other != this && !list.Contains(other))
            list.Add(other);
    }

    private (List<TRecord>, TRecord?[]) MakeRecords<TRecord>(Func<ulus, TRecord> make) where TRecord : class
    {
        List<TRecord> records = [];
        var byNation = new TRecord?[Tercihler.butun_uluslar.Max(nation => nation.number) + 1];
        foreach (ulus other in Tercihler.butun_uluslar.Where(nation => nation != this))
            records.Add(byNation[other.number] = make(other));
        return (records, byNation);
    }
}
