/*
 * Creates the controls and explanatory texts of the settings panel and arranges them in a dialog.
 * The controls are fields, so they exist before SettingsDialog hooks them to their handlers and
 * lays them out in two groups of three sections. A handler stores the new value, and the texts
 * beside the controls are shown or hidden to match. MirrorOptions fills the switches and choices
 * from the store; the hooks must be in place by then, because the government texts are set only in
 * a handler.
 */
namespace Drovanthe.Game;

public sealed partial class Menu
{
    /// <summary>The music switch.</summary>
    public readonly Toggle toggle = new(T("Music and sound"));

    /// <summary>
    /// ShowSummary reads toggle_sandbox itself and not the store, so this switch must mirror the
    /// stored value before the front page is summed up.
    /// </summary>
    public readonly Toggle toggle_auto = new(T("Save automatically")), toggle_sandbox = new(T("Sandbox game"));

    /// <summary>Switches the use of the typed country name.</summary>
    public readonly Toggle toggle_ulkeadi = new(T("Give my country this name"));

    /// <summary>The typed country name.</summary>
    public readonly InputField ulkeAdi = new() { Hint = T("Name of your country"), MaxLength = 32 };

    public readonly Toggle toggleAutoKalite = new(T("Automatic quality"));
    /// <summary>
    /// While automatic quality is on, this switch is disabled and set by the processor count: on
    /// with 2 processors, off with 4.
    /// </summary>
    public readonly Toggle toggleLowKaliteDevice = new(T("Low quality, for a slow computer"));

    /// <summary>The forms of government: none, capitalist, military and farming.</summary>
    public readonly Choice toggleNone = new(T("No doctrine")), toggleKapitalist = new(T("Capitalist"), Icons.Money),
        toggleAskeri = new(T("Military"), Icons.Infantry), toggleCiftci = new(T("Farming"), Icons.Grain);

    /// <summary>The ways to paint the map: not at all, colours, flags, and only the player's flag.</summary>
    public readonly Choice toggleYok = new(T("Unpainted")), toggleRenk = new(T("Colours")),
        toggleBayrak = new(T("Flags")), toggleBayrakMe = new(T("Only my flag"));

    /// <summary>Black map labels when on, white ones when off.</summary>
    public readonly Toggle toggle_text_color = new();

    private readonly Label textSiyah = Kit.Number(T("Black")).Wide(48), textBeyaz = Kit.Number(T("White")).Wide(48);

    /// <summary>
    /// ShowMarks finds the text to show by its distance from Difficulty.Easy, so a new difficulty
    /// needs a text here and a place in that list.
    /// </summary>
    private readonly Label zorluk_text_kolay = Mark(T("Computer nations lose half their money every turn.")),
        zorluk_text_normal = Mark(T("Computer nations get a subsidy every turn.")),
        zorluk_text_zor = Mark(T("Computer nations double their money every turn."));

    /// <summary>
    /// The stored interval is a position and not a number of turns: 0 shows the first of these
    /// texts, 1 the second and 2 the third.
    /// </summary>
    private readonly Label save_text_7 = Mark(T("When on, saves every seventh turn.")),
        save_text_3 = Mark(T("When on, saves every third turn.")),
        save_text_1 = Mark(T("When on, saves every turn."));

    /// <summary>
    /// ShowMarks leaves these four alone; ChooseGovernment switches them when a form is turned on.
    /// </summary>
    private readonly Label noDoctrine = Mark(T("No bonus. Each of the other three brings one every turn.")),
        t_kapitalist = Mark(T("Every region earns 10% more, your rivals' as well as yours.")),
        t_askeri = Mark(T("Every turn brings 2.000 infantry, 10 tanks, 12 rocket launchers, 3 helicopters and a jet.")),
        t_ciftci = Mark(T("Every turn brings 10.000 grain and 100 oil."));

    private readonly Label autoKalite = Mark(T("The quality is chosen to suit this computer."));

    /// <summary>
    /// Serves both the grid and LockAmong, so a form left out here would be neither shown nor
    /// locked with the others.
    /// </summary>
    private Choice[] Governments => [toggleNone, toggleKapitalist, toggleAskeri, toggleCiftci];

    /// <summary>
    /// The order matters only to the grid: ToggleOf finds a painting by its style, not by its
    /// position.
    /// </summary>
    private Choice[] Paintings => [toggleRenk, toggleBayrak, toggleBayrakMe, toggleYok];

    /// <summary>
    /// Starts hidden, so that no text claims a setting before the stored value has been looked up.
    /// </summary>
    private static Label Mark(Text text) => Kit.Hint(text).Hidden();

    private static Column Section(Text title, params IEnumerable<Widget> content) => Kit.Tile([Kit.Strong(title), .. content]);

    /// <summary>
    /// The tabs are not hooked here, because they take their handlers when they are made.
    /// </summary>
    private Dialog SettingsDialog()
    {
        (toggle.Changed, toggle_auto.Changed, toggle_sandbox.Changed) = (MusicChange, AutoSaveChange, SandboxChange);
        (toggle_ulkeadi.Changed, ulkeAdi.Confirmed) = (UlkeAdiManuelChange, Ulke_Adini_Ata);
        (toggleAutoKalite.Changed, toggleLowKaliteDevice.Changed) = (Auto_Kalite_Degisti, Low_Kalite_Device_Degisti);
        (toggleNone.Changed, toggleKapitalist.Changed) = (None_Secildi, Kapitalist_Secildi);
        (toggleAskeri.Changed, toggleCiftci.Changed) = (Askeri_Secildi, Ciftci_Secildi);
        (toggleBayrak.Changed, toggleRenk.Changed) = (Bayrak_Secildi, Renk_Secildi);
        (toggleBayrakMe.Changed, toggleYok.Changed) = (BayrakMe_Secildi, Yok_Secildi);
        toggle_text_color.Changed = slider_textColor_change;
        return new(Icons.Settings, T("Settings"), Settings_Close, 1160,
            new Grid(3, [.. RuleSections(), .. ComfortSections()]) { Gap = 12 });
    }

    /// <summary>
    /// Each difficulty text goes to its tab and into the section as the same label, so ShowMarks
    /// has one object to switch. The government texts share a stack of fixed height, since a choice
    /// leaves just one of them active.
    /// </summary>
    private Column[] RuleSections() =>
    [
        Section(T("Difficulty"),
            new Tabs(
                new Tab(T("Easy"), Kolay_Secildi, zorluk_text_kolay),
                new Tab(T("Normal"), Normal_Secildi, zorluk_text_normal),
                new Tab(T("Hard"), Zor_Secildi, zorluk_text_zor)),
            zorluk_text_kolay, zorluk_text_normal, zorluk_text_zor,
            toggle_sandbox,
            Kit.Caption(T("Endless money, smaller rewards and no unions."))),
        Section(T("Form of government"),
            new Grid(2, Governments),
            new Stack(noDoctrine, t_kapitalist, t_askeri, t_ciftci).High(36)),
        Section(T("Your country"),
            ulkeAdi,
            toggle_ulkeadi,
            Kit.Hint(T("The name is shown on the map and in the panels, whichever nation you pick."))),
    ];

    /// <summary>
    /// The interval tabs stand in the order of the stored positions 0, 1 and 2. The interval has a
    /// key of its own, so switching automatic saving off does not lose it.
    /// </summary>
    private Column[] ComfortSections() =>
    [
        Section(T("Saving"),
            toggle_auto,
            new Tabs(
                new Tab(T("7 turns"), Yedi_Secildi, save_text_7),
                new Tab(T("3 turns"), Uc_Secildi, save_text_3),
                new Tab(T("1 turn"), Bir_Secildi, save_text_1)),
            save_text_7, save_text_3, save_text_1),
        Section(T("Map style"),
            new Grid(2, Paintings),
            Kit.StatRow(T("Colour of country names"), new Row(textSiyah, textBeyaz, toggle_text_color)).High(36)),
        Section(T("Sound and picture"), toggle, toggleAutoKalite, toggleLowKaliteDevice, autoKalite),
    ];
}
