namespace Drovanthe.Game;

// What a turn shows over the map: the income card, the ticker's card and the saving notice.
public partial class Siralama
{
    private const int MostFoes = 6;
    private const float CornerWidth = 280, CornerGap = 12;

    private readonly Row grainLine = new();

    /// <summary>Each foe on a line of its own, its flag beside its name, as every list of nations has it.</summary>
    private readonly NationList foeList = new();

    private readonly Label moreFoes = Kit.Caption();
    private readonly Column warCard = Kit.Card().Hidden();
    private readonly Column corner = new() { Width = CornerWidth, Gap = CornerGap };

    /// <summary>The card with what the last turn has brought.</summary>
    public Column p_backgroundKazanc { get; } = Kit.Card().Hidden();

    /// <summary>The income of the player's regions.</summary>
    public Label text_para_kazanc { get; } = Kit.Number();

    /// <summary>The allies' payments.</summary>
    public Label text_muttefik_kazanc { get; } = Kit.Number();

    /// <summary>The diamonds won in battle.</summary>
    public Label text_elmas_kazanc { get; } = Kit.Number().KeepingItsForm();

    /// <summary>Grain production less upkeep.</summary>
    public Label text_tahil_gider { get; } = Kit.Number();

    /// <summary>Ends the war ticker.</summary>
    public Button p_close_ticker { get; } = Kit.Primary(T("Continue"), () => instance.Ticker_Close(), Glyphs.Next);

    /// <summary>Announces an automatic save.</summary>
    public Notice p_autosaving { get; } = new(Icons.Save, T("Saving automatically…"));

    protected override void OnAttached()
    {
        Layers.Cards.Add(Corner());
        Layers.Dialogs.AddAll(panel_oyun_sonu, p_turizm);
        Layers.Notices.Add(p_autosaving);
        panel_oyun_sonu.Add(EndPanel());
        p_turizm.Add(TourismPanel());

        // Only its own close button starts game time again, so nothing else may be reached meanwhile.
        Hud.instance.p_banka_ceza.BlocksInput = Hud.instance.p_banka_ceza.BlocksBackKey = true;
    }

    /// <summary>Above the next-turn button. The ticker's card stands higher still, clear of the bands.</summary>
    private Column Corner()
    {
        grainLine.Add(Kit.StatRow(T("Net grain"), text_tahil_gider, Icons.Grain).Growing());
        p_backgroundKazanc.AddAll(
            Kit.Strong(T("This turn brought")),
            Kit.StatRow(T("Income"), text_para_kazanc, Icons.Money),
            Kit.StatRow(T("From friends"), text_muttefik_kazanc, Icons.Friendship),
            Kit.StatRow(T("Diamonds won"), text_elmas_kazanc, Icons.Diamond),
            grainLine);
        corner.AddAll(p_backgroundKazanc, WarCard());
        return corner.At(Align.End, Align.End, new(Right: CornerGap, Bottom: 72));
    }

    /// <summary>A region's card reaches down into the corner, where the income would cover its attack button.</summary>
    private void MakeRoomForRegionCard()
    {
        Hud hud = Hud.instance;
        bool isCardOpen = hud.panel_bolge_bilgi.Active || hud.panel_bolge_bilgi_kendim.Active;
        corner.Margin = corner.Margin with { Right = isCardOpen ? CornerWidth + 2 * CornerGap : CornerGap };
    }

    private Column WarCard()
    {
        (warCard.Gap, warCard.Margin) = (12, new(Bottom: 68));
        warCard.AddAll(
            new Row(new Icon(Icons.War, 24) { Color = Theme.DangerText }, Kit.Heading(T("You are at war"))),
            new Column(foeList, moreFoes) { Gap = 4 },
            Kit.Paragraph(T("They may attack on any turn.")),
            p_close_ticker);
        return warCard;
    }

    private void ShowWarCard(ulus[] foes)
    {
        foeList.Show(foes.Take(MostFoes));
        moreFoes.Text = $"+{foes.Length - MostFoes}";
        moreFoes.Active = foes.Length > MostFoes;
        warCard.Show();
    }
}
