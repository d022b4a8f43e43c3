/*
 * Checks the state of the world straight after a start: who owns which regions, the stocks, mines
 * and stars, merged countries, rewards, names and the seed. The tests drive the selection screen
 * through Player and then read the nation and region lists. Where a start has to be influenced
 * midway, a handler on the mode change steps in.
 */
namespace Drovanthe.Game.Tests;

public class GameStartTests
{
    private readonly Player player = new();

    [Theory]
    [InlineData(1, "Middle Russia", "Russia", 4)]
    [InlineData(2, "Egypt", "Egypt", 1)]
    [InlineData(3, "North Brazil", "Brazil", 2)]
    [InlineData(4, "East China", "China", 2)]
    [InlineData(5, "TSU 20", "The Soviet Union", 21)]
    [InlineData(5, "North Norway", "Norway", 2)]
    public void ThePlayerGetsTheWholeCountryWhicheverPieceIsPicked(int scenario, string pick, string nation, int regions)
    {
        player.OpenSelection(scenario).Pick(pick).StartGame();

        Assert.Equal((nation, regions), (Me.ulusun_bolgeleri[0].Name, Me.ulusun_bolgeleri.Count));
        Assert.All(Me.ulusun_bolgeleri, region =>
            Assert.Equal((nation, Me.renk), (region.Country.Label, region.Country.SurfaceColor)));
        // The player's nation is the one without a controller, so exactly one such nation may
        // exist.
        Assert.Same(Me, Assert.Single(Tercihler.butun_uluslar, each => each.Controller is null));
        Assert.Equal(0, Options.Experience);
    }

    [Fact]
    public void TheWorldIsSetUpASecondAfterThePressAndNothingCanBeChangedMeanwhile()
    {
        player.OpenSelection().Press("Start game");
        // 0.8 and then 0.2 seconds add up to the full second. At the first stop the game has not
        // begun and no control is in reach.
        player.Wait(0.8f);
        Assert.False(Tercihler.oyun_basladi_mi);
        Assert.Empty(player.Reachable());

        player.Wait(0.2f);
        Assert.Equal(Oyun_Modları.Baslangic, Oyunn.Oyun_Modu);
        Assert.Same(Hud.instance.flytoCountry, Assert.Single(player.Reachable()));
    }

    [Fact]
    public void EveryNationStartsWithACapitalAMineAndStocksToMatchItsGarrison()
    {
        player.OpenSelection(scenario: 2).StartGame();

        Assert.All(Tercihler.butun_uluslar, nation =>
        {
            bolge home = Assert.Single(nation.ulusun_bolgeleri);
            Assert.Same(home, nation.ulusun_baskenti);
            // Exactly one of the three flags may be set; Single fails on none as well as on two.
            Assert.Single(new[] { home.isBakir, home.isDemir, home.isElmas }, mine => mine);
            Assert.Equal(home.Piyade.bolgenin_piyade_sayisi, nation.ulusun_tahil_miktari);
            Assert.Equal(nation.Guc >= 2_200_000 ? 3 : nation.Guc >= 800_000 ? 2 : 1, nation.ulus_baskent_yildiz_sayisi);
        });
        // With one mine per region the pair takes three forms, and false for both means diamonds.
        // A count of 3 thus shows that each kind occurs.
        Assert.Equal(3, Tercihler.butun_bolgeler.DistinctBy(region => (region.isBakir, region.isDemir)).Count());

        bolge turkey = Region("Turkey");
        // Each term multiplies by 4 before it divides, so in whole numbers 9 tanks count 36 / 10 =
        // 3.
        Assert.Equal(
            4 * turkey.Jet.bolgenin_jet_sayisi + 4 * turkey.Helikopter.bolgenin_helikopter_sayisi / 5
            + 4 * turkey.Tank.bolgenin_tank_sayisi / 10 + 4 * turkey.FuzeAtar.bolgenin_fuzeAtar_sayisi / 20,
            Nation("Turkey").ulusun_petrol_miktari);
        // Pins the amount itself, since matching grain to infantry above would hold for a garrison
        // of another size too.
        Assert.Equal(819_169, Nation("Turkey").ulusun_tahil_miktari);
    }

    [Theory]
    [InlineData(0, 1)]
    [InlineData(799_999, 1)]
    [InlineData(800_000, 2)]
    [InlineData(2_199_999, 2)]
    [InlineData(2_200_000, 3)]
    public void ACapitalsStarsFollowTheStrengthOfItsGarrison(int strength, int stars)
    {
        // Runs after every region has raised its garrison, and before the stocks and stars are worked out from it.
        void Garrison(object sender, EventArgss e)
        {
            // The event also reports other modes, and the garrison may be replaced only once the
            // game has begun.
            if (e.oyun_modumuz != Oyun_Modları.Baslangic || !Tercihler.oyun_basladi_mi)
                return;
            bolge egypt = Region("Egypt");
            foreach (Unit unit in egypt.Units)
                unit.Set(0);

            // Infantry counts in attack and in defence; an anti-rocket unit, worth 15, only in defence.
            egypt.AntiFuzeAtar.Set(strength % 2);
            // Odd strengths need the unit worth 15: for 799,999 that leaves 799,984, or 399,992
            // infantry at 2 points each. Even strengths use infantry alone.
            egypt.Piyade.Set((strength - 15 * (strength % 2)) / 2);
        }

        player.OpenSelection(scenario: 2);
        Oyunn.mode_degisti += Garrison;
        try
        {
            player.StartGame();
        }
        finally
        {
            // The event belongs to the class and outlives this test, so a handler left on it would
            // empty Egypt's garrison in later starts.
            Oyunn.mode_degisti -= Garrison;
        }

        Assert.Equal((strength, stars), (Nation("Egypt").Guc, Nation("Egypt").ulus_baskent_yildiz_sayisi));
    }

    [Theory]
    [InlineData(4, "Russia", "East Russia,West Russia,Middle Russia", true)]
    [InlineData(4, "United States of America", "East United States of America", true)]
    [InlineData(5, "Sweden", "North Sweden", false)]
    public void AMergedPartLeavesAnEmptyNationBehind(int scenario, string country, string parts, bool sharesColour)
    {
        player.NewGame(scenario, "France");

        ulus main = Nation(country);
        // The order counts: the region named after the country comes first, then the parts as
        // listed.
        Assert.Equal([country, .. parts.Split(',')], main.ulusun_bolgeleri.Select(region => region.Name));
        Assert.All(main.ulusun_bolgeleri.Skip(1), part =>
        {
            ulus emptied = Nation(part.Name);
            Assert.Equal((main, false, 0), (part.bolgenin_ulusu, emptied.HasRegions, emptied.ulus_money));
            Assert.Equal((true, main), (emptied.ulus_baskenti_kaybettimi, emptied.ulusun_baskenti_kim_aldi));
            // The part and the nation it came from go together: either both carry the main
            // nation's colour or neither does.
            Assert.Equal((sharesColour, sharesColour), (part.bolge_renk == main.renk, emptied.renk == main.renk));
            Assert.Contains(emptied, Tercihler.butun_uluslar);
        });
    }

    [Fact]
    public void TheRewardPaysOnceAndTheLevelBonusesComeOnTop()
    {
        PlayerLevel level = PlayerLevel.All[8];
        // A first game without experience or reward gives the grain and oil that the level's
        // bonuses are added to.
        player.NewGame();
        (int grain, int oil) = (Me.ulusun_tahil_miktari, Me.ulusun_petrol_miktari);

        Player veteran = new();
        Options.Experience = level.Limit;
        Settings.SetInt(Keys.Odul, 1);
        veteran.NewGame();
        // The reward start is worth 10,000 × 100 = 1,000,000 before the level's percentage. The
        // next game falls back to 2,500 × 100 = 250,000 with the percentage still applied, so the
        // reward is used up and the level is not.
        Assert.Equal(10_000 * (100 + level.MoneyPercent), Me.ulus_money);
        Assert.Equal(level.Missiles, Me.ulusun_nukleer_sayisi);
        Assert.Equal((grain + level.Grain, oil + level.Oil), (Me.ulusun_tahil_miktari, Me.ulusun_petrol_miktari));

        veteran.NewGame();
        Assert.Equal((2_500 * (100 + level.MoneyPercent), level.Limit), (Me.ulus_money, Options.Experience));
    }

    [Fact]
    public void TheTypedNameLabelsAllThePlayersCountriesAndNoOthers()
    {
        Settings.SetInt(Keys.ManuelName, 1);
        Settings.SetString(Keys.ManuelUlkeAdi, "Işık");
        player.NewGame(nation: "China");

        Assert.Equal(["China", "East China"], Tercihler.butun_bolgeler
            .Where(region => region.Country.Label == "Işık").Select(region => region.Name));
        // Only the label on the map changes. The nation keeps its own name, and lookups by that
        // name go on working.
        Assert.Equal(("China", "Russia"), (Me.isim, Region("East Russia").Country.Label));
    }

    [Fact]
    public void TheSeedDecidesTheWholeStart()
    {
        // The second start follows the first in the same process, so state left over from one game
        // would break the equality.
        Assert.Equal(StartOf(seed: 7), StartOf(seed: 7));
        Assert.NotEqual(StartOf(seed: 7).Select(nation => nation.Name), StartOf(seed: 8).Select(nation => nation.Name));

        static (string Name, Color, bool)[] StartOf(int seed)
        {
            new Player(seed).NewGame();
            // Copies plain values out at once, because the next start sets up the nations anew.
            return [.. Tercihler.butun_uluslar.Select(nation => (nation.isim, nation.renk, nation.ulusun_baskenti.isDemir))];
        }
    }
}
