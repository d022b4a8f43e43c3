/*
 * Builds the bonus panel: three cards side by side, each with its price and rewards, inside a
 * dialog whose header holds the diamond count. Layout ties the cards' buttons to the steps of a
 * draw. It also sets close_button, which is null until then, so Basa_Sar and AskForRegion, which
 * show or hide it, need Layout to have run.
 */
namespace Drovanthe.Game;

public sealed partial class panelBonus
{
    private const float NoteWidth = 440;

    public readonly BonusCard panel1 =
        new(T("Bronze card"), T("One of these, for one region"), Color.FromRgb(0xCD8B5A), grup1_bedel, Reward.Small);

    public readonly BonusCard panel2 =
        new(T("Silver card"), T("One of these, for one region"), Color.FromRgb(0xC3CDDA), grup2_bedel, Reward.Large);

    public readonly BonusCard panel3 =
        new(T("Gold card"), T("One of these, for the whole nation"), Theme.Gold, grup3_bedel, Reward.National);

    /// <summary>The player's diamonds.</summary>
    public readonly Label elmas_texti = Kit.Strong();

    private readonly Row diamonds = new();

    public Button close_button { get; private set; } = null!;

    /// <summary>
    /// Each read makes a new array of the same three cards, so what is done to a card through it
    /// lasts.
    /// </summary>
    private BonusCard[] Cards => [panel1, panel2, panel3];

    protected override Widget Layout()
    {
        (panel1.cardButton.Pressed, panel1.ulkeSec.Pressed) = (Grup1_Tiklandi, Random_Country_Group1);
        (panel2.cardButton.Pressed, panel2.ulkeSec.Pressed) = (Grup2_Tiklandi, Random_Country_Group2);
        // No handler for this card's ulkeSec: its draw goes from the reveal straight to
        // Ekle_Group3, without AskForRegion, which would show that button.
        panel3.cardButton.Pressed = Grup3_Tiklandi;

        diamonds.AddAll(Kit.Caption(T("Your diamonds")), Kit.Amount(Icons.Diamond, elmas_texti));

        // As wide as the cards on show, so that a drawn card does not stand alone in an empty panel.
        Dialog dialog = new(Icons.Cards, T("Bonus cards"), Close_Bonus, width: null,
            new Row(Cards) { Gap = 16, Justify = Align.Center, Across = Align.Stretch, Height = 416 },
            Kit.CentredParagraph(T("Every attack you win earns diamonds.\nAll the rewards on a card are equally likely."))
                .Wide(NoteWidth).At(Align.Center, Align.Start))
        {
            Header = [diamonds],
        };
        close_button = dialog.CloseButton;
        return dialog;
    }
}
