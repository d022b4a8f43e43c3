namespace Drovanthe.Game;

/// <summary>
/// The buttons, read-outs and panel holders of the game screen that several classes show, hide or fill. All start hidden;
/// <c>panelControl</c> shows those of each game mode.
/// </summary>
public sealed partial class Hud : Singleton<Hud>
{
    // The top bar

    /// <summary>The money read-out.</summary>
    public Row p_money { get; } = new();

    /// <summary>The top bar's stocks: grain, oil and diamonds.</summary>
    public Row p_ust { get; } = new();

    /// <summary>The public satisfaction read-out, which opens its info panel.</summary>
    public Button p_halkMemnuniyet { get; } = Gauge(T("Public satisfaction and festival"));

    /// <summary>The army satisfaction read-out, which opens its info panel.</summary>
    public Button p_orduMemnuniyet { get; } = Gauge(T("Army satisfaction"));

    /// <summary>The turn and month read-out.</summary>
    public Row p_year { get; } = new();

    /// <summary>The news button.</summary>
    public Button p_haber { get; } = BarButton(Icons.News, T("News"));

    /// <summary>The help button.</summary>
    public Button p_oyunBil { get; } = BarButton(Glyphs.Help, T("Help"));

    /// <summary>The manual save button.</summary>
    public Button button_manuel_save { get; } = BarButton(Icons.Save, T("Save and leave for the main menu"));

    /// <summary>The map settings button.</summary>
    public Button p_ayarlar { get; } = BarButton(Icons.Settings, T("Map settings"));

    /// <summary>The pause button.</summary>
    public Button p_pause { get; } = BarButton(Glyphs.Pause, T("Pause"));

    /// <summary>Stands in for the stocks in the views that only colour the map.</summary>
    public Row MapViewHint { get; } = new();

    /// <summary>Tells, in the tutorial, why the buttons on show do nothing.</summary>
    public Row TutorialHint { get; } = new();

    // The left panel

    /// <summary>The left panel: the player's nation and the entries that open its panels.</summary>
    public Column p_sol { get; } = Kit.Card();

    /// <summary>Opens and closes the left panel.</summary>
    public Button button_sol_ac_kapa { get; } = FloatingButton(Glyphs.Menu, T("Show or hide the left panel"));

    /// <summary>The commander's portrait and health.</summary>
    public Row b_komutan { get; } = new();

    /// <summary>Opens the nation's overview. It comes and goes with the left panel.</summary>
    public Button OverviewButton { get; } = Entry(Icons.Overview, T("Overview"));

    /// <summary>The grain and oil production button.</summary>
    public Button p_uretim { get; } = Entry(Icons.Production, T("Production"));

    /// <summary>The weapons factory button.</summary>
    public Button p_fabrika { get; } = Entry(Icons.Factory, T("Factory"));

    /// <summary>The mines button.</summary>
    public Button button_maden { get; } = Entry(Icons.Mine, T("Mines"));

    /// <summary>The bank button.</summary>
    public Button p_banka { get; } = Entry(Icons.Bank, T("Bank"));

    /// <summary>Opens the vault-gold exchange. It comes and goes with the left panel.</summary>
    public Button ExchangeButton { get; } = Entry(Icons.Exchange, T("Exchange"));

    /// <summary>The button of the requests that other nations have sent.</summary>
    public Button p_my_diplomasi { get; } = Entry(Icons.Requests, T("Requests"));

    /// <summary>The button of the grants that friends offer.</summary>
    public Button p_hibe { get; } = Entry(Icons.Grant, T("Grants"));

    /// <summary>The union button.</summary>
    public Button button_birlik_kur { get; } = Entry(Icons.Union, T("Union"));

    /// <summary>The bonus-card button.</summary>
    public Button p_bonus { get; } = Entry(Icons.Cards, T("Bonus cards"));

    /// <summary>
    /// The places of the union and grants buttons in the border view. They come last, so that the other entries keep
    /// their places when these come and go, and the panel keeps no empty line for them at its foot.
    /// </summary>
    public Stack UnionRoom { get; } = new() { Height = Theme.ControlHeight, HideWhenEmpty = true };

    public Stack GrantsRoom { get; } = new() { Height = Theme.ControlHeight, HideWhenEmpty = true };

    /// <summary>The left panel's line for the advert button (see <see cref="Entry"/>).</summary>
    public Column AdvertHolder { get; } = new() { HideWhenEmpty = true };

    /// <summary>Holds the controls that open and close the stand-alone nuclear research panel.</summary>
    public Row p_nuclear { get; } = new() { HideWhenEmpty = true };

    /// <summary>Holds the control that closes the stand-alone nuclear research panel.</summary>
    public Row down { get; } = new() { HideWhenEmpty = true };

    // The bottom edge

    /// <summary>Flies the map to the player's country.</summary>
    public Button p_fly { get; } = FloatingButton(Glyphs.Pin, T("Fly to my country"));

    /// <summary>The border mode's button.</summary>
    public Button p_sinir { get; } = ModeButton(T("Borders"), Oyun_Modları.Sınır);

    /// <summary>The population mode's button.</summary>
    public Button p_nufus { get; } = ModeButton(T("Population"), Oyun_Modları.Nufus);

    /// <summary>The diplomacy mode's button.</summary>
    public Button p_diplomacy { get; } = ModeButton(T("Diplomacy"), Oyun_Modları.Diplomasi, Oyun_Modları.DiplomacyPuan);

    /// <summary>The relation-points mode's button.</summary>
    public Button button_diplomasi_puanlari { get; } = ModeButton(T("Relations"), Oyun_Modları.DiplomacyPuan);

    /// <summary>Keeps the place of the relation-points button in the other views, while the bar is on show.</summary>
    public Reserve RelationsRoom => field ??= new(button_diplomasi_puanlari);

    /// <summary>The rankings button.</summary>
    public Button p_skor { get; } = ModeButton(T("Rankings"), Oyun_Modları.Puanlama);

    /// <summary>The next-turn button.</summary>
    public Button p_sirayla_oynat { get; } = MainButton(T("Next turn"), Glyphs.Next);

    /// <summary>Shown in place of the next-turn button while a turn runs.</summary>
    public Row p_loading { get; } = new();

    /// <summary>Starts play once the world is set up or loaded.</summary>
    public Button flytoCountry { get; } = MainButton(T("Begin"), Glyphs.Play);

    /// <summary>Stands above that button, and says whom the player leads and to what end.</summary>
    public Briefing Briefing { get; } = new();

    // The card of the tapped region

    /// <summary>The card of a foreign region.</summary>
    public Column panel_bolge_bilgi { get; } = new();

    /// <summary>The card of one of the player's regions.</summary>
    public Column panel_bolge_bilgi_kendim { get; } = new();

    /// <summary>The card of the population mode.</summary>
    public Column panel_nufus_bilgi { get; } = new();

    /// <summary>The attack button.</summary>
    public Button panel_saldir { get; } = new(T("Attack"), icon: Icons.Attack) { Style = ButtonStyle.Danger };

    /// <summary>The button that opens a region's army shop.</summary>
    public Button panel_ordu { get; } = new(T("Army"), icon: Icons.Infantry);

    /// <summary>The support button.</summary>
    public Button panel_ordu_destek { get; } = new(T("Support"), icon: Icons.Support);

    /// <summary>The button that opens the relation panel.</summary>
    public Button panel_ittifak { get; } = new(T("Relation"))
    {
        Tooltip = T("Put this nation on your list of enemies, or take it off. That starts and ends no war."),
        Padding = Edges.Of(8, 0),
    };

    /// <summary>Holds the button that releases one of the player's regions, last on its card, as it is offered least.</summary>
    public Stack IndependenceHolder { get; } = new();

    /// <summary>Everything that can be on the card.</summary>
    public SceneObject[] RegionCard =>
    [
        panel_bolge_bilgi, panel_bolge_bilgi_kendim, panel_nufus_bilgi,
        panel_saldir, panel_ordu, panel_ordu_destek, panel_ittifak, IndependenceHolder,
    ];

    // Above the mode buttons

    /// <summary>The legend of the relation-points mode.</summary>
    public Stack panel_diplomasi_puanlari { get; } = new();

    public Stack PopulationLegend { get; } = new();

    public Stack DiplomacyLegend { get; } = new();

    /// <summary>Tells a newcomer where to begin.</summary>
    public Row FirstTurnHint { get; } = new();
}
