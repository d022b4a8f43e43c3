/*
 * Checks what the screen shows in each mode and view of the game: legends, panels, buttons, help
 * pages and the entries of the left panel. Most tests change the view by pressing a button, while
 * the large table assigns Oyunn.Oyun_Modu directly and compares the parts of Hud before and after.
 * Places are compared only after Ui.Place has laid the screen out. The mode, the settings and the
 * Hud instance are shared state, so several tests go back to Borders between steps.
 */
namespace Drovanthe.Game.Tests;

public class HudModeTests : GameFixture
{
    private static Hud Hud => Hud.instance;

    [Fact]
    public void EachViewShowsOnlyItsOwnLegendAndClosesTheCard()
    {
        Stack[] legends = [Hud.PopulationLegend, Hud.DiplomacyLegend, Hud.panel_diplomasi_puanlari];
        Button[] views = [Hud.p_nufus, Hud.p_diplomacy, Hud.button_diplomasi_puanlari];
        foreach ((Button view, Stack legend) in views.Zip(legends))
        {
            // Opens the region card anew for each view, so that each press has a card to close.
            player.Tap("Turkey");
            player.Press(view);
            Assert.Equal([legend], legends.Where(each => each.IsShown));
            Assert.DoesNotContain(Hud.RegionCard, part => part.Active);
            Assert.False(player.CanPress("Next turn"));
            // Goes back to the starting view, where the next tap on Turkey opens its card again.
            player.Press("Borders");
        }

        Assert.DoesNotContain(legends, legend => legend.IsShown);
    }

    /// <summary>
    /// These constants are lists of Hud property names parted by spaces, which the test below looks
    /// up by reflection. Renaming a property in Hud therefore breaks the test when it runs, not
    /// when it is built.
    /// </summary>
    private const string MapView = "p_nufus p_sinir p_diplomacy p_skor p_pause p_sol button_sol_ac_kapa button_manuel_save";
    private const string Borders = MapView + " p_sirayla_oynat p_year p_money p_fly p_haber p_bonus p_oyunBil p_halkMemnuniyet "
        + "p_orduMemnuniyet p_my_diplomasi p_ayarlar p_fabrika p_uretim p_banka button_maden p_ust button_diplomasi_puanlari";

    /// <summary>Shown before each change of mode, to see which of them the mode leaves alone.</summary>
    private const string Lingering = "panel_duraklama down p_bonus_al p_news p_banka_ceza p_nuclearUp p_sirayla_oynat p_sol";

    /// <summary>Also shown before: panels that a mode hides unless it names them, and that the attack leaves alone.</summary>
    private const string Panels = "p_loading p_oyunBilgi p_upgrade p_casus_gonder p_fabrika_acilis p_uretim_panel "
        + "p_banka_genel p_nuclear p_hibeleri_topla p_my_diplomasi_cevap";

    /// <summary>All that is shown before; the attack hides the last two, the editor and the diplomacy points.</summary>
    private const string Before = Lingering + " " + Panels + " p_editor panel_diplomasi_puanlari";

    /// <summary>
    /// Each row gives a mode, whether the map can be dragged in it, the parts it must show, and the
    /// parts of Before that stay active without being in that set. A null for the drag means that
    /// the mode leaves it alone. The last list must keep the order of Before, since the sequences
    /// are compared item by item. Sira, for example, names p_loading as shown, so p_loading is
    /// missing from its last list although it is active.
    /// </summary>
    [Theory]
    [InlineData(Oyun_Modları.Nufus, true, MapView, "panel_duraklama down p_bonus_al p_news p_banka_ceza")]
    [InlineData(Oyun_Modları.Diplomasi, true, MapView, "panel_duraklama down p_bonus_al p_news p_banka_ceza")]
    [InlineData(Oyun_Modları.DiplomacyPuan, true, MapView + " panel_diplomasi_puanlari",
        "panel_duraklama down p_bonus_al p_news p_banka_ceza")]
    [InlineData(Oyun_Modları.Sınır, true, Borders, "panel_duraklama p_bonus_al p_news p_banka_ceza p_nuclearUp")]
    [InlineData(Oyun_Modları.Saldırı, false, "",
        "panel_duraklama down p_bonus_al p_news p_banka_ceza p_nuclearUp p_sirayla_oynat " + Panels)]
    [InlineData(Oyun_Modları.Bilgi, false, "", "panel_duraklama down p_bonus_al p_news p_banka_ceza")]
    [InlineData(Oyun_Modları.Sira, true, "p_loading", "down p_bonus_al p_news")]
    [InlineData(Oyun_Modları.Puanlama, false, "", "down p_bonus_al p_news p_banka_ceza")]
    [InlineData(Oyun_Modları.Casus, false, "p_casus_gonder", "down p_bonus_al p_news p_banka_ceza")]
    [InlineData(Oyun_Modları.Tutorial, true, "p_sirayla_oynat p_pause p_fly", "panel_duraklama down p_bonus_al p_news p_banka_ceza")]
    [InlineData(Oyun_Modları.Finish, true, "", "down p_bonus_al p_news p_banka_ceza")]
    [InlineData(Oyun_Modları.Upgrade, false, "p_upgrade", "down p_bonus_al p_news p_banka_ceza")]
    [InlineData(Oyun_Modları.Bonus, false, "p_bonus_al", "down p_news p_banka_ceza")]
    [InlineData(Oyun_Modları.Haber, false, "p_news", "down p_banka_ceza")]
    [InlineData(Oyun_Modları.Destek, false, "", "down p_banka_ceza")]
    [InlineData(Oyun_Modları.OyunBilgi, false, "p_oyunBilgi", "down p_banka_ceza")]
    [InlineData(Oyun_Modları.Ayarlar, false, "", "down p_banka_ceza")]
    [InlineData(Oyun_Modları.Fabrika, false, "p_fabrika_acilis", "down p_banka_ceza")]
    [InlineData(Oyun_Modları.Uretim, false, "p_uretim_panel p_fabrika_acilis", "down p_banka_ceza")]
    [InlineData(Oyun_Modları.Banka, false, "p_banka_genel", "down p_banka_ceza")]
    [InlineData(Oyun_Modları.Sis, true, "", "down p_banka_ceza")]
    [InlineData(Oyun_Modları.Editor, true, "p_editor", "panel_duraklama down p_bonus_al p_news p_banka_ceza")]
    [InlineData(Oyun_Modları.Bankaceza, null, "p_banka_ceza",
        "panel_duraklama down p_bonus_al p_news p_nuclearUp p_sirayla_oynat " + Panels)]
    [InlineData(Oyun_Modları.Baslangic, null, "", Before)]
    [InlineData(Oyun_Modları.Oyna, null, "", Before)]
    [InlineData(Oyun_Modları.Genel, null, "", Before)]
    public void EachModeShowsItsSetAndLeavesSomeAsTheyWere(Oyun_Modları mode, bool? drag, string shown, string left)
    {
        // The fog covers the target of a sabotage, so there must be one.
        if (mode == Oyun_Modları.Sis)
        {
            Relations.StartWar(Me, Greece);
            player.OpenSabotage("Greece");
        }

        // Everything in Before is made active first, so a part that is inactive afterwards was
        // hidden by the mode.
        SceneObject[] before = Named(Before);
        foreach (SceneObject each in before)
            each.Show();
        WorldMap map = Scenes.Active.Map;
        // Starts from the opposite of the expected value, so the mode has to change it: true in
        // the row starts as false, and false starts as true. A null starts as false and must still
        // be false afterwards.
        map.AllowDrag = drag == false;

        // The assignment itself does the work: the checks follow without a frame or a wait in
        // between.
        Oyunn.Oyun_Modu = mode;

        Assert.All(Named(shown), each => Assert.True(each.Active, each.Name));
        // Except drops the parts that the mode shows on purpose and keeps the order of the rest.
        Assert.Equal(Named(left), before.Except(Named(shown)).Where(each => each.Active));
        Assert.Equal(drag ?? false, map.AllowDrag);

        // An empty list gives no names, so a row with nothing to show passes the first check. An
        // unknown name ends in a null reference here.
        static SceneObject[] Named(string names) => [.. names.Split(' ', StringSplitOptions.RemoveEmptyEntries)
            .Select(name => (SceneObject)typeof(Hud).GetProperty(name)!.GetValue(Hud.instance)!)];
    }

    /// <summary>
    /// A player can go from view to view without the buttons moving under the pointer.
    /// </summary>
    [Fact]
    public void TheViewButtonsStayInPlaceFromViewToView()
    {
        Button[] views = [Hud.p_sinir, Hud.p_nufus, Hud.p_diplomacy, Hud.p_skor];
        Rect[] Places()
        {
            Ui.Place();
            return [.. views.Select(view => view.Bounds)];
        }

        Rect[] onTheBorders = Places();
        // The range leaves out its end, so this presses p_nufus and p_diplomacy and then the
        // diplomacy points. p_skor is never pressed, but its place is compared too.
        foreach (Button view in views[1..3].Append(Hud.button_diplomasi_puanlari))
        {
            player.Press(view);
            Assert.Equal(onTheBorders, Places());
            player.Press("Borders");
        }
    }

    /// <summary>
    /// Opening the news stops the dragging, and closing it must give the dragging back, or the map
    /// would stay stuck.
    /// </summary>
    [Fact]
    public void APanelHoldsTheMapStillUntilItCloses()
    {
        player.Press("News");
        Assert.False(Scenes.Active.Map.AllowDrag);
        player.Press("Close");
        Assert.True(Scenes.Active.Map.AllowDrag);
    }

    [Fact]
    public void TheHelpOpensOnItsFirstPageAndShowsOnePageAtATime()
    {
        panelOyunBilgi help = panelOyunBilgi.instance;
        Column[] pages = [help.p_asker, help.p_ekonomi, help.p_nukleer, help.p_bonus, help.p_baris, help.p_adimigec];
        player.Press("Help");
        Assert.Equal([help.p_asker], pages.Where(page => page.IsShown));

        // Pressed twice because a page's button must not work as a switch: the second press leaves
        // the page open.
        player.Press("Economy");
        player.Press("Economy");
        Assert.Equal([help.p_ekonomi], pages.Where(page => page.IsShown));

        player.Press("Close");
        Assert.Equal(Oyun_Modları.Sınır, Oyunn.Oyun_Modu);
        Assert.DoesNotContain(pages, page => page.Active);
        // Economy was the last page open, yet the help starts on its first page again.
        player.Press("Help");
        Assert.Equal([help.p_asker], pages.Where(page => page.IsShown));
    }

    /// <summary>
    /// Goes through three states: nothing offered, all entries shown, and some taken away again.
    /// The places are noted while all entries are shown, then compared after two of them have gone.
    /// </summary>
    [Fact]
    public void TheLeftPanelsOptionalEntriesFollowTheGame()
    {
        // The grant is listed from the start, but at step 6 its entry must not be shown yet.
        Hibeler.instance.hibe_listesi.Add(new(Greece, Me, 5));
        Siralama.instance.step = 6;
        Assert.Equal((false, false, false, null), EntriesAfterAChangeOfView());

        Siralama.instance.step = 7;
        Settings.SetInt(Keys.BirlikModu, 1);
        Settings.SetInt(Keys.KomOk, 1);
        Me.isBirliktemi = true;
        Requests.Add(new(Greece, Me, GelenDiplomasi.Truce));
        Assert.Equal((true, true, true, Color.Green), EntriesAfterAChangeOfView());
        Rect[] places = LeftPanel();
        float foot = Hud.p_sol.Bounds.MaxY;

        // Takes away the union and the grants only. The commander's entry and the green tint for
        // the waiting request have to stay.
        Settings.SetInt(Keys.BirligimYikildimi, 1);
        Hibeler.instance.hibe_listesi.Clear();
        Assert.Equal((false, false, true, Color.Green), EntriesAfterAChangeOfView());
        Assert.Equal(places, LeftPanel());
        // The panel's lower edge must move up, since a lost entry gives its line back.
        Assert.True(Hud.p_sol.Bounds.MaxY < foot, "The left panel keeps empty lines for the entries that have gone.");
    }

    private static Rect[] LeftPanel()
    {
        Ui.Place();
        // The panel's height is set to 0 because it is meant to shrink. Its corner and width, and
        // the places of the bonus button and the advert, must not change.
        return [Hud.p_sol.Bounds with { Height = 0 }, Hud.p_bonus.Bounds, Hud.AdvertHolder.Bounds];
    }

    private (bool Grants, bool Union, bool Commander, Color? RequestTint) EntriesAfterAChangeOfView()
    {
        // Goes to another view first, so that the press on Borders is a real change of view, after
        // which the entries are read.
        player.Press("Population");
        player.Press("Borders");
        return (Hud.p_hibe.IsShown, Hud.button_birlik_kur.IsShown, Hud.b_komutan.IsShown, Hud.p_my_diplomasi.Tint);
    }

    /// <summary>
    /// Being shown and being drawn are kept apart: behind the dialog the next turn button still
    /// counts as shown, but its text is missing from the drawn shapes. Closing the dialog brings it
    /// back without a change of mode.
    /// </summary>
    [Fact]
    public void TheCardsAreNotDrawnBehindADialogButStayShown()
    {
        static bool IsDrawn(string text) => Ui.Draw().OfType<TextShape>().Any(shape => shape.Text == text);

        player.Press("Exchange");
        Assert.Equal((true, false, true), (Hud.instance.p_sirayla_oynat.IsShown, IsDrawn("Next turn"), IsDrawn("Public")));

        player.Press("Close");
        Assert.True(IsDrawn("Next turn"));
    }
}
