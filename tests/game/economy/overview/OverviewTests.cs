/*
 * Drives the Overview panel of a game played as Mexico through its pages for armies, tax, tourism
 * and allies. xUnit builds a new instance for each case, so the game started in the player field
 * is fresh every time. Tests change nations and regions directly, open the page afterwards so that
 * it shows the new state, and then read the screen or the model. Several of them leave a page and
 * come back, because the pages take up changes on being opened.
 */
namespace Drovanthe.Game.Tests;

public class OverviewTests
{
    private readonly Player player = new Player().NewGame(scenario: 3, "Mexico");

    private static genelbilgiler Overview => genelbilgiler.instance;

    /// <summary>
    /// Ten regions show the income in full, while fifteen show four fifths of it: 1,000,001 * 0.8 =
    /// 800,000.8, cut to 800.000. The grain use is cut as well, as 129 infantry give 12.
    /// </summary>
    [Theory]
    [InlineData(10, "$ 1.000.001")]
    [InlineData(15, "$ 800.000")]
    public void TheIncomeOfALargeNationIsScaled(int regions, string income)
    {
        foreach (bolge region in Tercihler.butun_bolgeler.Where(region => !region.IsPlayers).Take(regions - 1))
            region.Ulus_Degistir(Me);
        // Clearing the regions only after the transfer makes Mexico's own income and infantry the
        // whole total.
        foreach (bolge region in Me.ulusun_bolgeleri)
            region.bolge_geliri = region.Piyade.Real = 0;
        (Region("Mexico").bolge_geliri, Region("Mexico").Piyade.Real) = (1_000_001, 129);

        player.Press("Overview");
        Assert.Equal((income, "12"), (player.Reads("Income per turn"), player.Reads("Grain use over two turns")));
    }

    [Fact]
    public void TheArmiesPageLeadsToTheShopOfARegionThatIsStillThePlayers()
    {
        Region("Cuba").Ulus_Degistir(Me);
        Region("Cuba").Ucaksavar.Real = 76_543;
        player.Go("Overview", "Armies").Choose(Overview.dropdown.List, "Cuba");
        Assert.True(player.Sees("76.543"));

        // Cuba is lost while it is still the chosen entry of the list. Opening the page again must
        // drop that choice, so the shop opens for Mexico.
        Region("Cuba").Ulus_Degistir(Nation("Cuba"));
        player.Go("Back", "Armies", "Buy units here");
        Assert.Equal(("Mexico", true, false), (Tapped.Region.Name, Hud.instance.panel_ordu_bilgi.IsShown, Overview.Host.IsShown));
    }

    [Fact]
    public void TaxTradesSatisfactionForIncome()
    {
        (Me.ulus_money, Region("Mexico").bolge_geliri_baslangic) = (25_000 + 49_999, 100_000);
        // The first level costs 25,000 and leaves 49,999, which is not enough for the second.
        player.Go("Overview", "Tax", "Raise the tax");
        Assert.Equal(("% 1", 90), (player.Reads("Added to income"), Me.ulusun_halk_memnuniyet_yuzde));
        Assert.False(player.CanPress("Raise the tax"));

        player.Press("Back");
        // Satisfaction has fallen to 90, so the base of 100,000 gives 90,000, and the 1 % of tax
        // adds 900.
        Assert.Equal(("$ 49.999", "$ 90.900"), (player.Reads("Money"), player.Reads("Income per turn")));

        (Overview.vergi_seviyem, Me.ulus_money) = (100, int.MaxValue);
        // With the treasury full, only the level of 100 can be what refuses the raise.
        Assert.False(player.Go("Tax").CanPress("Raise the tax"));
    }

    [Fact]
    public void FacilitiesAddUpToTheTourismPoints()
    {
        // As a loaded game does, before the panel has ever been shown.
        (Overview.OtelSeviye, Overview.TatilKoyuSeviye, Overview.AltyapiSeviye) = (99, 99, 99);
        (Overview.HavaalaniSeviye, Overview.CasinoSeviye, Me.ulus_money) = (99, 99, 5_000_000);
        player.Go("Overview", "Tourism");
        // Each facility stands at 99, so one press takes it to its last level. Together the
        // presses cost 4,900,000 of the 5,000,000.
        foreach (Facility facility in Facility.All)
            player.Press(Overview.RowOf(facility));
        Assert.Equal((4900, 100_000), (Overview.toplamPuan, Me.ulus_money));

        // Money is made plentiful to show that the finished facilities are closed by their level
        // and not by their price.
        Me.ulus_money = int.MaxValue;
        player.Go("Back", "Tourism");
        Assert.DoesNotContain(Facility.All, facility => player.CanPress(Overview.RowOf(facility)));
    }

    [Fact]
    public void TourismIsClosedByMoneyTheSeasonAndACustomScenario()
    {
        // 6999 pays for a hotel level and for no other facility, so the later refusals cannot be
        // blamed on an empty treasury.
        Me.ulus_money = 6999;
        player.Go("Overview", "Tourism");
        Assert.Equal([Facility.Hotel], Facility.All.Where(facility => player.CanPress(Overview.RowOf(facility))));

        // While this flag is true the upgrades are closed, though the page itself still opens. A
        // custom scenario goes further and closes the way to the page.
        Siralama.instance.TurizmZamani = true;
        Assert.False(player.Go("Back", "Tourism").CanPress("Upgrade"));

        Tiklamaa.instance.custom_modmu = true;
        Assert.False(player.Go("Close", "Overview").CanPress("Tourism"));
    }

    [Fact]
    public void TenFriendsAreListedAndTheirMoodFollowsTheGrantsTaken()
    {
        // Two friends more than the page lists, to show that it stops at ten.
        ulus[] friends = [.. Tercihler.butun_uluslar.Where(nation => nation.HasRegions && !nation.IsPlayer).Take(12)];
        foreach ((int i, ulus friend) in friends.Index())
        {
            Relations.Befriend(Me, friend);
            // The count of turns without a grant sets the mood: 0 and 1 read Good, 2 and 3 Normal,
            // 4 Bad.
            friend.ulusun_hibe_almadigi_el_sayisi = i;
        }

        player.Go("Overview", "Allies");
        // The filter runs over friends in their own order, so this proves which ten are listed but
        // not how they are arranged on screen.
        Assert.Equal(friends[..10], friends.Where(friend => player.CanPress(friend.isim)));
        foreach ((ulus friend, string mood) in friends.Zip(["Good", "Good", "Normal", "Normal", "Bad"]))
        {
            Assert.Equal(mood, player.Go(friend.isim).Reads("Mood"));
            player.Press("Back");
        }
    }

    [Fact]
    public void AFriendsFriendsAndEnemiesAreListedEachWithItsFlag()
    {
        ulus peru = Nation("Peru");
        // Eleven enemies, one above the limit that holds for the list of friends, and all of them
        // must appear.
        ulus[] enemies = [.. Tercihler.butun_uluslar.Where(nation => nation.HasRegions && !nation.IsPlayer && nation != peru).Take(11)];
        Relations.Befriend(Me, peru);
        foreach (ulus enemy in enemies)
            Relations.StartWar(peru, enemy);

        player.Go("Overview", "Allies", "Peru");

        Assert.Equal([Me], Rows(Overview.m_dostlar));
        Assert.Equal(enemies, Rows(Overview.m_dusmanlar));
        Assert.False(player.Sees("-" + enemies[0].isim));

        // Finds the nation by flag and name together. Single throws if a row pairs one nation's
        // flag with another's name.
        static IEnumerable<ulus> Rows(NationList list) => list.Items.Cast<NationTag>()
            .Select(tag => Tercihler.butun_uluslar.Single(nation => nation.Flag == tag.Flag.Picture && nation.DisplayName == tag.Label.Text));
    }

    [Theory, InlineData(Localisation.English, "Good"), InlineData(Localisation.Turkish, "İyi")]
    public void TheMoodIsWrittenInThePlayersLanguage(string language, string mood)
    {
        // The language changes after the game has started, so the page has to look up the mood
        // when it opens.
        Localisation.Choose(language);
        Relations.Befriend(Me, Nation("Peru"));
        Assert.Equal(mood, player.Go("Overview", "Allies", "Peru").Reads("Mood"));
    }

    [Fact]
    public void SupportGoesToAFriendsWeakestRegion()
    {
        Relations.Befriend(Me, Nation("Peru"));
        Region("Cuba").Ulus_Degistir(Nation("Peru"));
        // Without units Cuba is weaker than Peru's own land, so the support panel must open on
        // Cuba.
        foreach (Unit unit in Region("Cuba").Units)
            unit.Set(0);

        player.Go("Overview", "Allies", "Peru", "Send support");
        Assert.Equal(("Cuba", true, false), (Tapped.Region.Name, Hud.instance.panel_destek.IsShown, Overview.Host.IsShown));
    }

    [Fact]
    public void AFriendWithoutARegionCannotBeSupported()
    {
        Relations.Befriend(Me, Nation("Peru"));
        Relations.Befriend(Me, Nation("Cuba"));
        // Cuba stays a friend that can be opened, but it has no region left to name or to support.
        Region("Cuba").Ulus_Degistir(Nation("Canada"));

        player.Go("Overview", "Allies", "Peru", "Back", "Cuba");
        Assert.Equal(("—", false), (player.Reads("Weakest region"), player.CanPress("Send support")));

        // Cuba's page was the last one shown, so the grant must follow the friend opened now and
        // not the one before.
        player.Go("Back", "Peru", "Give a grant");
        Assert.True(player.Sees("Peru") && !Overview.Host.IsShown);
    }
}
