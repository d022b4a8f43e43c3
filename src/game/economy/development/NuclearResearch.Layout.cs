/*
 * Lays out the research column and draws its progress. The constructor builds the widgets once;
 * Refresh then fills the labels, prices the footer button and calls ShowProgress. The footer
 * starts with an empty action because the owner, nuclear or panelUpgrade, sets up_.Pressed to its
 * own method.
 */
namespace Drovanthe.Game;

public sealed partial class NuclearResearch
{
    private readonly ProgressBar[] segments =
        [.. Enumerable.Range(0, Steps).Select(_ => new ProgressBar { Height = 12, Grow = 1 })];
    private readonly Label stillToPay = Kit.Number();
    private readonly PageFooter footer = new(back: null, T("Fund research"), () => { });

    public NuclearResearch()
    {
        (Gap, Grow) = (12, 1);
        AddAll(
            Kit.Feature(
                Icons.Nuclear,
                T("Nuclear research"),
                T("Every {0} steps of research build one nuclear missile. Launch it from the attack panel.", Steps)),
            Kit.Tile(
                Kit.StatRow(T("Steps completed"), new Row(level_text, Kit.Caption($"/ {Steps}")) { Gap = 4 }),
                new Row(segments) { Gap = 4 },
                Kit.StatRow(T("Still to pay for this missile"), stillToPay)),
            Kit.Tile(Kit.StatRow(T("Missiles in stock"), nukleer_sayisi_text, Icons.Nuclear)),
            footer);
    }

    public Label level_text { get; } = Kit.Number();

    public Label fiyat_text => footer.Price;

    public Label nukleer_sayisi_text { get; } = Kit.Number().KeepingItsForm();

    /// <summary>The research button, which the page's owner binds.</summary>
    public Button up_ => footer.Button;

    private void ShowProgress()
    {
        foreach ((int step, ProgressBar segment) in segments.Index())
            segment.Share = step < Step ? 1 : 0;
        // Adds up the steps not yet paid: at step 8 that is 450,000 + 500,000 = 950,000. Refresh
        // brings Step into 0 to 9 beforehand, since a Step above 10 would give Range a negative
        // count and make it throw.
        stillToPay.Text = Enumerable.Range(Step, Steps - Step).Sum(PriceOf).AsMoney();
    }
}
