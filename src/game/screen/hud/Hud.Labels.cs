namespace Drovanthe.Game;

// The texts of the read-outs. Each shows what was last written into it.
public sealed partial class Hud
{
    private readonly Label diplomacyTitle = Kit.Strong(), pointsTitle = Kit.Strong();

    /// <summary>The player's money.</summary>
    public Label textMoney { get; } = Kit.Strong();

    /// <summary>The player's grain stock and production.</summary>
    public Label text_tahil_miktari { get; } = new StockFigure();

    /// <summary>The player's oil stock and production.</summary>
    public Label text_petrol_miktari { get; } = new StockFigure();

    /// <summary>The player's diamonds.</summary>
    public Label elmas_sayisi_text { get; } = Kit.Strong();

    /// <summary>The public's satisfaction in percent.</summary>
    public Label halk_memnuniyet_text { get; } = Kit.Strong().KeepingItsForm();

    /// <summary>The army's satisfaction in percent.</summary>
    public Label ordu_memnuniyet_text { get; } = Kit.Strong().KeepingItsForm();

    /// <summary>The number of the turn.</summary>
    public Label text_step { get; } = Kit.Strong().KeepingItsForm();

    /// <summary>The month of the turn.</summary>
    public Label year_text { get; } = Kit.Strong();

    /// <summary>The player's nuclear missiles.</summary>
    public Label nukleer_sayisi_text { get; } = Kit.Number().KeepingItsForm();

    /// <summary>The commander's health in percent.</summary>
    public Label t_komutanYuzde { get; } = Kit.Number();

    /// <summary>The player's spy level, on the send-spy panel.</summary>
    public Label t_casusLevel { get; } = Kit.Number().KeepingItsForm();

    /// <summary>
    /// The player's money on the development panel, which lays this label out as its MoneyText. It opens in plain
    /// digits; a tab writes it as money.
    /// </summary>
    public Label p_upgrade_money { get; } = Kit.Strong().KeepingItsForm();

    /// <summary>Brings <see cref="nukleer_sayisi_text"/> up to date.</summary>
    public void ShowMissiles() => nukleer_sayisi_text.Text = Player.ulusun_nukleer_sayisi.Plain();

    /// <summary>Names, on the two diplomacy legends, the nation from whose side the map is coloured.</summary>
    public void ShowViewpoint(ulus nation)
    {
        diplomacyTitle.Text = T("Friends and enemies of {0}", nation.DisplayName);
        pointsTitle.Text = T("Relation points of {0}", nation.DisplayName);
    }
}
