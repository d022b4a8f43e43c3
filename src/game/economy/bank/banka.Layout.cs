/*
 * Builds the bank's dialog from three pages: the first with the credit score and the debt, the
 * loan offer, and the running loan. The constructor makes the controls that call back into the
 * class, and Layout puts them on their pages. TurnTo later shows one page at a time and refreshes
 * the money in the header and the warning of missed instalments. The other figures are filled by
 * the method that opens their page, and those of the offer also by the slider's callback.
 */
namespace Drovanthe.Game;

public sealed partial class banka
{
    private readonly Column p_tab = Kit.Page(), p_borcAl = Kit.Page().Hidden(), p_borclar = Kit.Page().Hidden();
    private readonly Label ulusun_para_miktari = Kit.Strong();
    private readonly Label missedCount = new() { Color = Theme.DangerText, Wrap = true, Grow = 1 };
    /// <summary>
    /// Stands outside the pages, so it can show above whichever is open. TurnTo switches it on only
    /// when the grace turns are over and an instalment has been missed.
    /// </summary>
    private readonly Row t_odenmeyen_taksit_var =
        new() { Border = Theme.Danger, Corner = Theme.ControlCorner, Padding = Edges.Of(12, 8), Active = false };

    private readonly Figure t_kredi_notu = new(Icons.CreditScore, T("Credit score")), debtInBrief = new(Icons.Debt, T("Debt"));
    private readonly PageLink b_borcAl, b_borclar;
    private readonly PageFooter b_build, borrowing, b_taksit_ode;

    private readonly Label alinacak_text = new() { Style = TextStyle.Title };
    private readonly Label smallestLoan = Kit.Caption(), max_text = Kit.Caption();
    private readonly Figure offeredDebt = new(Icons.Debt, T("To repay")), offeredInstalment = new(Icons.Money, T("Instalment"));
    private readonly Figure offeredDate = new(Icons.DueDate, T("First due"));

    private readonly Figure t_borc_miktari = new(Icons.Debt, T("Debt")), t_taksit_tutari = new(Icons.Money, T("Instalment"));
    private readonly Figure t_taksit_odeme_tarihi = new(Icons.DueDate, T("Due date"));
    private readonly Figure t_kalan_taksit_sayisi = new(Icons.Time, T("Turns left in the term")) { KeepsItsForm = true };

    /// <summary>
    /// These controls are made here and not in field initializers, which can't refer to instance
    /// methods such as the callbacks.
    /// </summary>
    public banka()
    {
        // The three turns are fixed text, so a change of IncomesInLargestLoan has to be made here
        // too. The treasury's room can lower the limit further.
        b_borcAl = new(Icons.Loan, T("Borrow"), T("Up to three turns of income."), Banka_Borc_Al);
        b_borclar = new(Icons.Debt, T("Debts"), T("See your loan and pay an instalment."), Banka_Borclar_Ac);
        b_build = new(back: null, T("Found the bank"), Banka_Kur);
        borrowing = new(Back_To_Tab, T("Take the loan"), Banka_Borc_Parayi_Al);
        b_taksit_ode = new(Back_To_Tab, T("Pay instalment"), Taksit_Ode);
        slider_borc_miktari_belirle = new(slider_borc_miktari_change);
    }

    /// <summary>Chooses the amount to borrow.</summary>
    public Slider slider_borc_miktari_belirle { get; }

    protected override Widget Layout()
    {
        t_odenmeyen_taksit_var.AddAll(new Icon(Glyphs.Warning) { Color = Theme.DangerText }, missedCount);
        LayOutFirstPage();
        LayOutOffer();
        LayOutDebts();
        return new Dialog(Icons.Bank, T("Bank"), Close, 680, t_odenmeyen_taksit_var, p_tab, p_borcAl, p_borclar)
        {
            Header = [Kit.Amount(Icons.Money, ulusun_para_miktari)],

            // As high as the highest page, whose footer lies at the bottom on every page.
            CardHeight = 460,
        };
    }

    /// <summary>The rule of the bank stands at the foot, as a footnote, where the founding button is until it is used.</summary>
    private void LayOutFirstPage() => p_tab.AddAll(
        new Grid(2, t_kredi_notu, debtInBrief, b_borcAl, b_borclar),
        new Spacer(),
        Kit.Paragraph(T(
            "The bank lends to a nation with a credit score of {0} or more. The score rises with every turn free of debt "
            + "and every loan repaid, and falls with every instalment missed.", LowestScoreForLoan)),
        b_build);

    /// <summary>
    /// The slider sets the sum that is paid out, and the figures below add the interest: 1,000
    /// borrowed shows 1,100 to repay in instalments of 110.
    /// </summary>
    private void LayOutOffer() => p_borcAl.AddAll(
        Kit.Tile(
            Kit.StatRow(T("Amount to borrow"), Kit.Amount(Icons.Money, alinacak_text)),
            slider_borc_miktari_belirle,
            Kit.Limits(smallestLoan, max_text)),
        new Grid(3, offeredDebt, offeredInstalment, offeredDate),
        Kit.Paragraph(T(
            "The interest is {0}%. After {1} turns of grace you repay in {2} instalments, one each turn, on the Debts page.",
            InterestPercent, GraceTurns, Term)),
        new Spacer(),
        borrowing);

    /// <summary>
    /// After the grace turns the instalment is the debt divided by the turns left, so a debt of
    /// 1,100 with nothing paid and 9 turns left asks for 122 instead of 110.
    /// </summary>
    private void LayOutDebts() => p_borclar.AddAll(
        new Grid(2, t_borc_miktari, t_taksit_tutari, t_taksit_odeme_tarihi, t_kalan_taksit_sayisi),
        Kit.Paragraph(T(
            "Instalments are not paid automatically: come here each turn to pay. One that you miss is spread over the "
            + "turns that remain. If the term ends in debt, your creditors take revenge.")),
        new Spacer(),
        b_taksit_ode);
}
