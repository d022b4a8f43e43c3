/*
 * Checks how a region works out its strength, income, army bonus and starting units, and what a
 * change of owner does to it. Most tests set the inputs by hand, call the one method that
 * recomputes the result and compare exact numbers, so rounding and the order of the steps matter.
 * Those for starting machines draw many times, since the counts are random within bounds. The last
 * ones cover neighbours, capital loss and the separation of one game from the next.
 */
namespace Drovanthe.Game.Tests;

public class RegionTests : GameFixture
{
    [Fact]
    public void StrengthCountsTheShownUnitsAndNoShips()
    {
        bolge region = Region("Spain");
        foreach ((UnitKind kind, int count) in UnitKind.All.Zip([1000, 10, 5, 20, 10, 9, 9, 9, 9, 50, 40, 100]))
            region[kind].Set(count);
        // With the real count at zero and the shown one left at 1000, the expected strength is
        // reached just by counting shown units.
        region.Piyade.Real = 0;

        // The total is the sum of the four parts below: 2400 + 5400 + 1700 + 3300 = 12,800.
        Assert.Equal(12_800, Nation("Spain").Guc);
        Assert.Equal((2400, 5400), (region.bolge_toplam_hava_saldiri_puani, region.bolge_toplam_hava_defans_puani));
        Assert.Equal((1700, 3300), (region.bolge_toplam_kara_saldiri_puani, region.bolge_toplam_kara_defans_puani));
    }

    /// <summary>
    /// Each value is pushed past what an int can hold and must stop at int.MaxValue instead of
    /// wrapping to a negative number. Portugal joins so that the nation's sum, too, goes over the
    /// limit.
    /// </summary>
    [Fact]
    public void CountsStrengthsAndIncomeStopAtTheLimit()
    {
        bolge region = Region("Spain");
        region.Jet.Add(int.MaxValue);
        region.bolge_geliri_baslangic = 2_000_000_000;
        region[Building.Health] = 10;
        region.Bolge_EkonomiG_Kontrol();
        Region("Portugal").Ulus_Degistir(Nation("Spain"));

        int[] values =
            [Nation("Spain").Guc, region.bolge_toplam_hava_defans_puani, region.Jet.Real, region.Jet.Shown, region.bolge_geliri];
        Assert.All(values, value => Assert.Equal(int.MaxValue, value));
    }

    /// <summary>
    /// Spain gets the buildings' bonuses alone, although the player's settings are filled in. For
    /// the player, the commander's 3 percent counts from a health of 50: 12,578 grows by 377 to
    /// 12,955.
    /// </summary>
    [Theory]
    [InlineData("Spain", 60, 12_705)]
    [InlineData("Turkey", 49, 12_578)]
    [InlineData("Turkey", 50, 12_955)]
    public void IncomeTakesItsBonusesOneAfterAnother(string country, int commanderHealth, int income)
    {
        bolge region = Region(country);
        region.bolge_geliri_baslangic = 10_000;
        (region[Building.TradeCentre], region[Building.Underground], region[Building.Health], region[Building.Food]) =
            (2, 1, 1, 1);
        genelbilgiler.instance.vergi_seviyem = 5;
        Settings.SetString(Keys.YonetimSekli, Government.Capitalist);
        Options.Experience = PlayerLevel.All.First(level => level.IncomePercent == 10).Limit;
        Me.ulusun_halk_memnuniyet_yuzde = 90;
        Settings.SetInt(Keys.KomOk, 1);
        Settings.SetInt(Keys.KomutanRevenue, 3);
        Siralama.instance.komutanYuzde = commanderHealth;

        region.Recompute(Building.Food);
        Assert.Equal(income, region.bolge_geliri);
    }

    /// <summary>
    /// The buildings give 4, and Spain keeps that whatever its satisfaction. The player's level
    /// adds half, which makes 6. A satisfaction of 97 then leaves it 3 lower, and one of 5 leaves
    /// it 80 lower, at -74.
    /// </summary>
    [Theory]
    [InlineData("Spain", 5, 4)]
    [InlineData("Turkey", 120, 6)]
    [InlineData("Turkey", 97, 3)]
    [InlineData("Turkey", 5, -74)]
    public void OnlyThePlayersArmyBonusFollowsLevelAndSatisfaction(string country, int satisfaction, int bonus)
    {
        bolge region = Region(country);
        foreach ((Building building, int level) in Building.Military.Zip([3, 2, 1, 1, 1, 10]))
            region[building] = level;
        Options.Experience = PlayerLevel.All.First(level => level.ArmyPercent == 50).Limit;
        region.bolgenin_ulusu.ulusun_ordu_memnuniyet_yuzde = satisfaction;

        region.Recompute(Building.CivilDefence);
        Assert.Equal(bonus, region.bolge_orduGelistirme_toplam_etkisi);
    }

    /// <summary>
    /// Just above a million people, a fiftieth of them serve and 200,000 are added: 1,000,001 gives
    /// 20,000 + 200,000. At 40,000,000 the fiftieth alone makes 800,000.
    /// </summary>
    [Fact]
    public void StartingInfantryFollowsThePopulationBands()
    {
        (string Country, float Population, int Infantry)[] cases =
        [
            ("Spain", 1_000_000, 200_000), ("Spain", 1_000_001, 220_000), ("Spain", 40_000_000, 800_000),

            // 20,000.5 and 20,001.5 before the top-up: a half goes to the even neighbour.
            ("Spain", 1_000_025, 220_000), ("Spain", 1_000_075, 220_002),
            ("Spain", 50_000_000, 500_000), ("Spain", 150_000_000, 800_000), ("Spain", 300_000_000, 1_000_000),
            ("Spain", 600_000_000, 1_400_000), ("China", 1_400_000_000, 1_440_000),
        ];
        foreach ((string country, float population, int infantry) in cases)
        {
            bolge region = Region(country);
            region.bolge_nufusu = population;
            region.Kara_Piyade_Askeri_Olustur();
            Assert.Equal((infantry, infantry), (region.Piyade.Real, region.Piyade.Shown));
        }
    }

    [Theory]
    [InlineData("China", 2100, 4599, 900, 1149, 3)]
    [InlineData("Indonesia", 1250, 2499, 250, 374, 0)]
    [InlineData("Turkey", 2300, 3299, 950, 1149, 0)]
    [InlineData("East Russia", 100, 999, 100, 149, 0)]
    public void StartingMachinesAreDrawnWithinACountrysBounds(
        string country, int fewTanks, int manyTanks, int fewJets, int manyJets, int ships)
    {
        bolge region = Region(country);
        for (int game = 0; game < 40; game++)
        {
            // Setting the starting mode draws the units, so each pass checks another draw. The
            // ships are a fixed number and must come out the same each time.
            Oyunn.Oyun_Modu = Oyun_Modları.Baslangic;
            Assert.InRange(region.Tank.Shown, fewTanks, manyTanks);
            Assert.InRange(region.Jet.Shown, fewJets, manyJets);
            Assert.Equal(ships, region.TasimaGemisi.Shown);
        }
    }

    /// <summary>
    /// The kind is passed by name because an attribute takes constants alone. The bounds are
    /// inclusive and both must be reached, so a range that is one too narrow or too wide fails.
    /// </summary>
    [Theory]
    [InlineData("China", nameof(UnitKind.Tank), 2100, 4599)]
    [InlineData("China", nameof(UnitKind.RocketLauncher), 2600, 5099)]
    [InlineData("China", nameof(UnitKind.AntiTank), 3500, 4999)]
    [InlineData("China", nameof(UnitKind.AntiRocket), 4500, 5999)]
    [InlineData("China", nameof(UnitKind.Jet), 900, 1149)]
    [InlineData("China", nameof(UnitKind.Helicopter), 1100, 1349)]
    [InlineData("China", nameof(UnitKind.AntiAir), 2000, 2249)]
    [InlineData("France", nameof(UnitKind.Tank), 2100, 3099)]
    [InlineData("France", nameof(UnitKind.RocketLauncher), 2600, 3599)]
    [InlineData("France", nameof(UnitKind.AntiTank), 2750, 3499)]
    [InlineData("France", nameof(UnitKind.AntiRocket), 3750, 4499)]
    [InlineData("France", nameof(UnitKind.Jet), 900, 1099)]
    [InlineData("France", nameof(UnitKind.Helicopter), 900, 1099)]
    [InlineData("France", nameof(UnitKind.AntiAir), 1800, 1999)]
    [InlineData("Russia", nameof(UnitKind.Tank), 3600, 6099)]
    [InlineData("Russia", nameof(UnitKind.RocketLauncher), 4100, 6599)]
    [InlineData("Russia", nameof(UnitKind.AntiTank), 3700, 5199)]
    [InlineData("Russia", nameof(UnitKind.AntiRocket), 4700, 6199)]
    [InlineData("Russia", nameof(UnitKind.Jet), 1500, 1749)]
    [InlineData("Russia", nameof(UnitKind.Helicopter), 2000, 2249)]
    [InlineData("Russia", nameof(UnitKind.AntiAir), 2000, 2249)]
    public void AGreatPowersMachinesAreDrawnOverTheWholeRangeAndNoFurther(string country, string kind, int fewest, int most)
    {
        bolge region = Region(country);
        Action raise = kind switch
        {
            nameof(UnitKind.Tank) => region.Kara_Tank_Olustur,
            nameof(UnitKind.RocketLauncher) => region.Kara_FuzeAtar_Olustur,
            nameof(UnitKind.AntiTank) => region.Kara_AntiTank_Olustur,
            nameof(UnitKind.AntiRocket) => region.Kara_AntiFuzeAtar_Olustur,
            nameof(UnitKind.Jet) => region.Hava_Jet_Olustur,
            nameof(UnitKind.Helicopter) => region.Hava_Helikopter_Olustur,
            _ => region.Hava_Ucaksavar_Olustur,
        };
        // The name doubles as the name of a static field on UnitKind, which is how the text
        // becomes a kind again. The unit is fetched once, so a draw has to change this object and
        // not put a new one in its place.
        Unit units = region[(UnitKind)typeof(UnitKind).GetField(kind)!.GetValue(null)!];

        // Enough draws that each end of a range of 2,500 turns up.
        int[] counts = [.. Enumerable.Range(0, 40_000).Select(_ =>
        {
            raise();
            return units.Real;
        })];
        Assert.Equal((fewest, most), (counts.Min(), counts.Max()));
    }

    [Fact]
    public void AHiddenCountryIsNobodysNeighbour()
    {
        // This makes sure that there is a hidden neighbour at all; without one the comparison
        // below would prove nothing.
        Assert.Contains(Region("Egypt").Country.Neighbours, country => country.Hidden);
        Assert.All(Tercihler.butun_bolgeler, region => Assert.Equal(
            region.Country.Neighbours.Where(country => !country.Hidden).Select(country => country.Name),
            region.bolgenin_komsulari.Select(neighbour => neighbour.Name)));
    }

    [Fact]
    public void ANewOwnerDropsTheOrdersAndOnlyThePlayerGainsExperience()
    {
        bolge region = Region("Greece");
        // The order is queued under the old owner, so the change of owner has to throw it away.
        new Sefer(region, Region("Albania"), Nation("Greece")).Queue();
        region.Ulus_Degistir(Nation("Bulgaria"));
        Assert.Empty(region.bolgenin_seferleri);
        Assert.Equal(0, Options.Experience);

        region.Ulus_Degistir(Me);
        // The new region comes after the ones already held, and the order of the list is part of
        // the check.
        Assert.Equal([Region("Turkey"), region], Me.Ulus_Bolgeleri);
        Assert.Equal([Region("Bulgaria")], Nation("Bulgaria").Ulus_Bolgeleri);
        Assert.Equal(3, Options.Experience);
    }

    [Fact]
    public void ANationThatGetsItsCapitalBackHasNotLostItAnyMore()
    {
        ulus greece = Nation("Greece");
        Region("Greece").Ulus_Degistir(Me);
        (greece.ulus_baskenti_kaybettimi, greece.ulusun_baskenti_kim_aldi, greece.ulus_baskenti_kaybettiyse_say) = (true, Me, 1);
        // Gaining some other region must leave the loss standing; it is the return of the capital
        // itself that clears it and sets the count from 1 back to 3.
        Region("Albania").Ulus_Degistir(greece);
        Assert.True(greece.ulus_baskenti_kaybettimi);

        Region("Greece").Ulus_Degistir(greece);
        Assert.Equal(
            (false, null, 3),
            (greece.ulus_baskenti_kaybettimi, greece.ulusun_baskenti_kim_aldi, greece.ulus_baskenti_kaybettiyse_say));
    }

    [Fact]
    public void NothingOfAGameReachesTheNextScene()
    {
        // This reference outlives the scene. Looking Spain up again afterwards must give a
        // different region with empty units, and starting a game must not write to the old one.
        bolge old = Region("Spain");
        old.Piyade.Set(1);
        player.OpenSelection();
        Assert.Empty(Tercihler.butun_uluslar);
        Assert.All(Region("Spain").Units, unit => Assert.Equal(0, unit.Real));

        player.StartGame();
        Assert.Equal(1, old.Piyade.Real);
    }
}
