/*
 * Opens five panels on a conquered Syria and checks that each shows the flag and bracketed name of
 * the present owner, not the region's own flag. The region is handed over before Open runs, to the
 * player for the shop and development panels and to Greece for the relation and spying ones.
 */
namespace Drovanthe.Game.Tests;

public class OwnersFlagTests : GameFixture
{
    [Theory]
    [InlineData("army shop", true)]
    [InlineData("development", true)]
    [InlineData("relation", false)]
    [InlineData("spy missions", false)]
    [InlineData("spy report", false)]
    public void APanelFliesThePresentOwnersFlagOverAConqueredRegionAndNamesTheOwner(string panel, bool isOwn)
    {
        ulus owner = isOwn ? Me : Greece;
        bolge syria = Region("Syria");
        syria.Ulus_Degistir(owner);
        Me.ulusun_casus_level = 100;

        // Hidden images are left out, since a flag that is in the tree but not shown proves
        // nothing.
        Picture?[] flags = [.. Open(panel).Host.Tree().OfType<Image>().Where(image => image.IsShown).Select(image => image.Picture)];

        Assert.Contains(owner.Flag, flags);
        Assert.DoesNotContain(syria.Flag, flags);
        Assert.True(player.Sees($"({owner.DisplayName})"));
    }

    /// <summary>
    /// The spy report is the fall-through case: a panel name that matches none of the others ends
    /// there, after the military mission is pressed on the spying screen.
    /// </summary>
    private Component Open(string panel)
    {
        if (panel == "army shop")
            return player.OpenArmyShop("Syria");
        if (panel == "development")
            return player.OpenDevelopment("Syria");
        if (panel == "relation")
        {
            player.Tap("Syria");
            player.Press("Relation");
            return panelIliskiDurumu.instance;
        }

        Tiklamaa screen = player.OpenSpying("Syria");
        if (panel == "spy missions")
            return SpyMissions.instance;
        player.Press(screen.Casus_askeri);
        return CasusSonuc.instance;
    }
}
