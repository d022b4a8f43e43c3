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
            player.Tap("Turkey");
            player.Press(view);
            Assert.Equal([legend], legends.Where(each => each.IsShown));
            Assert.DoesNotContain(Hud.RegionCard, part => part.Active);
            Assert.False(player.CanPress("Next turn"));
            player.Press("Borders");
        }

        Assert.DoesNotContain(legends, legend => legend.IsShown);
    }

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

        player.Press("Economy");
        player.Press("Economy");
        Assert.Equal([help.p_ekonomi], pages.Where(page => page.IsShown));

        player.Press("Close");
        Assert.Equal(Oyun_Modları.Sınır, Oyunn.Oyun_Modu);
        Assert.DoesNotContain(pages, page => page.Active);
        player.Press("Help");
        Assert.Equal([help.p_asker], pages.Where(page => page.IsShown));
    }

    [Fact]
    public void TheLeftPanelsOptionalEntriesFollowTheGame()
    {
        Hibeler.instance.hibe_listesi.Add(new(Greece, Me, 5));
        Siralama.instance.step = 6;
        Assert.Equal((false, false, false, null), EntriesAfterAChangeOfView());

        Siralama.instance.step = 7;
        Settings.SetInt(Keys.BirlikModu, 1);
        Settings.SetInt(Keys.KomOk, 1);
        Me.isBirliktemi = true;
        Requests.Add(new(Greece, Me, GelenDiplomasi.Truce));
        Assert.Equal((true, true, true, Color.Green), EntriesAfterAChangeOfView());

        Settings.SetInt(Keys.BirligimYikildimi, 1);
        Hibeler.instance.hibe_listesi.Clear();
        Assert.Equal((false, false, true, Color.Green), EntriesAfterAChangeOfView());
    }

    private (bool Grants, bool Union, bool Commander, Color? RequestTint) EntriesAfterAChangeOfView()
    {
        player.Press("Population");
        player.Press("Borders");
        return (Hud.p_hibe.IsShown, Hud.button_birlik_kur.IsShown, Hud.b_komutan.IsShown, Hud.p_my_diplomasi.Tint);
    }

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
