/*
 * Checks how a computer-run nation picks its targets, slides into war and seeks friends. Saldir is
 * the main entry: each pass can lower the points between Portugal and a target by a step, from
 * notr through eksi1, eksi2 and eksi3, and the step after that is war. The tests set strength,
 * money, idle passes, enemies and friendships around one of those steps, run the pass, and read
 * points, enemy lists, orders and news. Others call the hostility score and the diplomacy choices
 * directly.
 */
namespace Drovanthe.Game.Tests;

public class WarTests : ComputerFixture
{
    /// <summary>
    /// Enough money that it does not hold Portugal back; tests in which money matters set their own
    /// sum afterwards.
    /// </summary>
    public WarTests() => Portugal.ulus_money = 1_000_000;

    private static List<Haber_Diplomasi> News => Haberler.instance.haberler_diplomasi;

    [Fact]
    public void HostilityRunsFromMinusEightToNine()
    {
        // A single infantryman is enough to make Portugal stronger than Spain, which has no units,
        // and Austria gives it a second region.
        Arm(Home, 1);
        Annex("Austria");
        Assert.Equal(-8, Bilgisayar_kontrolu.Puan_Hesapla(Home, Region("Spain")));

        // Me becomes the friend of both sides, so the two nations scored next have a friend in
        // common.
        Relations.Befriend(Spain, Me);
        Relations.Befriend(Me, Nation("South Korea"));
        Assert.Equal(9, Bilgisayar_kontrolu.Puan_Hesapla(Region("Spain"), Region("South Korea")));
        Assert.Equal(100, Bilgisayar_kontrolu.Mesafe_Hesapla(Home, Region("East Russia")));
    }

    [Fact]
    public void ATargetSixThousandFiveHundredKilometresAwayIsFar()
    {
        // A metre short along the equator, then north in steps far finer than the last digit of the distance.
        Vector2 home = Vector2.Zero, target = new((float)(6_499_999 / (Math.Tau * Globe.RadiusMetres)), 0);
        // The steps go into Y, which starts at 0. X is about 0.16, where neighbouring floats lie
        // some 1.5e-8 apart, so adding 1e-9 to it would change nothing and the loop would not end.
        while (Kilometres(target) < 6500)
            target.Y += 1e-9f;
        Vector2 near = target with { Y = target.Y - 1e-9f };
        // The two distances are neighbouring floats, so no value lies between them and 6,500
        // itself is proved to count as far.
        Assert.Equal((6500f, MathF.BitDecrement(6500f)), (Kilometres(target), Kilometres(near)));

        // Near takes one off the score, far adds two.
        Assert.Equal(3, ScoreAt(target) - ScoreAt(near));

        float Kilometres(Vector2 to) => Globe.Distance(home, to) / 1000;

        int ScoreAt(Vector2 to)
        {
            // The casts give the arrays that the map itself holds, so writing to them moves the
            // cities for the score. The copies on the next line keep the old contents.
            City[] ours = (City[])Home.Country.Cities, theirs = (City[])Region("Spain").Country.Cities;
            (City[] keptOurs, City[] keptTheirs) = ([.. ours], [.. theirs]);
            try
            {
                // The shipped map is shared, so its cities are put back however the score ends.
                Array.Fill(ours, ours[0] with { Position = home });
                // With all cities of a nation on one point, the distance is the same whichever
                // pair of cities the score measures.
                Array.Fill(theirs, theirs[0] with { Position = to });
                return Bilgisayar_kontrolu.Puan_Hesapla(Home, Region("Spain"));
            }
            finally
            {
                // The old cities are copied into the same arrays, so whoever holds a reference to
                // them sees the map restored.
                keptOurs.CopyTo(ours, 0);
                keptTheirs.CopyTo(theirs, 0);
            }
        }
    }

    /// <summary>
    /// Starting at 0, four passes without an attack leave the idle count at 4. Starting at 20, the
    /// declaration itself sets it back to 0, although no order is given in either case.
    /// </summary>
    [Theory]
    [InlineData(0, 4)]
    [InlineData(20, 0)]
    public void WarComesAtTheFourthStepAndCountsAsAnAttackOnlyWhenRestless(int idle, int idleAfter)
    {
        Arm(Home, 1000);
        Portugal.ulus_kac_adim_saldirmadi = idle;
        foreach (Diplomacy_Puan points in (Diplomacy_Puan[])[Diplomacy_Puan.eksi1, Diplomacy_Puan.eksi2, Diplomacy_Puan.eksi3])
        {
            Brain.Saldir();
            Assert.Equal((points, false), (Spain.Iliski_Kontrol_Puan(Portugal), Portugal.IsAtWarWith(Spain)));
        }

        Brain.Saldir();
        Assert.True(Portugal.IsAtWarWith(Spain) && Spain.IsAtWarWith(Portugal));
        Assert.True(Portugal.ulus_dusman_yaptimi_bu_adim && Spain.ulus_dusman_yaptimi_bu_adim);
        // In a war over land both sides list each other as enemies, unlike the war by sea further
        // down.
        Assert.Equal([Spain, Portugal], Portugal.ulusun_dusmanlari.Concat(Spain.ulusun_dusmanlari));
        Assert.Equal([(Portugal, Spain, -1)], News.Select(item => (item.Kim, item.Nereye, item.Diplomasi_Sonuc)));
        Assert.Equal((0, idleAfter), (Orders.Count, Portugal.ulus_kac_adim_saldirmadi));
    }

    /// <summary>
    /// The target region holds 300 infantry. Against Spain 400 is too few and 401 enough; when
    /// Turkey owns the region the limit is 600. The money needed grows with Portugal's own enemies:
    /// 200,000 with none, 500,000 with one, 1,000,000 with two, and with three even 9,000,000
    /// fails. After 20 idle passes one infantryman and no money will do, with up to four enemies.
    /// The last number counts the target's enemies, of which two are allowed, or four after 20 idle
    /// passes.
    /// </summary>
    [Theory]
    [InlineData("Spain", 400, 200_000, 0, 0, false)]
    [InlineData("Spain", 401, 200_000, 0, 0, true)]
    [InlineData("Turkey", 600, 900_000, 0, 0, false)]
    [InlineData("Turkey", 601, 900_000, 0, 0, true)]
    [InlineData("Spain", 900, 199_999, 0, 0, false)]
    [InlineData("Spain", 900, 499_999, 1, 0, false)]
    [InlineData("Spain", 900, 500_000, 1, 0, true)]
    [InlineData("Spain", 900, 999_999, 2, 0, false)]
    [InlineData("Spain", 900, 1_000_000, 2, 0, true)]
    [InlineData("Spain", 900, 9_000_000, 3, 0, false)]
    [InlineData("Spain", 1, 0, 4, 20, true)]
    [InlineData("Spain", 1, 0, 5, 20, false)]
    [InlineData("Spain", 900, 1_000_000, 0, 0, true, 2)]
    [InlineData("Spain", 900, 1_000_000, 0, 0, false, 3)]
    [InlineData("Spain", 1, 0, 0, 20, true, 4)]
    [InlineData("Spain", 1, 0, 0, 20, false, 5)]
    public void AStepTowardsWarTakesStrengthMoneyAndFewEnemies(
        string owner, int infantry, int money, int enemies, int idle, bool steps, int targetsEnemies = 0)
    {
        IEnumerable<ulus> others = Tercihler.butun_uluslar.Except([Portugal, Spain, Me]);
        // These nations are only written into the list, without a war being started, because the
        // number of entries is what the test varies.
        Nation(owner).ulusun_dusmanlari.AddRange(others.Take(targetsEnemies));
        Region("Spain").Ulus_Degistir(Nation(owner));
        Arm(Region("Spain"), 300);
        Arm(Home, infantry);
        (Portugal.ulus_money, Portugal.ulus_kac_adim_saldirmadi) = (money, idle);
        Portugal.ulusun_dusmanlari.AddRange(others.Take(enemies));
        Brain.Saldir();
        Assert.Equal(steps ? Diplomacy_Puan.eksi1 : Diplomacy_Puan.notr, Portugal.Iliski_Kontrol_Puan(Nation(owner)));
    }

    [Theory]
    [InlineData(19, Diplomacy_Puan.notr)]
    [InlineData(20, Diplomacy_Puan.eksi1)]
    public void AnEmpireNeedsNoMoneyForWar(int regions, Diplomacy_Puan points)
    {
        // The money set below, 150,000, is under the 200,000 that a small nation needs without
        // enemies, so only the number of regions can explain the step.
        GrowTo(regions);
        TruceWithAllBut(Spain);
        Arm(Home, 1000);
        (Portugal.ulus_money, Spain.ulus_money) = (150_000, 0);
        Brain.Saldir();
        Assert.Equal(points, Spain.Iliski_Kontrol_Puan(Portugal));
    }

    [Fact]
    public void AWarDeclaredInThePassLetsItsLaterOptionsAttack()
    {
        Region("France").Ulus_Degistir(Spain);
        Region("Italy").Ulus_Degistir(Spain);
        Annex("Switzerland", "Austria");
        // GrowTo counts the regions already held, so it has to follow Annex: Portugal has three by
        // now and gets 13 from Asia.
        GrowTo(16);
        TruceWithAllBut(Spain);
        // At eksi2 war is two steps away. One option lowers the points to eksi3, another declares
        // war, and one is still left to give the single order.
        Relations.SetPoints(Portugal, Spain, Diplomacy_Puan.eksi2);
        Portugal.Ulus_Bolgeleri.ForEach(region => Arm(region, 1000));
        Portugal.ulus_kac_adim_saldirmadi = 20;
        Brain.Saldir();

        Assert.True(Spain.IsAtWarWith(Portugal));
        Assert.Equal(Spain, Assert.Single(Orders).Nereye.bolgenin_ulusu);
        Assert.Equal((1, 0), (News.Count, Portugal.ulus_kac_adim_saldirmadi));
    }

    [Theory]
    [InlineData(false, true)]
    [InlineData(true, false)] // Spain's last neighbour is Portugal, its own region, which counts as no friend
    public void OnlyTheLastNeighbourTellsWhetherItIsAmongFriends(bool annexSpain, bool breaks)
    {
        // Without Spain, Portugal's only neighbour is the friend itself. With Spain annexed the
        // friend has to be France, across the new border.
        ulus friend = annexSpain ? Nation("France") : Spain;
        if (annexSpain)
            Annex("Spain");
        Relations.Befriend(Portugal, friend);
        Relations.SetPoints(Portugal, friend, Diplomacy_Puan.eksi3);
        Brain.Saldir();
        Assert.Equal((breaks, !breaks), (friend.IsAtWarWith(Portugal), Portugal.dostlar.Contains(friend)));
    }

    [Fact]
    public void ANationThatWasJustDrawnIntoAWarIsLeftAlone()
    {
        // With this army and the money from the constructor a step would be taken, as in the test
        // of the four steps, so the flag on Spain alone prevents it.
        Arm(Home, 1000);
        Spain.ulus_dusman_yaptimi_bu_adim = true;
        Brain.Saldir();
        Assert.Equal(Diplomacy_Puan.notr, Portugal.Iliski_Kontrol_Puan(Spain));
    }

    [Fact]
    public void AWarBySeaIsListedOnlyByWhoDeclaredIt()
    {
        ulus ireland = Nation("Ireland");
        TruceWithAllBut(ireland);
        Relations.SetPoints(Portugal, ireland, Diplomacy_Puan.eksi3);
        Arm(Home, 1000, 0, 0, 0, 0, 1);
        Brain.Saldir();

        Assert.True(ireland.IsAtWarWith(Portugal));
        // Ireland is at war too but its own list stays empty, and Portugal's flag for a new enemy
        // is not set, as it would be over land.
        Assert.Equal([ireland], Portugal.ulusun_dusmanlari.Concat(ireland.ulusun_dusmanlari));
        Assert.Single(News);
        Assert.False(Portugal.ulus_dusman_yaptimi_bu_adim);
    }

    [Theory]
    [InlineData("North", false)]
    [InlineData("South", true)]
    public void AmongFriendsItTurnsOnOneOutsideItsUnion(string spainsUnion, bool breaks)
    {
        Settings.SetInt(Keys.BirlikModu, 1);
        (Portugal.isBirliktemi, Portugal.ulusun_birligi, Spain.isBirliktemi, Spain.ulusun_birligi) =
            (true, "North", true, spainsUnion);
        Relations.Befriend(Portugal, Spain);
        Relations.SetPoints(Portugal, Spain, Diplomacy_Puan.eksi2);
        Brain.Saldir();
        // The first pass only takes the points from eksi2 to eksi3, so the friendship has to
        // survive it in both rows.
        Assert.True(Spain.IsAtPeaceWith(Portugal));

        Brain.Saldir();
        Assert.Equal((breaks, breaks), (Spain.IsAtWarWith(Portugal), Spain.ulusun_dusmanlari.Contains(Portugal)));
        Assert.Equal(breaks ? 0 : 2, Portugal.dostlar.Count + Spain.dostlar.Count);
        // Turning on a friend posts no news, unlike a declaration against a nation that was none.
        Assert.Empty(News);
    }

    /// <summary>
    /// The strengths that always get a yes are 2,250, 1,500 and 1,125, a ratio of 1.5 to 1 to 0.75.
    /// One launcher less, worth 15, and the answer is left to chance.
    /// </summary>
    [Theory]
    [InlineData(Diplomacy_Style.Destekci, 150, 2)]
    [InlineData(Diplomacy_Style.Kurnaz, 100, 3)]
    [InlineData(Diplomacy_Style.Aggresive, 75, 5)]
    public void EachStyleAlwaysSeeksTheStrongAndSometimesTheWeak(Diplomacy_Style style, int strongEnough, int oneIn)
    {
        Brain.stilim = style;
        Arm(Home, 750);
        Assert.Equal(1000, YesesIn1000(strongEnough * 15));
        Assert.InRange(YesesIn1000((strongEnough - 1) * 15), 1000 / oneIn - 60, 1000 / oneIn + 60);

        static int YesesIn1000(int strength)
        {
            Region("Spain").AntiFuzeAtar.Set(strength / 15);
            return Enumerable.Range(0, 1000).Count(_ => Brain.Diplomasi_Yapayim_mi(Spain));
        }
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void FriendshipIsOfferedOutsideWarAndATruceOnlyWhileTheCapitalIsHeld(bool capitalLost)
    {
        (ulus enemy, ulus friend, ulus neutral) = (Nation("France"), Nation("Italy"), Nation("Ireland"));
        Relations.StartWar(Portugal, enemy);
        Relations.Befriend(Portugal, friend);
        // Spain stays in the expected list of possible friends below, so a truce does not rule out
        // an offer of friendship.
        Relations.StartTruce(Portugal, Spain, 3);
        (neutral.ulus_naturalmi, Portugal.ulus_baskenti_kaybettimi) = (true, capitalLost);
        Brain.Diplomacy_Yapilacaklari_Belirle();
        neutral.Controller!.Diplomacy_Yapilacaklari_Belirle();

        Assert.Equal(Tercihler.butun_uluslar.Except([Portugal, enemy, friend, neutral]), Portugal.dostluk_yapilabilecekler);
        Assert.Equal(capitalLost ? [] : [enemy], Portugal.ateskes_teklif_edilenler);
        Assert.Empty(neutral.dostluk_yapilabilecekler);
    }
}
