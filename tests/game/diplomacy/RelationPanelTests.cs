namespace Drovanthe.Game.Tests;

public class RelationPanelTests : DiplomacyGame
{
    [Theory]
    [InlineData(true, "Take off the list")]
    [InlineData(false, "List as an enemy")]
    public void ThePanelEditsOnlyThePlayersListOfEnemiesAndGivesTheHudBack(bool atWar, string button)
    {
        Player.Region("Iraq").Ulus_Degistir(Syria);
        if (atWar)
            Relations.StartWar(Me, Syria);
        Hands.Tap("Iraq");
        Hands.Press("Relation");
        panelIliskiDurumu panel = panelIliskiDurumu.instance;
        Assert.Equal("Iraq 2", $"{panel.ulusAdi.Label.Text} {panel.ulusBolgeSayisi.Text}");

        Hands.Press(button);

        Assert.Equal(!atWar, Me.ulusun_dusmanlari.Contains(Syria));
        Assert.Equal((atWar, atWar), (Me.IsAtWarWith(Syria), Syria.ulusun_dusmanlari.Contains(Me)));
        Assert.All(
            ["Borders", "Population", "Diplomacy", "Pause", "Fly to my country"],
            name => Assert.True(Hands.CanPress(name), name));
    }
}
