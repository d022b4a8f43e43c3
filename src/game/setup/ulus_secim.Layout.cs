/*
 * Builds the widgets of the nation-selection screen: a title bar, a card with the pick and its
 * facts, the union choice and two waiting screens. The widgets are fields, because the rest of the
 * class fills and switches them: ShowPick and ShowFacts write the pick, OfferLoading and
 * OfferUnionMode decide what is on offer. Layout joins them up and connects the handlers that need
 * the panel itself.
 */
namespace Drovanthe.Game;

public sealed partial class ulus_secim
{
    /// <summary>The scenario's countries, which the world builder enters.</summary>
    public readonly Dropdown dropdown = new() { Width = 312 };

    /// <summary>
    /// Oyun_Basliyor disables this button and load_Button before it waits, so a second press cannot
    /// begin another start or a load meanwhile.
    /// </summary>
    public readonly Button startButton = Kit.Primary(T("Start game"), () => instance.Oyunu_Baslat(), Glyphs.Play);
    public readonly Button load_Button = new(T("Load saved game"), () => SaveManager.instance.Load(), Icons.Save);

    /// <summary>Switches union mode.</summary>
    public readonly Toggle toggle_birlik = new(T("Union mode"));

    /// <summary>Carries the union choice.</summary>
    public readonly Stack p_birlik = new Stack().Hidden();

    /// <summary>Covers the screen while a new game is set up.</summary>
    public readonly Stack oyun_yukleniyor = Kit.Waiting(T("Preparing the world…"));

    /// <summary>Covers the screen while a saved game is loaded.</summary>
    public readonly Stack load_text = Kit.Waiting(T("Loading your saved game…"));

    public readonly Label best_score = Kit.Strong();

    /// <summary>The place of the advert button on the title bar.</summary>
    public readonly Row AdvertHolder = new();

    /// <summary>
    /// These begin empty: OfferUnionMode fills birlik_text, ShowPick fills pickHint, and
    /// OfferLoading fills loadHint and shows it only beside a disabled load button.
    /// </summary>
    private readonly Label birlik_text = Kit.Caption(), pickHint = Kit.Caption(), loadHint = Kit.Caption();
    private readonly Label scenarioTitle = new() { Color = Theme.Muted };
    private readonly Label capital = Kit.Strong(), population = Kit.Strong(), regionCount = Kit.Strong(), income = Kit.Strong();
    private readonly Image flag = Kit.Flag(90).With(picture => picture.Cover = true);
    /// <summary>
    /// Inactive at first, because union mode starts switched off; Birlik_Toggle_Change shows and
    /// hides it together with p_birlik.
    /// </summary>
    private readonly Button editUnions = new(T("Edit unions"), icon: Icons.Union) { Active = false };

    /// <summary>Warns that a new game is saved over the scenario's saved game.</summary>
    private readonly Row replacesSave =
        Warning(T("A new game's saves will replace the saved game of this scenario. To go on with it, load it."));

    /// <summary>
    /// The handlers are instance methods, which field initialisers cannot refer to, so they are
    /// connected here.
    /// </summary>
    protected override Widget Layout()
    {
        dropdown.Changed = PickChanged;
        toggle_birlik.Changed = Birlik_Toggle_Change;
        editUnions.Pressed = OpenUnionChoice;
        return new Stack(TitleBar(), NationCard(), p_birlik, oyun_yukleniyor, load_text);
    }

    /// <summary>
    /// Starts hidden; OfferLoading shows it when there is a saved game and this is not the
    /// tutorial.
    /// </summary>
    private static Row Warning(Text text) =>
        new Row(new Icon(Glyphs.Warning) { Color = Theme.Gold }, new Label(text) { Color = Theme.Gold }) { Gap = 8 }.Hidden();

    private static Row Fact(string icon, Text caption, Label value) =>
        new(Kit.GoldIcon(icon, 24), new Column(Kit.Caption(caption), value) { Gap = 0 });

    /// <summary>
    /// The growing scenario title pushes the advert and the best score to the right end. The bar is
    /// 52 high, and Covered.Top (56) must stay large enough for it when the map is framed.
    /// </summary>
    private Row TitleBar() =>
        new Row(
            Kit.IconButton(Glyphs.ChevronLeft, T("Main menu"), () => Tiklamaa.instance.AnaMenu()),
            Kit.Heading(T("Choose your nation")),
            scenarioTitle.Growing(),
            AdvertHolder,
            new Row(Kit.GoldIcon(Icons.Trophy), Kit.Caption(T("Best score")), best_score))
        {
            Gap = 16,
            Height = 52,
            Padding = new(Left: 12, Right: 20),
            Background = Theme.Card,
            Shadow = true,
        }.At(Align.Stretch, Align.Start);

    private Column NationCard()
    {
        // Fixed widths, 552 in all without gaps, keep the facts from shifting as their values
        // change with the pick.
        Row facts = new(
            Fact(Icons.Capital, T("Capital"), capital).Wide(188),
            Fact(Icons.Population, T("Population"), population).Wide(144),
            Fact(Icons.Region, T("Regions"), regionCount).Wide(96),
            Fact(Icons.Money, T("Base income"), income).Wide(124));
        Row nation = new(flag, new Column(dropdown, pickHint) { Gap = 4 }, facts.Growing(), startButton.Wide(184)) { Gap = 20 };
        Row options = new(toggle_birlik, birlik_text, editUnions, new Spacer(), loadHint, load_Button.Wide(184)) { Gap = 16 };
        // The options row has a set height, so the card does not jump when the toggle or the load
        // button is hidden.
        return Kit.Card(nation, new Rule(), options.High(Theme.ControlHeight), replacesSave)
            .With(card => (card.Width, card.Gap, card.Padding) = (1256, 12, Edges.Of(16, 12)))
            .At(Align.Center, Align.End, margin: 12);
    }
}
