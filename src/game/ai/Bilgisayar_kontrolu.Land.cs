namespace Drovanthe.Game;

public sealed partial class Bilgisayar_kontrolu
{
    /// <summary>After this many turns without an attack a nation looks for a war whatever its chances.</summary>
    private const int RestlessTurns = 20;

    private static readonly int[] LandMovesBySize = [1, 2, 3, 4];

    /// <summary>This turn's land options.</summary>
    public List<Avantaj> avantajlar { get; } = [];

    /// <summary>Lists every pair of an own region and a neighbour that may be attacked.</summary>
    public void Hamle_Avantaj_Hesapla()
    {
        foreach (bolge source in Ulus.ulusun_bolgeleri)
        {
            foreach (bolge target in source.bolgenin_komsulari)
            {
                if (MayAttack(target.bolgenin_ulusu))
                    avantajlar.Add(new Avantaj(source, target, LandAdvantage(source, target)));
            }
        }
    }

    /// <summary>Rates one source's land options again.</summary>
    public void Avantaj_Duzenle(bolge kim)
    {
        foreach (Avantaj option in avantajlar)
        {
            if (option.Kim == kim)
                option.Avantaj_miktari = LandAdvantage(kim, option.Nereye);
        }
    }

    /// <summary>
    /// Works through the best land options: an order where there is war, a step towards war where there is none.
    /// </summary>
    public void Saldirilari_Belirle()
    {
        bool isRestless = Ulus.ulus_kac_adim_saldirmadi >= RestlessTurns;
        for (int moves = LandMovesBySize[SizeClass()]; moves > 0; moves--)
        {
            if (avantajlar.Count == 0)
            {
                ConsiderNeighbourhood();
                return;
            }

            avantajlar.Rank();
            if (!isRestless && avantajlar[0].Avantaj_miktari <= 0)
            {
                saldiri_yapildi = false;
                return;
            }

            bool takesRunnerUp = !isRestless && Chance.Range(0, 3) == 2 && avantajlar.Count > 1;
            TakeLandOption(avantajlar[takesRunnerUp ? 1 : 0], isRestless);
        }
    }

    private static int LandAdvantage(bolge source, bolge target)
    {
        source.Askeri_Gucleri_Kontrol_Et();
        return AdvantageOver(target, source.AttackPoints);
    }

    private static int AdvantageOver(bolge target, long attack)
    {
        target.Askeri_Gucleri_Kontrol_Et();
        return (attack - target.DefencePoints).Cap();
    }

    private void TakeLandOption(Avantaj option, bool isRestless)
    {
        ulus other = option.Nereye.bolgenin_ulusu;
        if (Ulus.IsAtWarWith(other))
            Send(option.Kim, option.Nereye, UnitKind.Fighting, RaidPercent, Fleet(option.Kim, option.Nereye, FleetPercent));
        else if (isRestless ? IsFreeForWar(other, ManyEnemies) : IsReadyForLandWar(option))
            MoveTowardsLandWar(other, isRestless);

        Avantaj_Duzenle(option.Kim);
        avantajlar.Remove(option);
    }

    /// <summary>With no land option left, a nation at peace turns on a friend. Only its very last neighbour is asked.</summary>
    private void ConsiderNeighbourhood()
    {
        if (Ulus.ulusun_bolgeleri.FindLast(region => region.bolgenin_komsulari.Count > 0) is { } last)
            Ulus.ulus_tum_komsularla_dostmu = Ulus.IsAtPeaceWith(last.bolgenin_komsulari[^1].bolgenin_ulusu);

        if (Ulus.ulus_tum_komsularla_dostmu)
            TurnOnAFriend();
        else
            saldiri_yapildi = false;
    }
}
