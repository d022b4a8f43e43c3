/*
 * Builds the card on which the player picks rivals, and keeps it in step with secilen_uluslar.
 * Choosing, releasing, opening the editor and drawing at random all end in ShowChoice, which
 * redraws the counter, the start button and the list from that state. The minus button of a row
 * leads back through Ulus_Secildi.
 */
namespace Drovanthe.Game;

public sealed partial class gameEditor
{
    /// <summary>
    /// A field initialiser cannot use "this", so the button reaches the panel through the static
    /// instance when it is pressed.
    /// </summary>
    public readonly Button b_startGame = Kit.Primary(T("Start game"), () => instance.StartGame(), Glyphs.Play);

    /// <summary>Shows how many nations are still to be chosen.</summary>
    public readonly Label t_ulus_sayisi = new() { Style = TextStyle.Title, Color = Theme.Gold, KeepsItsForm = true };

    /// <summary>
    /// Both are 200 high, so the card keeps its size when one replaces the other.
    /// </summary>
    private readonly ScrollList chosenList = new() { Height = 200 };
    private readonly Column noneChosen = Kit.Empty(Icons.Flag, T("No rivals chosen yet.")).High(200);

    protected override Widget Layout() =>
        Kit.Card(
                new Row(Kit.GoldIcon(Icons.War, 28), Kit.Heading(T("Choose your rivals"))) { Gap = 12 },
                Kit.Paragraph(T("Click a country to make it a rival, and again to undo that. "
                    + "Rivals are shown in white; all the others stay neutral.")),
                Kit.Tile(Kit.StatRow(T("Still to choose"), t_ulus_sayisi)),
                chosenList,
                noneChosen,
                new Rule(),
                new Grid(2, new Button(T("Reset"), Reset), new Button(T("At random"), Random_Sec, Icons.Cards)),
                b_startGame)
            .With(card => (card.Width, card.Gap) = (360, 12))
            .At(Align.Start, Align.Start, margin: 12);

    private void ShowChoice(bool canStart)
    {
        (t_ulus_sayisi.Text, b_startGame.Enabled) = (ulus_sayisi.Plain(), canStart);
        ShowOnly(secilen_uluslar.Count > 0 ? chosenList : noneChosen, chosenList, noneChosen);
        chosenList.Rows.Clear();
        chosenList.Rows.AddAll(secilen_uluslar.Select(ChosenRow));
    }

    /// <summary>
    /// The nation is already among the chosen, so Ulus_Secildi takes its release branch, and
    /// ShowChoice then rebuilds the rows without it.
    /// </summary>
    private Row ChosenRow(ulus nation) => new(
        Kit.Flag().With(flag => flag.Picture = nation.Flag),
        new Label(nation.isim).Growing(),
        Kit.IconButton(Glyphs.Minus, T("Leave neutral"), () => Ulus_Secildi(nation), ButtonStyle.Quiet));
}
