namespace Drovanthe.Game;

public sealed partial class Bilgisayar_kontrolu
{
    private static readonly int[] SeaMovesBySize = [1, 3, 4, 5];

    /// <summary>This turn's sea options.</summary>
    public List<Avantaj2> avantajlar2 { get; } = [];

    /// <summary>Whether another nation has a region on this region's continent.</summary>
    public static bool Kitada_Ulke_Varmi(bolge kim) =>
        Tercihler.butun_bolgeler.Exists(other => other.bolgenin_ulusu != kim.bolgenin_ulusu && SameContinent(kim, other));

    /// <summary>Lists every foreign coast that one of its fleets outweighs.</summary>
    public void Hamle_Avantaj_Hesapla2()
    {
        foreach (bolge source in Ulus.ulusun_bolgeleri)
        {
            if (source.denize_kiyisi_var && source.TasimaGemisi.Real >= 1)
                ListSeaOptions(source);
        }
    }

    /// <summary>Rates one source's sea options again, by the ships it has left and without its jets.</summary>
    public void Avantaj_Duzenle2(bolge kim)
    {
        long attack = (long)kim.TasimaGemisi.Real * UnitKind.TransportShip.Power;
        foreach (Avantaj2 option in avantajlar2)
        {
            if (option.Kim == kim)
                option.Avantaj_miktari = AdvantageOver(option.Nereye, attack);
        }
    }

    /// <summary>Works through the best sea options.</summary>
    public void Saldirilari_Belirle_Diger()
    {
        for (int moves = SeaMovesBySize[SizeClass()]; moves > 0 && avantajlar2.Count > 0; moves--)
        {
            avantajlar2.Rank();
            if (avantajlar2[0].Avantaj_miktari < 1)
            {
                saldiri_yapildi = false;
                return;
            }

            TakeSeaOption(avantajlar2[0]);
        }
    }

    private void ListSeaOptions(bolge source)
    {
        // An island also counts its jets, and clears its own continent before it looks further.
        bool isIsland = source.bolgenin_komsulari.Count == 0;
        bool staysOnContinent = isIsland && Kitada_Ulke_Varmi(source);
        long attack = source.TasimaGemisi.Strength + (isIsland ? (long)source.Jet.Real * UnitKind.Jet.Power : 0);
        foreach (bolge target in Tercihler.butun_bolgeler)
        {
            if (staysOnContinent && !SameContinent(source, target))
                continue;
            if (!target.denize_kiyisi_var || !MayAttack(target.bolgenin_ulusu))
                continue;
            int advantage = AdvantageOver(target, attack);
            if (advantage >= 1)
                avantajlar2.Add(new Avantaj2(source, target, advantage));
        }
    }

    private void TakeSeaOption(Avantaj2 option)
    {
        ulus other = option.Nereye.bolgenin_ulusu;
        if (Ulus.IsAtWarWith(other))
            Send(option.Kim, option.Nereye, JetsOnly, RaidPercent, LandingFleet(option.Kim));
        else if (IsHostile(option) && IsFreeForWar(other, ManyEnemies) && Outmatches(other))
            MoveTowardsSeaWar(other);

        avantajlar2.Remove(option);
        Avantaj_Duzenle2(option.Kim);
    }
}
