/*
 * Plays through the bank's life: founding it, borrowing, paying instalments, missing them and
 * bearing the penalty. The tests press the bank's own buttons, but pass turns with NextTurn, which
 * runs only the bank's step, so that amounts can be compared to the last unit. OpenOffer and
 * Borrow bring the game to the point where a loan is offered or taken. State lives in the shared
 * banka.instance and in Me, and the new game in the player field sets the scene for each test.
 */
namespace Drovanthe.Game.Tests;

public class BankTests
{
    /// <summary>
    /// The test framework creates the class anew for each test, so this also starts a new game each
    /// time.
    /// </summary>
    private readonly Player player = new Player().NewGame(scenario: 3, "Mexico");

    private static banka Bank => banka.instance;

    /// <summary>
    /// Tests both sides of two limits: 9,999 against 10,000 for the founding fee, and a score of
    /// 499 against 500 for borrowing.
    /// </summary>
    [Fact]
    public void FoundingTakesTenThousandAndBorrowingNeedsTheScore()
    {
        Me.ulus_money = 9_999;
        player.Press("Bank");
        Assert.False(player.CanPress("Found the bank") || player.CanPress("Borrow") || player.CanPress("Debts"));

        (Me.ulus_money, Bank.kredi_notu) = (10_000, 499);
        player.Go("Close", "Bank", "Found the bank");
        Assert.Equal("$ 0", Hud.instance.textMoney.Text);
        Assert.False(player.CanPress("Borrow") || player.CanPress("Debts"));

        Bank.kredi_notu = 500;
        // The score was set behind the panel's back, so the bank is closed and opened again before
        // the button is read.
        Assert.True(player.Go("Close", "Bank").CanPress("Borrow"));
    }

    /// <summary>
    /// A loan of 100,000 is owed as 110,000 and paid back in ten instalments of 11,000, which takes
    /// the treasury from 350,000 to 240,000.
    /// </summary>
    [Fact]
    public void ALoanPaidEveryTurnIsClearedByTheTenthInstalment()
    {
        Borrow(100_000);
        Assert.Equal((350_000, 110_000f), (Me.ulus_money, Bank.bankaya_borc_miktari));
        for (int turn = 0; turn < banka.GraceTurns; turn++, NextTurn())
        {
            Assert.False(player.Go("Debts").CanPress("Pay instalment"));
            Assert.Equal("04/2020", player.Reads("Due date"));
        }

        // Stops one short of the term, because the last payment closes the loan and is checked
        // after the loop. Opening the debts again after paying shows that a turn takes only one
        // instalment.
        for (int paid = 1; paid < banka.Term; paid++, NextTurn())
        {
            Assert.False(player.Go("Debts", "Pay instalment", "Debts").CanPress("Pay instalment"));
            Assert.Equal(350_000 - paid * 11_000, Me.ulus_money);

            // What is left is spread over the turns after this one, whose instalment is paid.
            Assert.Equal("$ 11.000", player.Reads("Instalment"));
            Assert.Equal(year.LabelOf(Siralama.instance.step), player.Reads("Due date"));
        }

        Assert.True(player.Go("Debts", "Pay instalment").CanPress("Borrow"));
        Assert.Equal((240_000, 1200), (Me.ulus_money, Bank.kredi_notu));
        // Both countdowns must be back at their starting values, ready for another loan.
        Assert.Equal((3, 10), (Bank.odemeye_kalan_adim, Bank.taksit_bitmesine_kalan_adim));
    }

    /// <summary>
    /// The missed share is spread over the nine turns left: 110,000 / 9 = 12,222.2, of which the
    /// fraction is not charged. One unit less in the treasury must block the payment.
    /// </summary>
    [Fact]
    public void AMissedInstalmentIsSpreadAndNoticedUntilTheNextPayment()
    {
        Borrow(100_000);
        // Runs one turn beyond the grace period, so the first instalment falls due and is missed
        // in the last NextTurn, after the final check in the loop.
        for (int turn = 0; turn <= banka.GraceTurns; turn++, NextTurn())
            Assert.False(player.Sees("Missed instalments"));

        Assert.True(player.Sees("Missed instalments: 1"));
        Me.ulus_money = 12_221;
        Assert.False(player.Go("Debts").CanPress("Pay instalment"));
        Assert.Equal("$ 12.222", player.Reads("Instalment"));

        Me.ulus_money = 12_222;
        player.Go("Back", "Debts", "Pay instalment");
        Assert.Equal(0, Me.ulus_money);
        Assert.False(player.Sees("Missed instalments"));
    }

    /// <summary>
    /// An amount chosen and then abandoned must not be lent later: the reopened offer lends 30,000
    /// on top of the 250,000, not the 300,000 of the earlier slide.
    /// </summary>
    [Fact]
    public void TheOfferAlwaysOpensOnTheAmountThatItShows()
    {
        OpenOffer().Slide(Bank.slider_borc_miktari_belirle, 300_000);
        Assert.True(player.Sees("$ 330.000"));
        player.Go("Back", "Borrow", "Take the loan");
        Assert.Equal(280_000, Me.ulus_money);
    }

    /// <summary>
    /// With room for only 1,000 the loan shrinks to that, and the debt follows what was paid out:
    /// 1,100, not 330,000.
    /// </summary>
    [Fact]
    public void ALoanIsLimitedToWhatTheTreasuryCanHold()
    {
        Me.ulus_money = int.MaxValue;
        Assert.False(OpenOffer().CanPress("Take the loan"));

        Me.ulus_money = int.MaxValue - 1000;
        player.Go("Back", "Borrow").Slide(Bank.slider_borc_miktari_belirle, 300_000);
        player.Press("Take the loan");
        Assert.Equal((int.MaxValue, 1100f), (Me.ulus_money, Bank.bankaya_borc_miktari));
    }

    /// <summary>
    /// The rows walk up the steps of the penalty. Losses are rounded down: 15 percent of 333 oil is
    /// 49.95, so 49 go and 284 stay. In the last row 40 percent is taken from 2,000,000,000, where
    /// multiplying by 40 in an int would overflow.
    /// </summary>
    [Theory]
    [InlineData(1, 1_000_001, 1_000_001, 850, 284, 100, 100, 100)]
    [InlineData(2, -5, -5, 850, 284, 100, 100, 100)]
    [InlineData(3, 1_000_001, 800_001, 1000, 333, 100, 85, 88)]
    [InlineData(5, 500_000, 400_000, 1000, 333, 100, 85, 88)]
    [InlineData(6, -50_000, 0, 750, 250, 100, 80, 84)]
    [InlineData(8, 1000, 750, 750, 250, 100, 80, 84)]
    [InlineData(9, 2_000_000_000, 1_200_000_000, 600, 200, 60, 60, 76)]
    public void ThePenaltyGrowsWithTheInstalmentsMissed(
        int missed, int money, int moneyLeft, int grain, int oil, int infantry, int machines, int machinesShown)
    {
        bolge region = Region("Cuba");
        region.Ulus_Degistir(Me);
        foreach (UnitKind kind in UnitKind.Fighting)
            region[kind].Set(100);
        (Me.ulus_money, Me.ulusun_tahil_miktari, Me.ulusun_petrol_miktari) = (money, 1000, 333);

        FallBehind(missed);
        Siralama.instance.Banka_Kontrol();

        Assert.Equal((moneyLeft, grain, oil), (Me.ulus_money, Me.ulusun_tahil_miktari, Me.ulusun_petrol_miktari));
        // The third fighting kind is spared in all rows, so its 100 is fixed here and not a
        // parameter.
        Assert.Equal([infantry, machines, 100, machines, machines], UnitKind.Fighting.Select(kind => region[kind].Real));
        Assert.Equal(machinesShown, region.Jet.Shown);
    }

    [Fact]
    public void ThePenaltyScreenTakesAllInputUntilItIsClosed()
    {
        // The tourism season opens its own panel at the end of the same turn.
        Siralama.instance.step = Siralama.SeasonInterval - 1;
        FallBehind(missed: 1);
        // Back is pressed while the penalty is on screen and must neither close it, nor open the
        // pause panel, nor start the clock.
        player.EndTurn(until: () => Hud.instance.p_banka_ceza.IsShown).Back();

        Assert.Equal(0, Clock.Scale);
        Assert.False(Hud.instance.panel_duraklama.IsShown || player.TryTap("Cuba"));
        Control[] reachable = [.. player.Reachable()];
        Assert.Equal(["Close", "Continue"], reachable.Select(NameOf).Order());

        player.Press(reachable.First(control => NameOf(control) == "Close"));
        Assert.Equal((1f, false), (Clock.Scale, Hud.instance.p_banka_ceza.IsShown));
    }

    private Player OpenOffer()
    {
        (Bank.banka_kuruldumu, Region("Mexico").bolge_geliri) = (true, 100_000);
        return player.Go("Bank", "Borrow");
    }

    private void Borrow(int amount)
    {
        OpenOffer().Slide(Bank.slider_borc_miktari_belirle, amount);
        player.Press("Take the loan");
    }

    /// <summary>Only the bank's share of a turn, so that no income blurs the payments.</summary>
    private void NextTurn()
    {
        // The bank must be open when this is called, and is open again at the end, so callers can
        // go on with its buttons. The step is raised first, because the bank's check belongs to
        // the new turn.
        player.Press("Close");
        Siralama.instance.step++;
        Siralama.instance.Banka_Kontrol();
        player.Press("Bank");
    }
}
