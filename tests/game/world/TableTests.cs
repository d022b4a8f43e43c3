/*
 * Pins the game's fixed tables and the rules that are read from them: row order, prices, number
 * texts, the calendar, player levels, factory yields, ranking and orders. Most tests build a game
 * object directly and compare its result with literal numbers. The calendar test instead opens the
 * selection through Player and then works on static instances, whose shared turn counter drives
 * the date. Where chance decides, a fixed seed keeps the outcome repeatable.
 */
namespace Drovanthe.Game.Tests;

public class TableTests
{
    [Fact]
    public void EveryRowOfATableStandsAtItsOwnIndex()
    {
        TableRow[][] tables = [UnitKind.All, Building.All, UnionDue.All];
        Assert.All(tables, table => Assert.Equal(Enumerable.Range(0, table.Length), table.Select(row => row.Index)));
        Assert.Equal(UnitKind.All, new bolge().Units.Select(unit => unit.Kind));
        // Ties the third pack price to the first, so changing one without the other fails here.
        Assert.All(UnitKind.All, kind => Assert.Equal(10 * kind.PackPrices[0], kind.PackPrices[2]));
    }

    [Theory]
    [InlineData("999", "999")]
    [InlineData("-1234567", "-1.234.567")]
    [InlineData("-2147483648", "-2.147.483.648")]
    [InlineData(" +007000 ", "7.000")]
    [InlineData("2147483648", "")]
    [InlineData("12.5", "")]
    [InlineData("1,000", "")]
    [InlineData("1E+07", "")]
    [InlineData(null, "")]
    public void OnlyTheTextOfA32BitNumberIsGrouped(string? text, string grouped) =>
        Assert.Equal(grouped, text.formatStringWithDot());

    /// <summary>
    /// The two minus signs differ: a negative amount has the plain hyphen after the currency sign,
    /// while a cut has the character U+2212 before the percent sign.
    /// </summary>
    [Fact]
    public void MoneyAndPercentagesHaveTheirSignInFrontWithABlank() => Assert.Equal(
        ["$ 7.800.000.000", "$ -1.500", "% 1.200", "+% 10", "−% 80"],
        [7_800_000_000.AsMoney(), (-1500).AsMoney(), 1200.AsPercent(), 10.AsPercentRise(), 80.AsPercentCut()]);

    /// <summary>
    /// Turn 1 is the first month, so turn 13 opens 2021 and turn 1440 ends the 120th year, 2139.
    /// Later turns stay on that month.
    /// </summary>
    [Theory]
    [InlineData(1, "01/2020")]
    [InlineData(12, "12/2020")]
    [InlineData(13, "01/2021")]
    [InlineData(1440, "12/2139")]
    [InlineData(1442, "12/2139")]
    public void TheCalendarShowsATurnsMonthAndGivesItToTheBank(int turn, string month)
    {
        new Player().OpenSelection();
        Assert.Equal("01/2020", Hud.instance.year_text.Text);
        // The turn goes in twice, as an argument here and through the shared step, which must be
        // set before Year_Guncelle because that takes no argument.
        year.instance.Taksit_Tarihi_Kontrol(turn);
        Siralama.instance.step = turn;
        year.instance.Year_Guncelle();
        Assert.Equal((month, month), (Hud.instance.year_text.Text.ToString(), banka.instance.tarih_));
    }

    [Fact]
    public void AThresholdStillBelongsToTheLowerLevel()
    {
        // The last level is left out because no level follows it.
        foreach (PlayerLevel level in PlayerLevel.All[..^1])
            Assert.Equal(
                (level.Index, level.Index + 1), (PlayerLevel.Of(level.Limit).Index, PlayerLevel.Of(level.Limit + 1).Index));
        Assert.Equal((0, 11), (PlayerLevel.Of(-5).Index, PlayerLevel.Of(int.MaxValue).Index));
    }

    [Fact]
    public void AFirstWinGainsALevelOrTwoAndTheTopIsSomeTwentyWinsAway()
    {
        const int bareWin = 700, winWith100Regions = 1000;
        Assert.InRange(PlayerLevel.Of(bareWin).Index, 1, 2);
        Assert.InRange(PlayerLevel.Of(winWith100Regions).Index, 1, 2);
        // Puts the start of the top level above 15,000 points and no higher than 20,000.
        Assert.False(PlayerLevel.Of(15 * winWith100Regions).IsTop);
        Assert.True(PlayerLevel.Of(20 * winWith100Regions).IsTop);
    }

    /// <summary>
    /// The rows give one production. Infantry is 2000 per level and air is level minus 1, from
    /// level 1 on. Armour is 2 per level above the first up to level 51, then 5 per level: level
    /// 199 gives 100 + 148 * 5 = 840.
    /// </summary>
    [Theory]
    [InlineData(0, 0, 0, 0)]
    [InlineData(1, 2000, 0, 0)]
    [InlineData(2, 4000, 2, 1)]
    [InlineData(51, 102_000, 100, 50)]
    [InlineData(52, 104_000, 105, 51)]
    [InlineData(199, 398_000, 840, 198)]
    public void TheFactoryPilesUpItsYieldUntilItIsHandedOut(int level, int infantry, int armour, int air)
    {
        silahFabrikasi factory = new() { sfSeviye = level };
        factory.Produce();
        factory.Produce();
        factory.Asker_Kontrol();
        Assert.Equal(
            [2 * infantry, 2 * armour, 2 * armour, 2 * air, 2 * air], UnitKind.Fighting.Select(kind => factory.Stock[kind]));

        // The same call that kept the doubled pile above must empty it once this flag is false.
        factory.seviyede_asker_kaldimi = false;
        factory.Asker_Kontrol();
        Assert.Equal(0, factory.Stock.Sum);
    }

    [Fact]
    public void RankingOrdersByAmountAndLeavesTiesToChance()
    {
        Chance.Seed(1);
        bolge[] regions = [new(), new(), new(), new()];
        // Comparing by subtraction would fail here, as int.MaxValue minus -1 overflows. The three
        // equal regions should each lead about 900 / 3 = 300 times.
        List<AvantajDiger> largest =
            [new(regions[0], -1), .. regions[1..].Select(region => new AvantajDiger(region, int.MaxValue))];
        int[] firsts = new int[regions.Length];
        for (int i = 0; i < 900; i++)
        {
            largest.Rank();
            firsts[Array.IndexOf(regions, largest[0].Kim)]++;
        }

        Assert.Equal(0, firsts[0]);
        Assert.All(firsts[1..], count => Assert.InRange(count, 240, 360));

        // Amounts beyond 32 bits: cut to an int, 1L << 32 would become 0 and wrongly rank first.
        List<avantajMuttefik> smallest = [new(regions[0], 1L << 32), new(regions[1], (1L << 32) - 1), new(regions[2], 5)];
        smallest.Rank();
        Assert.Equal([regions[2], regions[1], regions[0]], smallest.Select(pair => pair.Kim));
    }

    [Fact]
    public void AnOrderKeepsEachArgumentUnderItsOwnKind()
    {
        // The numbers follow UnitKind.Ordered, not the parameter order, so a swapped argument
        // shows. The total 36 is 1 to 8 added up, without the nuclear 9 and 10.
        Sefer order = new(new bolge(), new bolge(), 1, 2, 3, 4, 5, 6, new ulus(), 9, 10, 7, 8);
        Assert.Equal([1, 2, 3, 4, 5, 6, 7, 8], UnitKind.Ordered.Select(kind => order[kind]));
        Assert.Equal((9, 10, 36), (order.Nukleer, order.NukleerTip, order.TotalUnits));
    }
}
