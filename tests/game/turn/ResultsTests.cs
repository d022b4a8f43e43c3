/*
 * Checks how nations fall and how the game is won or lost. `Sonuclar_Kontrol` counts down from the
 * loss of a capital; the early tests call it directly, while the later ones end whole turns to see
 * messages, rewards and the end screens. `LoseCapital` and `Conquer` take the loser first and the
 * taker second. A fallen nation's land passes to whoever took or now holds its capital, and if
 * that nation is the player's, the game ends.
 */
namespace Drovanthe.Game.Tests;

public class ResultsTests : TurnFixture
{
    private const string CapitalFallen =
        "Your capital Turkey has fallen. Win it back within 3 turns, or your nation falls with it.";

    [Fact]
    public void ANationFallsAtTheFourthCheckAfterItsCapital()
    {
        Settings.SetInt(Keys.ManuelName, 1);
        Settings.SetString(Keys.ManuelUlkeAdi, "Anatolia");
        bolge rest = Region("Syria");
        rest.Ulus_Degistir(Greece);
        foreach (Unit unit in rest.Units)
            unit.Set(7);
        Relations.StartWar(Greece, Me);
        LoseCapital(Greece, Me);

        // The count starts at 3 and the nation falls at the check after it has run out, so three
        // checks change nothing and the fourth hands the land over.
        Repeat(3, Turn.Sonuclar_Kontrol);
        Assert.Equal(Greece, rest.bolgenin_ulusu);

        Turn.Sonuclar_Kontrol();
        Assert.Equal((Me, "Anatolia", Me.Renk), (rest.bolgenin_ulusu, rest.Country.Label, rest.Country.SurfaceColor));
        // The first six units of the region are wiped out when it changes hands, and the last six
        // keep their 7.
        Assert.Equal([0, 0, 0, 0, 0, 0, 7, 7, 7, 7, 7, 7], rest.Units.Select(unit => unit.Shown));
        Assert.Empty(Greece.ulusun_dusmanlari);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void WithoutALivingTakerTheRegionsGoToWhoeverHoldsTheCapital(bool isTakerKnown)
    {
        bolge rest = Region("Bulgaria");
        rest.Ulus_Degistir(Greece);
        LoseCapital(Greece, Syria);
        // Syria took Greece's capital and is now gone itself, with its land, that capital
        // included, held by Iraq. A recorded taker without land must be passed over just like a
        // missing one.
        Conquer(Syria, Iraq);
        Greece.ulusun_baskenti_kim_aldi = isTakerKnown ? Syria : null;

        Repeat(4, Turn.Sonuclar_Kontrol);

        Assert.Equal(Iraq, rest.bolgenin_ulusu);
    }

    [Fact]
    public void ACapitalRegainedByAnnexationEndsTheCountdown()
    {
        Region("Bulgaria").Ulus_Degistir(Greece);
        LoseCapital(Greece, Syria);
        LoseCapital(Syria, Greece);
        // With its count at 0, Syria falls at the first check and its land goes to Greece, its
        // taker. That returns Greece's own capital before Greece's countdown ends.
        Syria.ulus_baskenti_kaybettiyse_say = 0;

        Repeat(5, Turn.Sonuclar_Kontrol);

        // Bulgaria, Syria's capital and Greece's own capital make three.
        Assert.Equal(3, Greece.ulusun_bolgeleri.Count);
        Assert.Equal((false, 3), (Greece.ulus_baskenti_kaybettimi, Greece.ulus_baskenti_kaybettiyse_say));
    }

    /// <summary>
    /// A full score needs at least 30 turns and 15 regions; with 29 or 14 it is 999. Turn 40 costs
    /// 600 points, so 5000 gives 4400, while 1200 would give 600 and is raised to 1000. In a custom
    /// game 2600 gives 2000, but 3200 would give 2600 and is cut to 1999. A sandbox is scored as
    /// such even when it is also custom.
    /// </summary>
    [Theory]
    [InlineData(5000, 40, 20, false, false, 4400, 700, 20)]
    [InlineData(5000, 29, 20, false, false, 999, 700, 20)]
    [InlineData(5000, 30, 14, false, false, 999, 700, 20)]
    [InlineData(1200, 40, 15, false, false, 1000, 700, 20)]
    [InlineData(3200, 40, 20, true, false, 1999, 0, 0)]
    [InlineData(2600, 40, 20, true, false, 2000, 0, 0)]
    [InlineData(5000, 40, 20, true, true, 999, 250, 5)]
    public void AVictoryIsScoredByTheKindOfGame(
        int start, int turn, int regions, bool isCustom, bool isSandbox, int score, int experience, int gold)
    {
        Grow(Me, regions);
        (Me.ulus_baslangic_puani, Me.sandbox_durum) = (start, isSandbox ? 1 : 0);
        Assert.Equal(new Victory(score, experience, gold), Victory.Of(Me, turn, isCustom));
    }

    /// <summary>
    /// A score equal to the stored best is not a new best, and a higher stored one is kept.
    /// </summary>
    [Theory]
    [InlineData(null, true, 999)]
    [InlineData(998, true, 999)]
    [InlineData(999, false, 999)]
    [InlineData(4000, false, 4000)]
    public void TheGameIsWonWhenOnlyNeutralsAreLeftAndPaysOnce(int? best, bool isNewBest, int bestAfter)
    {
        if (best is { } stored)
            Settings.SetInt(Keys.EnYuksekSkor, stored);
        Relations.Befriend(Me, Rival);
        player.EndTurn();
        // Friendship with the last rival is not a victory; the rival must lose its land.
        Assert.False(Turn.HasGameEnded);

        Conquer(Rival, Greece);
        (Options.Experience, Options.VaultGold, Me.ulus_money, banka.instance.kredi_notu) = (1, 1, 1, 1);
        player.EndTurn();
        Turn.ReturnToBorders();
        // Puts the game back into a running mode to tempt it into ending twice. The mode must
        // return to `Finish`, with experience (1 + 700) and gold (1 + 20) paid a single time.
        Oyunn.Oyun_Modu = Oyun_Modları.Sira;
        player.Wait(3);

        Assert.True(player.Sees("Victory") && !player.Sees("Defeat") && player.CanPress("Play again"));
        // The turn that ends the game neither advances `step` nor pays the player, but the credit
        // rating still rises from 1 to 11.
        Assert.Equal((Oyun_Modları.Finish, 2, 1, 11), (Oyunn.Oyun_Modu, Turn.step, Me.ulus_money, banka.instance.kredi_notu));
        Assert.Equal((701, 21), (Options.Experience, Options.VaultGold));
        Assert.Equal((isNewBest, bestAfter), (player.Sees("New best score"), Settings.GetInt(Keys.EnYuksekSkor)));
    }

    [Fact]
    public void TheTurnThatEndsTheGameStillClearsOrdersWorksMinesPaysComputersAndConscripts()
    {
        Settings.SetInt(Keys.SivilAktif, 1);
        Conquer(Rival, Greece);
        (Home.isBakir, Home.isDemir, Home.isElmas, Me.ulus_bakir_miktari) = (true, false, false, 0);
        Home.OrduGelistirme.bolgenin_sivil_level = 1;
        Home.Piyade.Set(0);
        Greece.ulus_money = 0;
        bolge greece = Region("Greece");

        // Given once the game is over, so that no campaign takes it off the list.
        void OrderAsTheGameEnds(object sender, EventArgss e)
        {
            if (e.oyun_modumuz == Oyun_Modları.Finish)
                new Sefer(greece, Region("Bulgaria"), Greece).Queue();
        }

        Oyunn.mode_degisti += OrderAsTheGameEnds;
        try
        {
            player.EndTurn();
        }
        finally
        {
            // Unsubscribed in `finally`, so that a failing turn does not leave the handler
            // attached for later tests.
            Oyunn.mode_degisti -= OrderAsTheGameEnds;
        }

        Assert.True(Turn.kazanma);
        // The order was queued when the mode became `Finish`, so an empty list shows that orders
        // are cleared after that point.
        Assert.Empty(greece.bolgenin_seferleri);
        Assert.Equal((30, 5000, 50_000), (Me.ulus_bakir_miktari, Home.Piyade.Real, Greece.ulus_money));
    }

    [Fact]
    public void ThePlayerIsToldOnceOfTheFallenCapitalAndLosesInTheTurnThatEndsTheCountdown()
    {
        // A second region keeps the player in the game after the capital is lost; without it the
        // defeat would come at once.
        Region("Syria").Ulus_Degistir(Me);
        LoseCapital(Me, Greece);
        Options.Experience = 0;

        player.EndTurn();
        Assert.Equal(CapitalFallen, Toast.instance.Shown);
        // The first message must have vanished before the next turns, or the null check below
        // could not tell an old message from a repeated one.
        player.WaitUntil(() => Toast.instance.Shown is null, atMostSeconds: 10);
        player.EndTurns(2);
        Assert.Null(Toast.instance.Shown);
        Assert.False(Turn.HasGameEnded);

        // This is the fourth check since the loss, the one that ends the countdown.
        player.EndTurn();
        Assert.True(Turn.isgameover && player.Sees("Defeat") && !player.Sees("Victory"));
        Assert.True(player.Sees("Your capital was not won back in time") && !player.Sees("Your last region has fallen"));
        // A defeat still earns 15 experience but stores no best score.
        Assert.Equal((15, false), (Options.Experience, Settings.Has(Keys.EnYuksekSkor)));
        player.Press("Main menu");
        player.WaitForScene(GameScenes.Main);
    }

    [Fact]
    public void ACapitalWonBackAndLostAgainIsToldOfAgainWithItsTurnsCountedAfresh()
    {
        Region("Syria").Ulus_Degistir(Me);
        LoseCapital(Me, Greece);
        player.EndTurns(2);
        Home.Ulus_Degistir(Me);
        // The turn is ended while the capital is back in the player's hands, which lets the check
        // reset the countdown and the message.
        player.EndTurn();
        player.WaitUntil(() => Toast.instance.Shown is null, atMostSeconds: 10);

        LoseCapital(Me, Greece);
        player.EndTurn();
        Assert.Equal(CapitalFallen, Toast.instance.Shown);

        // The first loss would have ended the game by now.
        player.EndTurns(2);
        Assert.False(Turn.HasGameEnded);
    }

    [Fact]
    public void ThePlayerWhoLosesTheLastRegionIsToldSo()
    {
        // Without any region there is no countdown: the next turn brings the defeat and its own
        // message.
        Conquer(Me, Greece);
        player.EndTurn();
        Assert.True(player.Sees("Your last region has fallen") && !player.Sees("Your capital was not won back in time"));
    }
}
