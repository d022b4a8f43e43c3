namespace Drovanthe.Game;

// Taking regions and capitals, by landing or by nuclear strike.
public partial class bolge
{
    /// <summary>A nation with more regions than this outlives the loss of its capital.</summary>
    private const int RegionsOfSmallNation = 5;

    /// <summary>What stands in a capital after it has survived a nuclear strike, whatever stood there before.</summary>
    private static readonly (UnitKind Kind, int Count)[] GarrisonAfterStrike =
    [
        (UnitKind.Infantry, 1000), (UnitKind.Tank, 50), (UnitKind.RocketLauncher, 100), (UnitKind.Helicopter, 30),
        (UnitKind.Jet, 10), (UnitKind.AntiTank, 80), (UnitKind.AntiRocket, 90), (UnitKind.AntiAir, 40),
    ];

    /// <summary>Is its owner's capital and has a star to spare, which it loses instead of falling.</summary>
    public bool IsShieldedByStars => bolgenin_ulusu.ulusun_baskenti == this && bolgenin_ulusu.ulus_baskent_yildiz_sayisi > 1;

    private void LoseCapitalStar()
    {
        ref int stars = ref bolgenin_ulusu.ulus_baskent_yildiz_sayisi;
        stars = Math.Min(stars - 1, ulus.MostCapitalStars);
    }

    private void StrikeNuclear(Sefer order)
    {
        bolge target = order.Nereye;
        RecordVictory(target, DiamondPrize.NuclearStrike);
        if (IsPlayers)
            bolgenin_ulusu.ulus_kac_nukleer_atti++;

        foreach (Unit unit in target.Units)
            unit.Set(0);
        if (!target.IsShieldedByStars)
        {
            Capture(order);
            return;
        }

        foreach ((UnitKind kind, int count) in GarrisonAfterStrike)
            target[kind].Set(count);
        target.LoseCapitalStar();
    }

    /// <summary>The attackers become the garrison. Their ships are lost; the carriers, planes and submarines here stay.</summary>
    private void Occupy(Battle battle)
    {
        foreach (UnitKind kind in UnitKind.Fighting)
            this[kind].Set(battle.AttackersLeft(kind));
        foreach (UnitKind kind in UnitKind.Defensive)
            this[kind].Set(0);
        TasimaGemisi.Set(0);
    }

    private void Capture(Sefer order)
    {
        bolge target = order.Nereye;
        ApplyCapitalRules(target);
        Ulke_Adini_Degistir(target, bolgenin_ulusu);
        target.Ulus_Degistir(order.Hangi_Ulus_Saldirdi);
        target.PaintByOwner();
    }

    private void ApplyCapitalRules(bolge target)
    {
        ulus owner = target.bolgenin_ulusu;
        if (owner.ulusun_baskenti == target && IsSmall(owner))
            MarkCapitalTaken(owner);

        // The nation that the country was made into; it may have lost the region to the present owner long ago.
        if (ulus.Find(target.Name) is not { } native)
            return;
        if (native is { HasRegions: true, ulusun_baskenti_ilk_sahibi: { } first } && first != owner && IsSmall(first))
            MarkCapitalTaken(native);
        if (bolgenin_ulusu.ulusun_baskenti == native.ulusun_baskenti)
            native.ClearLostCapital();

        static bool IsSmall(ulus nation) => nation.ulusun_bolgeleri.Count <= RegionsOfSmallNation;
    }

    private void MarkCapitalTaken(ulus loser) =>
        (loser.ulus_baskenti_kaybettimi, loser.ulusun_baskenti_kim_aldi) = (true, bolgenin_ulusu);
}
