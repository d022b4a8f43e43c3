namespace Drovanthe.Game;

/// <summary>The bank: once it is founded, the player can take one loan at a time and pays each instalment by hand.</summary>
public sealed partial class banka : Panel<banka>
{
    private const int FoundingPrice = 10_000;
    private const int LowestScoreForLoan = 500;
    private const int ScoreForRepaying = 200;
    private const int InterestPercent = 10;
    private const int IncomesInLargestLoan = 3;
    private const int LargestToSmallestLoan = 10;

    private int Instalment => taksit_miktari.Rounded();

    /// <summary>Shows the first page.</summary>
    public void Tab_Paneli_Ac()
    {
        TurnTo(p_tab);
        t_kredi_notu.Value = kredi_notu.Grouped();
        t_kredi_notu.Color = kredi_notu >= LowestScoreForLoan ? Theme.Text : Theme.DangerText;
        debtInBrief.Value = bankaya_borc_miktari.Rounded().AsMoney();
        Tab_Butonlar_Kontrol();
    }

    public void Back_To_Tab() => Tab_Paneli_Ac();

    public void Close()
    {
        Tab_Paneli_Ac();
        Oyunn.Oyun_Modu = Oyun_Modları.Sınır;
    }

    /// <summary>Offers founding, borrowing or repaying, whichever is next.</summary>
    public void Tab_Butonlar_Kontrol()
    {
        b_build.Active = !banka_kuruldumu;
        b_build.Charge(FoundingPrice);
        b_borcAl.Obstacle = !banka_kuruldumu ? T("Found the bank first.")
            : bankaya_borcum_varmi ? T("Repay your loan first.")
            : kredi_notu < LowestScoreForLoan ? T("Needs a credit score of {0}.", LowestScoreForLoan)
            : default;
        b_borclar.Obstacle = banka_kuruldumu && bankaya_borcum_varmi ? default : T("You owe nothing.");
    }

    /// <summary>Founds the bank.</summary>
    public void Banka_Kur()
    {
        if (!Treasury.CanPay(FoundingPrice))
            return;
        Treasury.Pay(FoundingPrice);
        banka_kuruldumu = true;
        Tab_Paneli_Ac();
    }

    /// <summary>Opens the page that offers a loan.</summary>
    public void Banka_Borc_Al()
    {
        TurnTo(p_borcAl);
        int largest = LargestLoan();
        max_text.Text = largest.AsMoney();
        slider_borc_miktari_belirle.SetRange((double)largest / LargestToSmallestLoan, largest);
        slider_borc_miktari_belirle.Value = 0;
        slider_borc_miktari_change();
        alinacak_text.Text = smallestLoan.Text = (largest / LargestToSmallestLoan).AsMoney();
        borrowing.Obstacle = largest > 0 ? default : T("There is nothing you could borrow.");
    }

    /// <summary>Shows the chosen amount and what it would cost.</summary>
    public void slider_borc_miktari_change()
    {
        float debt = ChosenDebt();
        alinacak_text.Text = slider_borc_miktari_belirle.Whole.AsMoney();
        offeredDebt.Value = debt.Rounded().AsMoney();
        offeredInstalment.Value = (debt / Term).Rounded().AsMoney();
        offeredDate.Value = year.LabelOf(Siralama.instance.step + GraceTurns);
    }

    /// <summary>Takes the chosen amount as a loan.</summary>
    public void Banka_Borc_Parayi_Al()
    {
        Treasury.Earn(slider_borc_miktari_belirle.Whole);
        (bankaya_borcum_varmi, kacinci_taksitteyim, borcu_aldigim_adim) = (true, 1, Siralama.instance.step);
        bankaya_borc_miktari = ChosenDebt();
        taksit_miktari = bankaya_borc_miktari / Term;
        Tab_Paneli_Ac();
    }

    /// <summary>Opens the page of the running loan.</summary>
    public void Banka_Borclar_Ac()
    {
        TurnTo(p_borclar);
        Taksit_Tutari_Kontrol();
        Taksit_Tarihi_Kontrol();
        t_borc_miktari.Value = bankaya_borc_miktari.Rounded().AsMoney();
        t_taksit_tutari.Value = Instalment.AsMoney();
        t_taksit_odeme_tarihi.Value = tarih_;
        t_kalan_taksit_sayisi.Value = taksit_bitmesine_kalan_adim.Plain();
        if (InGrace)
            b_taksit_ode.Withdraw(T("Nothing is due before {0}.", tarih_));
        else if (bu_el_taksit_odendimi)
            b_taksit_ode.Withdraw(T("This turn's instalment is paid."));
        else
            b_taksit_ode.Charge(Instalment);
    }

    /// <summary>Pays this turn's instalment. The rounded amount changes hands, while the debt falls by the exact one.</summary>
    public void Taksit_Ode()
    {
        if (!Treasury.CanPay(Instalment))
            return;
        Treasury.Pay(Instalment);
        (bu_el_taksit_odendimi, kac_taksit_odemedi) = (true, 0);
        kacinci_taksitteyim++;
        bankaya_borc_miktari -= taksit_miktari;
        if (bankaya_borc_miktari <= 0)
        {
            EndLoan();
            (kacinci_taksitteyim, kredi_notu) = (1, kredi_notu.Plus(ScoreForRepaying));
        }

        Tab_Paneli_Ac();
    }

    /// <summary>No more than the treasury can still hold, or the player would owe money that never arrived.</summary>
    private static int LargestLoan() =>
        Math.Min(IncomesInLargestLoan * Player.GrossIncome, Treasury.Room).Cap();

    private float ChosenDebt()
    {
        float amount = (float)slider_borc_miktari_belirle.Value;
        return amount + amount * InterestPercent / 100;
    }

    private void TurnTo(Widget page)
    {
        ShowOnly(page, p_tab, p_borcAl, p_borclar);
        ulusun_para_miktari.Text = Treasury.Money.AsMoney();
        t_odenmeyen_taksit_var.Active = !InGrace && kac_taksit_odemedi > 0;
        missedCount.Text =
            T("Missed instalments: {0}. Clear the debt before the term ends to avoid a penalty.", kac_taksit_odemedi);
    }
}
