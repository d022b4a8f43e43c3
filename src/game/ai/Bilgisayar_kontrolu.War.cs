namespace Drovanthe.Game;

// The road to war: a nation that is ready lowers the relation points by one for each option, and declares at the bottom.
public sealed partial class Bilgisayar_kontrolu
{
    /// <summary>The highest hostility score that still leads to war.</summary>
    private const int HostileScore = -2;

    // No new war starts when either side has this many enemies. The second limit holds at sea and for a restless nation.
    private const int SeveralEnemies = 3;
    private const int ManyEnemies = 5;

    /// <summary>A nation of this many regions goes to war whatever its treasury holds.</summary>
    private const int EmpireRegions = 20;

    /// <summary>The money that a further war takes, by the number of enemies.</summary>
    private static readonly int[] WarChest = [200_000, 500_000, 1_000_000];

    private static bool IsHostile(AttackOption option) => Puan_Hesapla(option.Kim, option.Nereye) <= HostileScore;

    private bool IsReadyForLandWar(Avantaj option)
    {
        ulus other = option.Nereye.bolgenin_ulusu;
        return IsHostile(option) && IsFreeForWar(other, SeveralEnemies) && Outmatches(other) && HasMeansForWar();
    }

    private bool IsFreeForWar(ulus other, int enemyLimit)
    {
        return IsFree(Ulus) && IsFree(other);

        bool IsFree(ulus nation) => !nation.ulus_dusman_yaptimi_bu_adim && nation.ulusun_dusmanlari.Count < enemyLimit;
    }

    /// <summary>It takes more than twice the player's strength, or more than four thirds of a computer nation's.</summary>
    private bool Outmatches(ulus other)
    {
        long strength = other.Guc;
        return Ulus.Guc > strength + strength / (other.IsPlayer ? 1 : 3);
    }

    private bool HasMeansForWar() =>
        Ulus.ulusun_bolgeleri.Count >= EmpireRegions || Ulus.ulus_money >= WarChest[Ulus.ulusun_dusmanlari.Count];

    /// <summary>Lowers the points by one, or tells that they are at the bottom already and it is time for war.</summary>
    private bool StepToBrink(ulus other)
    {
        if (Ulus.Iliski_Kontrol_Puan(other) == Diplomacy_Puan.eksi3)
            return true;
        Relations.StepPoints(Ulus, other, -1);
        return false;
    }

    private void MoveTowardsLandWar(ulus other, bool isRestless)
    {
        if (!StepToBrink(other))
            return;
        Relations.StartWar(Ulus, other);
        Ulus.ulus_dusman_yaptimi_bu_adim = other.ulus_dusman_yaptimi_bu_adim = true;
        Relations.Announce(Ulus, other, Haber_Diplomasi.War);
        saldiri_yapildi |= isRestless;
    }

    /// <summary>
    /// A war by sea binds neither side for the turn, and its victim lists the new enemy only when the turn ends.
    /// </summary>
    private void MoveTowardsSeaWar(ulus other)
    {
        if (!StepToBrink(other))
            return;
        Relations.Set(Ulus, other, Diplomacy_Durum.Savas);
        Ulus.AddEnemy(other);
        Relations.Announce(Ulus, other, Haber_Diplomasi.War);
    }

    /// <summary>Cools towards a random friend. The friendship ends in a war that makes no news.</summary>
    private void TurnOnAFriend()
    {
        if (Ulus.dostlar.Count == 0)
            return;
        ulus friend = Chance.OneOf(Ulus.dostlar);
        if (IsUnionPartner(friend) || !StepToBrink(friend))
            return;
        Relations.Unfriend(Ulus, friend);
        Relations.StartWar(Ulus, friend);
    }

    private bool IsUnionPartner(ulus other) => Ulus.SharesUnionWith(other) && Ulus.IsAtPeaceWith(other) && Options.UnionMode;
}
