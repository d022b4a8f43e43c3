namespace Drovanthe.Game;

// An empty, hidden, full-window holder for each panel. The panel attaches itself to its holder and lays itself out there.
public sealed partial class Hud
{
    /// <summary>The attack panel.</summary>
    public Stack panel_attack { get; } = Holder();

    /// <summary>The support panel.</summary>
    public Stack panel_destek { get; } = Holder();

    /// <summary>A region's development panel.</summary>
    public Stack p_upgrade { get; } = Holder();

    /// <summary>The stand-alone nuclear research panel.</summary>
    public Stack p_nuclearUp { get; } = Holder();

    /// <summary>The nation's overview, with tax, tourism and allies.</summary>
    public Stack p_toplu_bilgi { get; } = Holder();

    /// <summary>A region's army shop.</summary>
    public Stack panel_ordu_bilgi { get; } = Holder();

    /// <summary>The weapons factory. The production mode shows it too, with all its pages hidden.</summary>
    public Stack p_fabrika_acilis { get; } = Holder();

    /// <summary>Grain and oil production and trade.</summary>
    public Stack p_uretim_panel { get; } = Holder();

    /// <summary>Mines, unit technology and the gold shop.</summary>
    public Stack p_madenler { get; } = Holder();

    /// <summary>The bank.</summary>
    public Stack p_banka_genel { get; } = Holder();

    /// <summary>The vault-gold exchange.</summary>
    public Stack p_altin_yap { get; } = Holder();

    /// <summary>Public satisfaction and the festival.</summary>
    public Stack p_h_memnuniyet_bilgi { get; } = Holder();

    /// <summary>Army satisfaction.</summary>
    public Stack p_o_memnuniyet_bilgi { get; } = Holder();

    /// <summary>The requests that wait for the player's answer.</summary>
    public Stack p_my_diplomasi_cevap { get; } = Holder();

    /// <summary>The grants that friends offer.</summary>
    public Stack p_hibeleri_topla { get; } = Holder();

    /// <summary>The relation panel.</summary>
    public Stack panel_iliski { get; } = Holder();

    /// <summary>The choice between the two spy missions.</summary>
    public Stack p_casus_gonder { get; } = Holder();

    /// <summary>The military spy report.</summary>
    public Stack panel_casus_sonuc { get; } = Holder();

    /// <summary>The economic spy report.</summary>
    public Stack panel_casus_sonuc_resource { get; } = Holder();

    /// <summary>Sabotage.</summary>
    public Stack p_sabotaj { get; } = Holder();

    /// <summary>Calling an ally to war.</summary>
    public Stack p_savasaCagri { get; } = Holder();

    /// <summary>Buying a truce or peace.</summary>
    public Stack p_dusmanlaBaris { get; } = Holder();

    /// <summary>The union panel.</summary>
    public Stack p_Birlik { get; } = Holder();

    /// <summary>The rankings.</summary>
    public Stack panel_oyun_skorlari { get; } = Holder();

    /// <summary>The news.</summary>
    public Stack p_news { get; } = Holder();

    /// <summary>The bonus cards.</summary>
    public Stack p_bonus_al { get; } = Holder();

    /// <summary>The help pages.</summary>
    public Stack p_oyunBilgi { get; } = Holder();

    /// <summary>The scenario editor, which leaves the map usable.</summary>
    public Stack p_editor { get; } = Holder();

    /// <summary>The tutorial's pages.</summary>
    public Stack p_tutorial { get; } = Holder();

    /// <summary>The pause panel.</summary>
    public Stack panel_duraklama { get; } = Holder();

    /// <summary>The bank's penalty screen.</summary>
    public Stack p_banka_ceza { get; } = Holder();

    /// <summary>The place of the view settings on the pause panel. It is shown with the panel.</summary>
    public Column ViewSettingsHolder { get; } = new() { HideWhenEmpty = true };

    /// <summary>The holders of the panels that the player opens, back to front.</summary>
    private Stack[] DialogHolders =>
    [
        panel_attack, panel_destek, p_upgrade, p_nuclearUp, p_toplu_bilgi, panel_ordu_bilgi, p_fabrika_acilis, p_uretim_panel,
        p_madenler, p_banka_genel, p_altin_yap, p_h_memnuniyet_bilgi, p_o_memnuniyet_bilgi, p_my_diplomasi_cevap,
        p_hibeleri_topla, panel_iliski, p_casus_gonder, panel_casus_sonuc, panel_casus_sonuc_resource, p_sabotaj,
        p_savasaCagri, p_dusmanlaBaris, p_Birlik, panel_oyun_skorlari, p_news, p_bonus_al, p_oyunBilgi,
    ];

    private static Stack Holder() => new() { Active = false };
}
