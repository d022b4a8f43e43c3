/*
 * Checks what happens to a region, its garrison and its nation when an attack lands, and when it
 * does not. The tests call Saldirma directly, without a queue, and then read owner, units and the
 * nation's capital fields. A capital with more than one star survives a landing or a strike at the
 * cost of one star; with the last star gone, it falls.
 */
namespace Drovanthe.Game.Tests;

public class CaptureTests : BattleFixture
{
    [Fact]
    public void TheSurvivorsBecomeTheGarrisonAndKeepTheCapturedFleet()
    {
        // Different counts in the middle show which kinds are taken over: 8, 7 and 6 remain, while
        // the 9 before them and the last three kinds are gone.
        Station(Iran, UnitKind.All, 1, 1, 1, 1, 1, 9, 8, 7, 6, 1, 1, 1);

        Turkey.Saldirma(Order(Turkey, Iran, 900_000, 50, 40, 30, 20, 10, 2, 2));

        Assert.Equal([900_000, 50, 40, 30, 20, 0, 8, 7, 6, 0, 0, 0], Counts(Iran, UnitKind.All));
        Assert.Equal((Me, "Turkey", Me.Renk), (Iran.bolgenin_ulusu, Iran.Country.Label, Iran.Country.SurfaceColor));
        Assert.All(Turkey.Units, unit => Assert.Equal(0, unit.Real));
    }

    /// <summary>
    /// The count includes Iran itself, so one region fewer is handed over below.
    /// </summary>
    [Theory]
    [InlineData(5, true)]
    [InlineData(6, false)]
    public void OnlyASmallNationIsDoomedByTheLossOfItsCapital(int regions, bool doomed)
    {
        foreach (string country in new[] { "Iraq", "Syria", "Jordan", "Oman", "Yemen" }.Take(regions - 1))
            Region(country).Ulus_Degistir(Enemy);

        Turkey.Saldirma(Order(Turkey, Iran, 20_000));

        Assert.Equal((doomed, doomed ? Me : null), (Enemy.ulus_baskenti_kaybettimi, Enemy.ulusun_baskenti_kim_aldi));
    }

    [Fact]
    public void TheClaimOnANationFollowsItsCapitalUntilItIsRetaken()
    {
        // A second region keeps the nation alive after its capital falls and later serves as the
        // base for retaking it.
        Syria.Ulus_Degistir(Enemy);
        Turkey.Saldirma(Order(Turkey, Iran, 20_000));
        // Set to a value other than 3, so that the next two captures can be told apart: a new
        // conqueror inherits the running count, and only the nation's own return resets it to 3.
        Enemy.ulus_baskenti_kaybettiyse_say = 1;

        Iraq.Saldirma(Order(Iraq, Iran, 200_000));
        Assert.Equal((Iraq.bolgenin_ulusu, 1), (Enemy.ulusun_baskenti_kim_aldi, Enemy.ulus_baskenti_kaybettiyse_say));

        Syria.Saldirma(Order(Syria, Iran, 900_000));
        Assert.Equal(
            (false, null, 3),
            (Enemy.ulus_baskenti_kaybettimi, Enemy.ulusun_baskenti_kim_aldi, Enemy.ulus_baskenti_kaybettiyse_say));
    }

    [Fact]
    public void ACapitalLosesAStarToEachLandingAndNoneToARaid()
    {
        Enemy.ulus_baskent_yildiz_sayisi = 2;
        // Exactly 10,000 infantry is still a raid, since a landing needs more. The survivors go
        // home, as do the next 20,000, which explains the 30,000 in Turkey.
        Turkey.Saldirma(Order(Turkey, Iran, 10_000));
        Assert.Equal(2, Enemy.ulus_baskent_yildiz_sayisi);

        Turkey.Saldirma(Order(Turkey, Iran, 20_000));
        Assert.Equal((Enemy, 1, 30_000), (Iran.bolgenin_ulusu, Enemy.ulus_baskent_yildiz_sayisi, Turkey.Piyade.Real));
    }

    [Fact]
    public void AStrikeCostsACapitalAStarAndTheNextTakesItEmpty()
    {
        Enemy.ulus_baskent_yildiz_sayisi = 2;
        Station(Iran, UnitKind.All, [.. Enumerable.Repeat(5, 12)]);
        Sefer strike = new(Turkey, Iran, Me) { Nukleer = 1 };

        Turkey.Saldirma(strike);
        // The first strike replaces the garrison of 5 of each kind with a fixed new one, so some
        // counts even rise.
        Assert.Equal([1000, 50, 100, 30, 10, 0, 0, 0, 0, 80, 90, 40], Counts(Iran, UnitKind.All));
        Assert.Equal((Enemy, false), (Iran.bolgenin_ulusu, Enemy.ulus_baskenti_kaybettimi));

        Turkey.Saldirma(strike);
        Assert.Equal((Me, 0, 2), (Iran.bolgenin_ulusu, Iran.bolge_toplam_askeri_puani, Me.ulus_kac_nukleer_atti));
        Assert.False(Report.panel_hersey.IsShown);
    }
}
