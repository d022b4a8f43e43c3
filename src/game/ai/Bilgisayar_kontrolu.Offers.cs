namespace Drovanthe.Game;

/// <summary>A computer nation's manner in diplomacy: supportive, cunning or aggressive.</summary>
public enum Diplomacy_Style { Destekci, Kurnaz, Aggresive }

public sealed partial class Bilgisayar_kontrolu
{
    /// <summary>Its style, drawn anew for every new or loaded game.</summary>
    public Diplomacy_Style stilim;

    /// <summary>Every nation's strength, in turn order. Planning changes no shown count, so one list serves all.</summary>
    public static int[] Strengths() => [.. Tercihler.butun_uluslar.Select(nation => nation.Guc)];

    /// <summary>
    /// Names the nations that it offers friendship or a truce this turn. Only offers that are mutual come to anything.
    /// </summary>
    public void Diplomacy_Yapilacaklari_Belirle() => Diplomacy_Yapilacaklari_Belirle(Strengths());

    /// <summary>The same, with the <see cref="Strengths"/> at hand.</summary>
    public void Diplomacy_Yapilacaklari_Belirle(int[] strengths)
    {
        if (!IsActive)
            return;

        int strength = Ulus.Guc;
        List<ulus> nations = Tercihler.butun_uluslar;
        for (int i = 0; i < nations.Count; i++)
        {
            ulus other = nations[i];
            if (other != Ulus && !other.ulus_naturalmi)
                ConsiderOffer(other, strengths[i], strength);
        }
    }

    /// <summary>Whether it would offer that nation friendship.</summary>
    public bool Diplomasi_Yapayim_mi(ulus kimle) => Diplomasi_Yapayim_mi(kimle.Guc, Ulus.Guc);

    /// <summary>Whether it would offer that nation a truce.</summary>
    public bool Ateskes_Yapayim_mi(ulus kimle) => Ateskes_Yapayim_mi(kimle.Guc, Ulus.Guc);

    private void ConsiderOffer(ulus other, int strength, int ownStrength)
    {
        switch (Ulus.Iliski_Kontrol(other))
        {
            case Diplomacy_Durum.Yok or Diplomacy_Durum.Ateskes when Diplomasi_Yapayim_mi(strength, ownStrength):
                Ulus.dostluk_yapilabilecekler.Add(other);
                break;
            case Diplomacy_Durum.Savas when !Ulus.ulus_baskenti_kaybettimi && Ateskes_Yapayim_mi(strength, ownStrength):
                Ulus.ateskes_teklif_edilenler.Add(other);
                break;
        }
    }

    /// <summary>A truce is judged as a friendship is.</summary>
    private bool Ateskes_Yapayim_mi(long strength, int ownStrength) => Diplomasi_Yapayim_mi(strength, ownStrength);

    /// <summary>Each style always seeks the nations that it thinks strong, and the others one time in a few.</summary>
    private bool Diplomasi_Yapayim_mi(long strength, int ownStrength)
    {
        (long esteem, int oneIn) = stilim switch
        {
            Diplomacy_Style.Destekci => (strength - strength / 3, 2),
            Diplomacy_Style.Kurnaz => (strength, 3),
            _ => (strength + strength / 3, 5),
        };
        return ownStrength <= esteem || Chance.Range(0, oneIn) == oneIn - 1;
    }
}
