/*
 * Checks that the relation panel of a tapped region edits the player's own enemy list for the
 * region's owner, and leaves the HUD buttons usable afterwards.
 */
namespace Drovanthe.Game.Tests;

public class RelationPanelTests : DiplomacyFixture
{
    [Theory]
    [InlineData(true, "Take off the list")]
    [InlineData(false, "List as an enemy")]
    public void ThePanelEditsOnlyThePlayersListOfEnemiesAndGivesTheHudBack(bool atWar, string button)
    {
        Region("Iraq").Ulus_Degistir(Syria);
        if (atWar)
            Relations.StartWar(Me, Syria);
        player.Tap("Iraq");
        player.Press("Relation");
        panelIliskiDurumu panel = panelIliskiDurumu.instance;
        Assert.Equal("Iraq 2", $"{panel.ulusAdi.RegionName.Text} {panel.ulusBolgeSayisi.Text}");

        player.Press(button);

        // Listing Syria starts no war, and taking it off ends none: Syria's own list and the state
        // of war stay as they were.
        Assert.Equal(!atWar, Me.ulusun_dusmanlari.Contains(Syria));
        Assert.Equal((atWar, atWar), (Me.IsAtWarWith(Syria), Syria.ulusun_dusmanlari.Contains(Me)));
        Assert.All(
            ["Borders", "Population", "Diplomacy", "Pause", "Fly to my country"],
            name => Assert.True(player.CanPress(name), name));
    }
}
