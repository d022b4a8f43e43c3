namespace Drovanthe.Game;

// The end panel.
public partial class Siralama
{
    private readonly Image winnersFlag = Kit.Flag();

    /// <summary>How the player's nation fell.</summary>
    private readonly Label defeatReason = Kit.CentredParagraph(T("Your last region has fallen, and your nation with it."));

    public Stack panel_oyun_sonu { get; } = new() { Active = false };

    /// <summary>The page of a lost game.</summary>
    public Column text_oyun_sonu_kaybettin { get; } = Kit.Page().Hidden();

    /// <summary>The page of a won game.</summary>
    public Column text_oyun_sonu_kazandin { get; } = Kit.Page().Hidden();

    /// <summary>The winner's name.</summary>
    public Label text_ulus_adi { get; } = Kit.Number();

    /// <summary>The score.</summary>
    public Label text_puan { get; } = Kit.Number();

    /// <summary>The vault gold won.</summary>
    public Label text_gold_oyunSonu { get; } = Kit.Number();

    /// <summary>Marks a score that beats the best so far.</summary>
    public Row newHighScore { get; } = new() { Active = false, Justify = Align.Center };

    /// <summary>A large emblem over a headline and a sentence, which opens a page.</summary>
    private static Column Headline(string icon, Color color, Text headline, Text sentence) =>
        Headline(icon, color, headline, Kit.CentredParagraph(sentence));

    private static Column Headline(string icon, Color color, Text headline, Label sentence) =>
        new(
            new Icon(icon, 72) { Color = color },
            new Label(headline) { Style = TextStyle.Title, Color = color },
            sentence)
        {
            Across = Align.Center,
            Padding = Edges.Of(12, 8),
        };

    private Dialog EndPanel()
    {
        text_oyun_sonu_kaybettin.Add(Headline(
            Icons.War, Theme.DangerText, T("Defeat"), defeatReason));

        newHighScore.AddAll(
            new Icon(Glyphs.Star) { Color = Theme.Good }, Kit.Strong(T("New best score")).Coloured(Theme.Good));
        text_oyun_sonu_kazandin.AddAll(
            Headline(Icons.Trophy, Theme.Gold, T("Victory"), T("No rival is left. The map is yours.")),
            Kit.Tile(
                Kit.StatRow(T("Nation"), new Row(winnersFlag, text_ulus_adi), Icons.Flag),
                Kit.StatRow(T("Score"), text_puan, Icons.Rankings),
                Kit.StatRow(T("Vault gold won"), text_gold_oyunSonu, Icons.Gold)),
            newHighScore);

        Column ways = Kit.Footer(
            new Button(T("Main menu"), () => Tiklamaa.instance.AnaMenu()).High(44),
            Kit.Primary(T("Play again"), () => Tiklamaa.instance.Tekrar_Oyna()));
        return new Dialog(Icons.World, T("The game is over"), close: null, 520,
            text_oyun_sonu_kaybettin, text_oyun_sonu_kazandin, ways);
    }
}
