namespace Drovanthe.Game.Tests;

public class GameStartTests
{
    [Theory]
    [InlineData(1, "Middle Russia", "Russia", 4)]
    [InlineData(2, "Egypt", "Egypt", 1)]
    [InlineData(3, "North Brazil", "Brazil", 2)]
    [InlineData(4, "East China", "China", 2)]
    [InlineData(5, "TSU 20", "The Soviet Union", 21)]
    [InlineData(5, "North Norway", "Norway", 2)]
    public void ThePlayerGetsTheWholeCountryWhicheverPieceIsPicked(int scenario, string pick, string nation, int regions)
    {
        new Player().NewGame(scenario, pick);

        Assert.Equal((nation, nation, regions), (Player.Me.isim, Player.Me.ulusun_bolgeleri[0].Name, Player.Me.ulusun_bolgeleri.Count));
        Assert.All(Player.Me.ulusun_bolgeleri, region => Assert.Equal(nation, region.Country.Label));
        Assert.Same(Player.Me, Assert.Single(Tercihler.butun_uluslar, each => each.Controller is null));
        Assert.Equal(0, Options.Experience);
    }
}
