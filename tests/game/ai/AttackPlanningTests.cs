/*
 * Checks how a computer nation picks its attacks and how much it sends. Most tests arm regions,
 * set wars and truces, call Saldir once, and read the orders together with
 * ulus_kac_adim_saldirmadi, the count of turns without an attack. Saldir looks for targets by land
 * first and turns to the sea only when there are none. A lost capital goes before the usual
 * conditions. The number of regions sets how many moves a nation gets, so tests that annex land do
 * it to reach a threshold.
 */
namespace Drovanthe.Game.Tests;

public class AttackPlanningTests : ComputerFixture
{
    /// <summary>
    /// Land units go at 65 in a hundred, rounded down: 101 sends 65 and 3 sends 1. Ten ships send
    /// seven, but nine send none. The real count falls to 36 while the shown one stays at 101.
    /// </summary>
    [Theory]
    [InlineData(10, 7)]
    [InlineData(9, 0)]
    public void ALandOrderTakesItsShareOffTheRealCountsOnly(int ships, int sent)
    {
        Arm(Home, 101, 3, 20, 40, 60, ships);
        Relations.StartWar(Portugal, Spain);
        Portugal.ulus_kac_adim_saldirmadi = 7;
        Brain.Saldir();

        Sefer order = Assert.Single(Orders);
        Assert.Equal((Region("Spain"), Portugal), (order.Nereye, order.Hangi_Ulus_Saldirdi));
        Assert.Equal([65, 1, 13, 26, 39, sent], Carried(order));
        Assert.Equal([36, 2, 7, 14, 21, ships - sent], Counts(Home, UnitKind.Mobile));
        Assert.Equal((101, 0), (Home.Piyade.Shown, Portugal.ulus_kac_adim_saldirmadi));
    }

    /// <summary>
    /// Forces are equal at 100 each. An idle turn raises the count from 19 to 20, and at 20 the
    /// nation attacks anyway and starts again from 0. A neutral nation, or one before its first
    /// purchase, keeps its count unchanged.
    /// </summary>
    [Theory]
    [InlineData(0, false, 19, 0, 19)] // before its first purchase
    [InlineData(5, true, 20, 0, 20)] // neutral
    [InlineData(5, false, 19, 0, 20)] // no advantage
    [InlineData(5, false, 20, 1, 0)] // no advantage, but restless
    public void WithoutAnAdvantageOnlyARestlessNationAttacks(int grainStatus, bool neutral, int idle, int orders, int idleAfter)
    {
        Arm(Home, 100);
        Arm(Region("Spain"), 100);
        Relations.StartWar(Portugal, Spain);
        (Brain.tahil_durumu, Portugal.ulus_naturalmi, Portugal.ulus_kac_adim_saldirmadi) = (grainStatus, neutral, idle);
        Brain.Saldir();
        Assert.Equal((orders, idleAfter), (Orders.Count, Portugal.ulus_kac_adim_saldirmadi));
    }

    /// <summary>
    /// The steps lie between 5 and 6, 15 and 16, and 30 and 31 regions. Strong armies everywhere
    /// and war with all keep the moves from running out of targets.
    /// </summary>
    [Theory]
    [InlineData(5, 1)]
    [InlineData(6, 2)]
    [InlineData(15, 2)]
    [InlineData(16, 3)]
    [InlineData(30, 3)]
    [InlineData(31, 4)]
    public void ALargerNationMakesMoreAttacks(int regions, int orders)
    {
        GrowTo(regions);
        Portugal.Ulus_Bolgeleri.ForEach(region => Arm(region, 1000));
        Tercihler.butun_uluslar.ForEach(other => Relations.Set(Portugal, other, Diplomacy_Durum.Savas));
        Brain.Saldir();
        Assert.Equal(orders, Orders.Count);
    }

    [Fact]
    public void NoComputerAttacksInTheFirstTurnOfAGame()
    {
        Arm(Region("Spain"), 100_000);
        Arm(Region("France"), 10);
        Portugal.ulus_naturalmi = true;
        Relations.StartWar(Spain, Portugal);
        // A count of 25 is past the 20 that makes a nation restless, so Spain does not lack a
        // reason to attack in the first turn. That turn must leave the count as it is, neither
        // raised nor reset.
        Spain.ulus_kac_adim_saldirmadi = 25;

        player.Fortify().EndTurn();
        Assert.DoesNotContain(Haberler.instance.haberler, news => news.Kim.bolgenin_ulusu == Spain);
        Assert.Equal(25, Spain.ulus_kac_adim_saldirmadi);

        player.Fortify().EndTurn();
        Assert.Contains(Haberler.instance.haberler, news => news.Nereye == Home);
        Assert.Equal(0, Spain.ulus_kac_adim_saldirmadi);
    }

    /// <summary>
    /// Four annexed countries make five regions and one move; a fifth makes six regions and two
    /// moves. The first order stands in both cases, but the dry second move turns the count of 7
    /// into 8 instead of 0.
    /// </summary>
    [Theory]
    [InlineData(4, 0)]
    [InlineData(5, 8)] // the second move finds nothing left to do and takes the attack back
    public void AnOrderCountsAsAnAttackUnlessThePassRunsDry(int annexed, int idleAfter)
    {
        Annex([.. ((string[])["Austria", "Hungary", "Mongolia", "Nepal", "Laos"]).Take(annexed)]);
        TruceWithAllBut(Spain);
        Relations.StartWar(Portugal, Spain);
        Arm(Home, 100);
        Portugal.ulus_kac_adim_saldirmadi = 7;
        Brain.Saldir();
        Assert.Equal((1, idleAfter), (Orders.Count, Portugal.ulus_kac_adim_saldirmadi));
    }

    [Fact]
    public void TheRunnerUpIsAttackedOneTimeInThree()
    {
        Arm(Region("Spain"), 1000);
        Arm(Region("France"), 10);
        Relations.StartWar(Spain, Portugal);
        Relations.StartWar(Spain, Nation("France"));
        Spain.Controller!.tahil_durumu = Spain.Controller.petrol_durumu = 5;
        for (int turn = 0; turn < 600; turn++)
            Spain.Controller.Saldir();
        // One in three of 600 passes is 200 on average. The margin of 40 is about three and a half
        // standard deviations, so chance alone rarely breaks it.
        Assert.InRange(Region("Spain").bolgenin_seferleri.Count(order => order.Nereye == Region("France")), 160, 240);
    }

    /// <summary>
    /// Austria has no coast and must not be chosen, and Ireland's 10 are weaker than Italy's 20.
    /// The first four kinds stay at home, one of three jets goes along, and a single ship still
    /// sails.
    /// </summary>
    [Theory]
    [InlineData(1, 1)]
    [InlineData(3, 2)]
    [InlineData(10, 7)]
    public void WithNoLandOptionItSendsShipsAndJetsToTheWeakestCoast(int ships, int sent)
    {
        (ulus ireland, ulus italy, ulus austria) = (Nation("Ireland"), Nation("Italy"), Nation("Austria"));
        TruceWithAllBut();
        foreach (ulus enemy in (ulus[])[ireland, italy, austria])
            Relations.StartWar(Portugal, enemy);
        Arm(Home, 500, 5, 5, 5, 3, ships);
        Arm(Region("Ireland"), 10);
        Arm(Region("Italy"), 20);
        Brain.Saldir();

        Assert.Equal(Region("Ireland"), Assert.Single(Orders).Nereye);
        Assert.Equal([0, 0, 0, 0, 1, sent], Carried(Orders[0]));
    }

    /// <summary>
    /// The thresholds are those of the land attacks, but from six regions on there is one move
    /// more: 3, 4 and 5 instead of 2, 3 and 4.
    /// </summary>
    [Theory]
    [InlineData(5, 1)]
    [InlineData(6, 3)]
    [InlineData(15, 3)]
    [InlineData(16, 4)]
    [InlineData(30, 4)]
    [InlineData(31, 5)]
    public void ALargerNationSailsMoreOften(int regions, int orders)
    {
        ulus[] coasts = [.. ((string[])["Ireland", "Iceland", "Norway", "Denmark", "Italy"]).Select(Nation)];
        GrowTo(regions);
        TruceWithAllBut(coasts);
        foreach (ulus coast in coasts)
            Relations.StartWar(Portugal, coast);
        Home.TasimaGemisi.Set(100); // enough for five landings: 70, 21, 6, 2 and the last ship
        Brain.Saldir();
        Assert.Equal(orders, Orders.Count);
    }

    [Fact]
    public void ANationWithALandOptionNeverSailsEvenWhenItMakesNoLandAttack()
    {
        Relations.StartWar(Portugal, Spain);
        Relations.StartWar(Portugal, Nation("Ireland"));
        // Spain is too strong to attack, yet it remains a land option. That alone keeps the ten
        // ships in port, and the empty avantajlar2 shows that no sea targets were listed.
        Arm(Region("Spain"), 1000);
        Home.TasimaGemisi.Set(10);
        Brain.Saldir();
        Assert.Equal((0, 1), (Orders.Count, Portugal.ulus_kac_adim_saldirmadi));
        Assert.Empty(Brain.avantajlar2);
    }

    [Fact]
    public void AFleetThatHasSailedMakesNoSecondAttackAndTheTurnCountsAsIdle()
    {
        // Six regions give three moves at sea, but the only ship leaves with the first. The order
        // stands, and the count still rises to 1.
        Annex("Austria", "Hungary", "Mongolia", "Nepal", "Laos");
        TruceWithAllBut();
        Relations.StartWar(Portugal, Nation("Ireland"));
        Relations.StartWar(Portugal, Nation("Greece"));
        Home.TasimaGemisi.Set(1);
        Brain.Saldir();
        Assert.Equal((1, 1), (Orders.Count, Portugal.ulus_kac_adim_saldirmadi));
    }

    [Fact]
    public void AnIslandCountsItsJetsAndKeepsToItsContinent()
    {
        bolge island = Region("Sri Lanka");
        // This force counts for 14,700, which leaves an advantage of 1 over India's 14,699 and
        // none over Pakistan's 14,700. Home is on another continent and is not listed.
        Arm(island, 0, 0, 0, 0, 10, 1);
        Arm(Region("India"), 14_699);
        Arm(Region("Pakistan"), 14_700);
        Bilgisayar_kontrolu brain = island.bolgenin_ulusu.Controller!;
        brain.Hamle_Avantaj_Hesapla2();

        Assert.Equal(1, brain.avantajlar2.Single(option => option.Nereye == Region("India")).Avantaj_miktari);
        Assert.DoesNotContain(brain.avantajlar2, option => option.Nereye == Region("Pakistan") || option.Nereye == Home);
    }

    /// <summary>
    /// With the countdown at 1, three quarters go: 75 of 101. At 0 the neighbour sends everything,
    /// while Italy, across the sea, sends only jets and ships, still at three quarters, with 7.5
    /// ships becoming 8.
    /// </summary>
    [Theory]
    [InlineData("Spain", 1, new[] { 75, 75, 75, 75, 75, 7 })]
    [InlineData("Spain", 0, new[] { 101, 101, 101, 101, 101, 10 })]
    [InlineData("Italy", 0, new[] { 0, 0, 0, 0, 75, 8 })]
    public void ALostCapitalIsAttackedWhateverTheSupplies(string source, int countdown, int[] carried)
    {
        // Austria is annexed besides the source, so the nation still holds two regions once its
        // capital has fallen.
        Annex(source, "Austria");
        LoseCapitalTo(Me);
        Arm(Region(source), 101, 101, 101, 101, 101, 10);
        (Brain.tahil_durumu, Portugal.ulus_baskenti_kaybettiyse_say) = (0, countdown);
        Brain.Saldir();

        Assert.Equal(carried, Carried(Orders[0]));
        Assert.Equal(source == "Spain" ? 1 : 2, Orders.Count);
        Assert.All(Orders, order => Assert.Equal(Home, order.Nereye));
        Assert.True(Portugal.ulus_baskenti_almak_icin_saldirdimi);
    }
}
