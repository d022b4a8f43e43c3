/*
 * Checks the arithmetic of a battle and what a fought battle leaves behind. Some tests build a
 * Battle or a Front directly from an order and read strengths, victory and survivors, which
 * changes nothing in the world. Others call Saldirma on the source region and then read its
 * effects on nations, commander, news, stores and diamonds. Regions, nations and singletons such
 * as Siralama and Haberler are shared game state, so a test that repeats an attack first restores
 * what the last round changed.
 */
namespace Drovanthe.Game.Tests;

public class BattleTests : BattleFixture
{
    /// <summary>
    /// Counts are matched by position to UnitKind.Mobile.
    /// </summary>
    private static readonly int[] Army = [50_001, 300, 200, 100, 80, 7];
    /// <summary>
    /// Counts are matched by position to Battle.Defending, whose order and length differ from those
    /// of Army.
    /// </summary>
    private static readonly int[] Garrison = [60_001, 250, 150, 90, 70, 120, 110, 60];

    /// <summary>
    /// Each row is the force sent, whether it wins, and the survivors of both sides. Losses are
    /// whole percentages per front, rounded down: in the first row 41 percent of 50,001 is 20,500,
    /// leaving 29,501, while the fourth to sixth counts lose 31 percent, so 100 leaves 69. The
    /// second row changes only the last count from 7 to 1, which turns the victory into a defeat;
    /// that single unit is lost although 39 percent of it rounds down to nothing.
    /// </summary>
    public static TheoryData<int[], bool, int[], int[]> Battles => new()
    {
        { Army, true, [29_501, 177, 118, 69, 56, 5], [24_601, 103, 62, 28, 22, 50, 46, 19] },
        { [50_001, 300, 200, 100, 80, 1], false, [26_501, 159, 106, 61, 49, 0], [34_201, 143, 86, 45, 35, 69, 63, 30] },
        { [900_000, 3000, 2000, 1000, 800, 10], true, [900_000, 3000, 2000, 1000, 800, 10], [4801, 20, 12, 8, 6, 10, 9, 5] },
        { [5000, 30, 20, 10, 8, 0], false, [300, 2, 2, 1, 1, 0], [58_801, 245, 147, 89, 69, 118, 108, 59] },
    };

    [Theory, MemberData(nameof(Battles))]
    public void LossesFollowTheOddsOnEachFront(int[] sent, bool won, int[] attackersLeft, int[] defendersLeft)
    {
        Station(Iran, Battle.Defending, Garrison);
        Battle battle = new(Order(Iraq, Iran, sent));

        Assert.Equal(won, battle.IsWon);
        Assert.Equal(attackersLeft, UnitKind.Mobile.Select(battle.AttackersLeft));
        Assert.Equal(defendersLeft, Battle.Defending.Select(battle.DefendersLeft));
    }

    /// <summary>
    /// The first two rows differ only in the commander's health. At 50 he still counts and at 49 he
    /// does not: 63,237 air attack plus 9 percent gives 68,928. The defence is the same in both,
    /// because there the computer defends.
    /// </summary>
    [Theory]
    [InlineData(true, 50, 68_928, 223_986, 24_192, 113_809)]
    [InlineData(true, 49, 63_237, 195_610, 24_192, 113_809)]
    [InlineData(false, 50, 59_920, 189_618, 30_320, 133_377)]
    public void TechnologyAndAFitCommanderHelpOnlyThePlayer(
        bool attacks, int health, long airAttack, long landAttack, long airDefence, long landDefence)
    {
        // Both nations get the same levels, so a bonus wrongly given to the computer would show up
        // in its strengths.
        foreach (ulus nation in new[] { Me, Enemy })
            (nation.ulus_tank_level, nation.ulus_fatar_level, nation.ulus_helikopter_level, nation.ulus_jet_level) = (1, 2, 3, 4);
        Settings.SetInt(Keys.KomOk, 1);
        Settings.SetInt(Keys.KomutanSaldiri, 9);
        Settings.SetInt(Keys.KomutanDefans, 13);
        Siralama.instance.komutanYuzde = health;
        (bolge from, bolge to) = attacks ? (Turkey, Iran) : (Iran, Turkey);
        (from.bolge_orduGelistirme_toplam_etkisi, to.bolge_orduGelistirme_toplam_etkisi) = (7, -4);
        Station(to, Battle.Defending, Garrison);

        Battle battle = new(Order(from, to, Army));

        Assert.Equal(
            (airAttack, landAttack, airDefence, landDefence),
            (battle.Air.Attack, battle.Land.Attack, battle.Air.Defence, battle.Land.Defence));
    }

    /// <summary>
    /// A front's losses come from the shares of strength: 1 against 7 is 12.5 percent, so the
    /// defender loses 12 and the attacker the other 88. Relief lowers only the attacker's loss. A
    /// weaker attacker at 41 to 59 loses 49 instead of 59, but at 60 to 40 nothing is taken off. A
    /// superior number helps only beyond double: 100 against 50 keeps the loss of 20, and 100
    /// against 49 cuts it to 6.
    /// </summary>
    [Theory]
    [InlineData(1, 7, true, 1, 1, 88, 12)]
    [InlineData(60, 40, true, 1, 1, 40, 60)]
    [InlineData(41, 59, true, 1, 1, 49, 41)]
    [InlineData(90, 10, false, 1, 1, 2, 90)]
    [InlineData(80, 20, false, 100, 50, 20, 80)]
    [InlineData(80, 20, false, 100, 49, 6, 80)]
    public void ReliefBeginsExactlyAtItsLimits(
        int attack, int defence, bool weaker, int attackers, int defenders, int attackerLoss, int defenderLoss)
    {
        Front front = new Front(attack, defence).Adjusted(weaker, attackers, defenders);
        Assert.Equal((attackerLoss, defenderLoss), (front.AttackerLoss, front.DefenderLoss));
    }

    [Fact]
    public void ALandingForceIsMoreThanAHandful()
    {
        // The highest counts that together still make no landing force. One more unit of a
        // deciding kind tips the balance, while a kind set to 9,999 does not matter even at
        // 10,000.
        int[] mostThatCannotLand = [10_000, 30, 30, 9999, 9999, 0, 9999, 1];
        Assert.Equal(
            [UnitKind.Infantry, UnitKind.Tank, UnitKind.RocketLauncher, UnitKind.TransportShip, UnitKind.TransportPlane],
            UnitKind.Ordered.Where(kind =>
            {
                Sefer order = Order(Turkey, Iran, mostThatCannotLand);
                // The order is built anew for each kind, so this one extra unit is its only
                // difference from the limits.
                order[kind]++;
                return Battle.IsLandingForce(order);
            }));
    }

    [Fact]
    public void ADrawIsADefeatAndHugeArmiesDoNotOverflow()
    {
        Assert.False(new Battle(Order(Turkey, Iran, 0, 0, 0, 0, 0, 0, 5, 5)).IsWon);

        Station(Iran, Battle.Defending, Garrison);
        Turkey.bolge_orduGelistirme_toplam_etkisi = 40;
        // Six counts at the top of the int range, raised further by the region's effect of 40, add
        // up to more than an int can hold. A sum that wrapped round would spoil both the victory
        // and the survivors.
        Battle battle = new(Order(Turkey, Iran, [.. Enumerable.Repeat(int.MaxValue, 6)]));
        Assert.Equal(
            (true, int.MaxValue, 0),
            (battle.IsWon, battle.AttackersLeft(UnitKind.Tank), battle.DefendersLeft(UnitKind.Tank)));
    }

    [Theory]
    [InlineData(true, true, 53, 2, 5)]
    [InlineData(true, false, 48, 6, 11)]
    [InlineData(false, true, 48, 5, 9)]
    [InlineData(false, false, 53, 2, 5)]
    public void BattlesMoveSpiritsAndWoundTheCommander(bool attacks, bool attackWins, int spirits, int leastWound, int mostWound)
    {
        Settings.SetInt(Keys.KomOk, 1);
        (bolge from, bolge to) = attacks ? (Turkey, Iran) : (Iran, Turkey);
        SortedSet<int> wounds = [];
        // The wound varies from round to round, so the battle is repeated until both ends of its
        // range have very probably come up.
        for (int round = 0; round < 60; round++)
        {
            (Me.ulusun_halk_memnuniyet_yuzde, Me.ulusun_ordu_memnuniyet_yuzde, Siralama.instance.komutanYuzde) = (50, 50, 100);
            // The garrison alone decides who wins. The 5,000 attackers are too few for a landing
            // force, so the region keeps its owner and can be attacked again in the next round.
            to.Piyade.Set(attackWins ? 0 : 50_000);
            from.Saldirma(Order(from, to, 5000));
            wounds.Add(100 - Siralama.instance.komutanYuzde);
        }

        Assert.Equal((leastWound, mostWound), (wounds.Min, wounds.Max));
        Assert.Equal((spirits, spirits), (Me.ulusun_halk_memnuniyet_yuzde, Me.ulusun_ordu_memnuniyet_yuzde));
        Assert.All(Haberler.instance.haberler,
            news => Assert.Equal((from, to, attackWins ? 1 : 0), (news.Kim, news.Nereye, news.Sefer_Sonuc)));
    }

    [Fact]
    public void AComputerPaysAtTheBattleAndASurpriseAttackStartsAWar()
    {
        ulus attacker = Iraq.bolgenin_ulusu;
        Relations.Befriend(attacker, Me);
        Stock(attacker, grain: 5000, oil: 1000);
        // With nothing in the defender's stores there is no loot, so the attacker's stores show
        // the bare cost of the battle.
        Stock(Me, 0, 0);
        Turkey.Piyade.Set(1_000_000);
        Me.ulusun_halk_memnuniyet_yuzde = 50;

        Iraq.Saldirma(Order(Iraq, Turkey, 60_000, 100, 100, 10, 7, 3, 1, 1));

        Assert.Equal((4000, 1000 - 59), Stores(attacker));
        Assert.True(Me.IsAtWarWith(attacker) && Me.ulusun_dusmanlari.Contains(attacker) && !attacker.dostlar.Contains(Me));
        Assert.Equal(Haber_Diplomasi.War, Assert.Single(Haberler.instance.haberler_diplomasi).Diplomasi_Sonuc);
        // The successful defence is worth the same 3 points as a win in
        // BattlesMoveSpiritsAndWoundTheCommander, and it makes up for the 3 lost with the outbreak
        // of war.
        Assert.Equal(50 - 3 + 3, Me.ulusun_halk_memnuniyet_yuzde);
    }

    /// <summary>
    /// Owning more regions than the enemy lowers the prizes, and so does a population no smaller
    /// than the target's, which also leaves a single possible prize. A nuclear strike pays double:
    /// 15 becomes 30, and 15, 25, 30 become 40, 50, 60 only in the harder case.
    /// </summary>
    [Theory]
    [InlineData(false, true, true, new[] { 10 })]
    [InlineData(false, true, false, new[] { 10, 15, 20 })]
    [InlineData(false, false, true, new[] { 15 })]
    [InlineData(false, false, false, new[] { 15, 25, 30 })]
    [InlineData(true, true, true, new[] { 30 })]
    [InlineData(true, false, false, new[] { 40, 50, 60 })]
    public void HarderWinsPayMoreDiamonds(bool nuclear, bool ownsMore, bool asPopulous, int[] prizes)
    {
        if (ownsMore)
            Syria.Ulus_Degistir(Me);
        Turkey.bolge_nufusu = asPopulous ? Iran.bolge_nufusu : 1;
        int before = Me.ulusun_elmas_sayisi;
        List<int> won = [];
        for (int round = 0; round < 30; round++)
        {
            // A strike costs the capital a star, and one without stars falls. Refilling them keeps
            // Iran in enemy hands for the next round.
            Enemy.ulus_baskent_yildiz_sayisi = 3;
            Turkey.Saldirma(new Sefer(Turkey, Iran, Me) { Piyade_Sayisi = 5000, Nukleer = nuclear ? 1 : 0 });
            won.Add(Turkey.kazanilan_elmas);
        }

        Assert.Equal(prizes, won.Distinct().Order());
        // Turkey.kazanilan_elmas holds the latest prize only, so the prizes are summed here and
        // compared with both running totals.
        Assert.Equal((won.Sum(), won.Sum()), (Me.ulusun_elmas_sayisi - before, Turkey.toplam_elmas));
    }
}
