/*
 * Lays out the front page and fills the holders of the gift, the scenarios, the settings, the
 * language and the credits. Layout returns a stack of all Panels; they start inactive, and Open
 * later shows one of them. Labels, pictures and the progress bar that change are kept in fields
 * and placed once, so new values need no new layout. The play button and the summaries lead into
 * the other panels or a game, and Floating gives most of the front page's controls their common
 * frame.
 */
namespace Drovanthe.Game;

// The front page: the title and the way into a game at the left, the player's profile at the right.
public sealed partial class Menu
{
    private const float ColumnWidth = 400;
    private const float CardWidth = 216, CardHeight = 120;

    public readonly Label t_gold = Kit.Heading(), text_xp = Kit.Caption();

    /// <summary>The place of the level's banner.</summary>
    public readonly Stack BannerHolder = new();

    /// <summary>The commander's portrait.</summary>
    public readonly Image image_MenuKomutan = new(76, 96) { Cover = true, Corner = Theme.ControlCorner };

    /// <summary>
    /// The two hints wrap, since a profile card leaves them only a narrow column.
    /// </summary>
    private readonly Label levelTitle = Kit.Strong(), commanderLine = Kit.Hint(), flagLine = Kit.Hint();
    private readonly Label scenarioLine = Kit.Strong(), rulesLine = Kit.Strong();
    private readonly ProgressBar levelProgress = new();
    /// <summary>
    /// Kit.Flag makes it about 50.7 high (76 * 2 / 3), less than the slot's 96, where it is
    /// centred.
    /// </summary>
    private readonly Image customFlag = Kit.Flag(76);

    protected override Widget Layout()
    {
        // The title column comes first because later children of a stack lie on top: the corner
        // and the profile must stand over its shade. Six of the eleven panels get their content in
        // this method; the other five are in the stack all the same.
        p_anaMenu.AddAll(TitleColumn(Entrance()), TopCorner(), Profile());
        p_bedava.Add(TitleColumn(Gift()));
        p_scenes.Add(ScenarioDialog());
        p_Settings.Add(SettingsDialog());
        p_Language.Add(LanguageDialog());
        p_about.Add(AboutDialog());
        return new Stack(Panels);
    }

    /// <summary>
    /// Shared by the front page and the gift, which differ only in the content under the title.
    /// With a left margin of 64 and a width of 400, the column ends 464 from the left edge.
    /// </summary>
    private static Shade TitleColumn(Widget content)
    {
        Column title = new(
            new Image(88, 88, Resources.Picture("WindowIcon")) { AlignX = Align.Start },
            new Label("DROVANTHE") { Style = new(61, Bold: true) },
            new Label(T("Choose a nation. Redraw the world.")) { Style = new(20), Color = Theme.Gold })
        {
            Gap = 0,
        };
        Column column = new(title, content) { Gap = 32, Width = ColumnWidth };
        return new Shade().With(shade => shade.Add(column.At(Align.Start, Align.Center, new(Left: 64))));
    }

    private Column Entrance()
    {
        // High replaces the height of 44 that Kit.Primary sets.
        Button play = Kit.Primary(T("Play"), Play_Now, Glyphs.Play).High(60);
        (play.Label.Style, play.Corner, play.Shadow, play.Gap) = (TextStyle.Title, Theme.CardCorner, true, 12);
        return new Column(
            play.With(it => it.Margin = new(Bottom: 8)),
            Summary(Icons.World, T("Scenario"), scenarioLine, Scenes_Ac),
            Summary(Icons.Settings, T("Settings"), rulesLine, Settings),
            new Grid(2,
                Floating(new Button(T("Tutorial"), Tutoriala_Git, Icons.Tutorial), 44),
                Floating(new Button(T("Leaderboard"), Leaderboarda_Git, Icons.Trophy), 44)));
    }

    /// <summary>
    /// Kit.Card sets a padding of 16, so the wider one is assigned to the finished card.
    /// </summary>
    private Column Gift() => Kit.Card(
            Kit.Feature(Icons.Treasure, T("Welcome! A gift of {0} vault gold", FreeGold),
                T("Vault gold stays with you from game to game. "
                    + "It trains your commander, unlocks flags and buys help in a war.")),
            Kit.Primary(T("Take the gold"), Bedava_Altin_Al, Icons.Gold))
        .With(card => (card.Padding, card.Gap) = (24, 16));

    /// <summary>
    /// The icon buttons are made Theme.ControlHeight wide, so Wide(44) is what keeps them square at
    /// the height of 44.
    /// </summary>
    private Row TopCorner()
    {
        Row vault = new(Kit.GoldIcon(Icons.Gold, 24), t_gold, Kit.Caption(T("Vault gold")));
        vault.Padding = Edges.Of(16, 0);
        return new Row(
            Floating(vault, 44),
            Floating(new Button(T("Language"), Language, Icons.Language), 44),
            Floating(Kit.IconButton(Glyphs.Info, T("About"), About).Wide(44), 44),
            Floating(Kit.IconButton(Icons.Quit, T("Quit"), Quit_Yapildi).Wide(44), 44)).At(Align.End, Align.Start, margin: 24);
    }

    private Row Profile() => new Row(
            ProfileCard(BannerHolder, Banner_Ac, Kit.Caption(T("Your banner")), levelTitle, levelProgress,
                new Row(new Icon(Icons.Experience, 16), text_xp, Kit.Caption(T("XP"))) { Gap = 4 }),
            ProfileCard(Slot(Icons.Commander, image_MenuKomutan), Komutana_Tiklandi, Kit.Strong(T("Commander")), commanderLine),
            ProfileCard(Slot(Icons.Flag, customFlag), Flags_Ac, Kit.Strong(T("Custom flag")), flagLine))
        .At(Align.End, Align.End, margin: 24);

    /// <summary>A frame for a picture, with an icon that shows while there is none.</summary>
    private static Stack Slot(string icon, Image picture) =>
        new(Kit.GoldIcon(icon, 48).At(Align.Center, Align.Center), picture.At(Align.Center, Align.Center))
        {
            Width = 76,
            Height = 96,
            Background = Theme.Well,
            Corner = Theme.ControlCorner,
        };

    /// <summary>
    /// The numbers hang together: a padding of 12 above and below leaves 96 of the card's 120, just
    /// the height of a Slot. Across, 216 less 24 of padding, 76 of slot and 12 of gap leaves 104
    /// for the lines. A change to one of them calls for a look at the others.
    /// </summary>
    private static Button ProfileCard(Widget picture, Action open, params IEnumerable<Widget> lines)
    {
        Button card = Floating(new Button(default, open) { Width = CardWidth, Padding = 12, Gap = 12 }, CardHeight);
        card.AddAll(picture, new Column(lines) { Gap = 4, Grow = 1 });
        return card;
    }

    /// <summary>
    /// The label passed as choice is placed itself, so setting its text later changes what the
    /// button says. The button has no caption of its own; the lines and the chevron are added after
    /// its icon.
    /// </summary>
    private static Button Summary(string icon, Text caption, Label choice, Action open)
    {
        Button button = Floating(new Button(default, open, icon) { Padding = Edges.Of(16, 0), Gap = 12 }, 60);
        (button.Icon.Width, button.Icon.Height, button.Tint) = (28, 28, Theme.Gold);
        button.AddAll(Kit.Lines(Kit.Caption(caption), choice), new Icon(Glyphs.ChevronRight, 16));
        return button;
    }

    /// <summary>
    /// Returns the widget in its own type, so that callers can go on to use a button's Icon or
    /// Tint. It overwrites the background, border and corner given before, but leaves padding and
    /// gap alone.
    /// </summary>
    private static TWidget Floating<TWidget>(TWidget widget, float height) where TWidget : Widget =>
        widget.High(height).With(it => (it.Background, it.Border, it.Corner) = (Theme.Card, Theme.Line, Theme.CardCorner));
}
