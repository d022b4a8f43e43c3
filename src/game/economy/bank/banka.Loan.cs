namespace Drovanthe.Game;

// The loan. The turn engine counts it down and a saved game keeps it.
public sealed partial class banka
{
    /// <summary>Turns between taking a loan and its first instalment.</summary>
    public const int GraceTurns = 3;

    /// <summary>Turns in which a loan is to be repaid.</summary>
    public const int Term = 10;

    /// <summary>The bank has been founded.</summary>
    public bool banka_kuruldumu;

    /// <summary>A loan is running.</summary>
    public bool bankaya_borcum_varmi;

    /// <summary>The outstanding debt.</summary>
    public float bankaya_borc_miktari;

    /// <summary>The current instalment.</summary>
    public float taksit_miktari;

    /// <summary>Grace turns left before instalments fall due.</summary>
    public int odemeye_kalan_adim = GraceTurns;

    /// <summary>Turns left in the term.</summary>
    public int taksit_bitmesine_kalan_adim = Term;

    /// <summary>The number of the current instalment.</summary>
    public int kacinci_taksitteyim;

    /// <summary>Instalments missed since the last payment.</summary>
    public int kac_taksit_odemedi;

    /// <summary>This turn's instalment has been paid.</summary>
    public bool bu_el_taksit_odendimi;

    /// <summary>The turn in which the loan was taken.</summary>
    public int borcu_aldigim_adim;

    /// <summary>The credit score.</summary>
    public int kredi_notu = 1000;

    /// <summary>A loan has ended.</summary>
    public bool kredi_bittimi;

    /// <summary>The month in which the current instalment is due.</summary>
    public string tarih_ = "";

    private bool InGrace => odemeye_kalan_adim > 0;

    /// <summary>Works out the instalment, which spreads the debt over the turns that are left to pay in.</summary>
    public void Taksit_Tutari_Kontrol()
    {
        int turnsLeft = taksit_bitmesine_kalan_adim - (bu_el_taksit_odendimi ? 1 : 0);
        if (InGrace)
            taksit_miktari = bankaya_borc_miktari / Term;
        else if (kac_taksit_odemedi < Term)
            taksit_miktari = bankaya_borc_miktari / Math.Max(turnsLeft, 1);
    }

    /// <summary>Has the calendar write the month of the current instalment into <see cref="tarih_"/>.</summary>
    public void Taksit_Tarihi_Kontrol() =>
        year.instance.Taksit_Tarihi_Kontrol(borcu_aldigim_adim + GraceTurns + Term - taksit_bitmesine_kalan_adim);

    /// <summary>Drops what is left of the debt and sets the counts for the next loan.</summary>
    public void EndLoan()
    {
        (bankaya_borcum_varmi, kredi_bittimi, bankaya_borc_miktari) = (false, true, 0);
        (odemeye_kalan_adim, taksit_bitmesine_kalan_adim, kac_taksit_odemedi) = (GraceTurns, Term, 0);
    }
}
