/*
 * Moves the player's loan on by one step at the close of each turn, the game's last included. A
 * loan first uses up its waiting turns; after that each turn counts as an instalment, paid or
 * missed, until none is left and the loan expires. The paid flag is read before it is cleared, so
 * a payment covers one turn only.
 */
namespace Drovanthe.Game;

// The clock of the player's loan.
public partial class Siralama
{
    private const int CreditForNoDebt = 10, CreditForMissedInstalment = -50, CreditForExpiredLoan = -50;

    /// <summary>Moves the loan on by a turn, or raises the credit score when there is none.</summary>
    public void Banka_Kontrol()
    {
        banka bank = banka.instance;
        if (!bank.bankaya_borcum_varmi)
            bank.kredi_notu += CreditForNoDebt;
        else if (bank.odemeye_kalan_adim > 0)
            bank.odemeye_kalan_adim--;
        else
            CountInstalment(bank);
        bank.bu_el_taksit_odendimi = false;
    }

    private void CountInstalment(banka bank)
    {
        if (!bank.bu_el_taksit_odendimi)
        {
            bank.kac_taksit_odemedi++;
            bank.kredi_notu += CreditForMissedInstalment;
        }

        bank.taksit_bitmesine_kalan_adim--;
        if (bank.taksit_bitmesine_kalan_adim > 0)
            bank.kredi_bittimi = false;
        else
            ExpireLoan(bank);
    }

    private void ExpireLoan(banka bank)
    {
        if (bank.kac_taksit_odemedi > 0)
        {
            Hud.instance.p_banka_ceza.Show();
            bankaceza.instance.Ceza_Ana_Sayfa();
            Durdur();
        }

        bank.EndLoan();
        bank.kacinci_taksitteyim = 0;
        // Charged with or without missed instalments, so missing the last one costs 50 + 50 = 100
        // points.
        bank.kredi_notu += CreditForExpiredLoan;
    }
}
