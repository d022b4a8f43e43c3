/*
 * Follows a bank loan from its grace period through its instalments to its forced closing. The
 * first test steps the bank check alone to see the counters; the second ends real turns to see how
 * the penalty screen holds the game.
 */
namespace Drovanthe.Game.Tests;

public class LoanClockTests : TurnFixture
{
    private static banka Bank => banka.instance;

    [Fact]
    public void AnUnpaidLoanRunsThroughGraceAndTermAndIsClosed()
    {
        Turn.Banka_Kontrol();
        (Bank.bankaya_borcum_varmi, Bank.bankaya_borc_miktari) = (true, 1000);
        Repeat(3, Turn.Banka_Kontrol);
        // The three grace checks use up `odemeye_kalan_adim` and leave all ten instalments to
        // come.
        Assert.Equal((1010, 0, 10), (Bank.kredi_notu, Bank.odemeye_kalan_adim, Bank.taksit_bitmesine_kalan_adim));

        Bank.bu_el_taksit_odendimi = true;
        // The first of these nine checks uses the paid instalment, so only eight count as missed.
        Repeat(9, Turn.Banka_Kontrol);
        Assert.Equal((610, 8, 1), (Bank.kredi_notu, Bank.kac_taksit_odemedi, Clock.Scale));

        Turn.Banka_Kontrol();
        Assert.Equal((510, 0, 0), (Bank.kredi_notu, Bank.kac_taksit_odemedi, Clock.Scale));
        // The tenth instalment closes the loan, stops the clock and restores the grace count to 3
        // for a later loan.
        Assert.Equal((false, 0, 3), (Bank.bankaya_borcum_varmi, Bank.bankaya_borc_miktari, Bank.odemeye_kalan_adim));
    }

    [Fact]
    public void ThePenaltyScreenBlocksAllElseUntilItStartsTimeAgain()
    {
        (Bank.bankaya_borcum_varmi, Bank.odemeye_kalan_adim, Bank.taksit_bitmesine_kalan_adim) = (true, 0, 1);

        player.EndTurn(until: () => Clock.Scale == 0);
        player.Back();

        Assert.False(Hud.instance.panel_duraklama.IsShown || player.TryTap("Greece"));
        // Looking up each control's parents shows that nothing outside the penalty panel can be
        // reached.
        Assert.All(player.Reachable(), control => Assert.Contains(Hud.instance.p_banka_ceza, control.Lineage()));
        player.FinishTurn().EndTurn();
        Assert.Equal(3, Turn.step);
    }
}
