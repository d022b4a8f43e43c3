/*
 * Builds the loan-default dialog and the blocks that fill it. Layout puts the column in place with
 * nothing in it. Cezalar later clears it and adds Picture and Losses for the grade it has chosen,
 * and Close empties it again.
 */
namespace Drovanthe.Game;

public sealed partial class bankaceza
{
    private readonly Column picture = Kit.Page();

    // Only its buttons start game time again, so the back key must not lead past it.
    protected override Widget Layout() =>
        new Dialog(Icons.Bank, T("Loan in default"), Close, 520, picture, Kit.Footer(Kit.Primary(T("Continue"), Close)))
        {
            BlocksBackKey = true,
        };

    private static Column Losses(PenaltyGrade grade)
    {
        (string Icon, Text Name, int Percent)[] cuts =
        [
            (Icons.Money, T("Money"), grade.MoneyCut),
            (Icons.Grain, T("Grain"), grade.StockCut),
            (Icons.Oil, T("Oil"), grade.StockCut),
            .. grade.Units.Select(kind => (kind.Icon, kind.Name, grade.UnitCut)),
        ];
        // A cut of 0 gets no row, by the same test with which Cezalar skips the money and stock
        // cuts. With MoneyCut 0 and StockCut 10, grain and oil are listed and money is not.
        return Kit.Tile(cuts.Where(cut => cut.Percent > 0).Select(cut =>
            Kit.StatRow(cut.Name, Kit.Number(cut.Percent.AsPercentCut()).Coloured(Theme.DangerText), cut.Icon)));
    }

    private Column Picture(PenaltyGrade grade)
    {
        Text cause = T("Missed instalments: {0}. The rest of the debt is written off.", odenmemis_kredi_sayisi);
        return new(
            new Icon(grade.Icon, 72) { Color = Theme.DangerText, AlignX = Align.Center },
            Centred(Kit.Heading(grade.Name)),
            Centred(new Label(grade.Story) { Wrap = true }),
            Centred(Kit.Paragraph(cause)));

        static Label Centred(Label label) => label.Aligned(Align.Center);
    }
}
