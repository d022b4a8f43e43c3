/*
 * Checks what the map shows while an order is carried out, and when. Each test starts an
 * animation, lets the player's clock run to moments just before or after a change, and reads the
 * map's effects. The waits add up, so altering one moves all later checks in the same test.
 */
namespace Drovanthe.Game.Tests;

public class AnimationTests : BattleFixture
{
    private WorldMap Map => Turkey.map;

    /// <summary>
    /// Only models with a positive kind are listed; a shell has none, so the last test finds it by
    /// its picture.
    /// </summary>
    private string[] Models =>
        [.. Map.Effects.OfType<MapModel>().Where(model => model.Kind > 0).Select(model => model.Picture!.Path)];

    [Theory]
    [InlineData(new[] { 1, 0, 0, 0, 1 }, 1, new[] { "Tank/CompleteTank", "Airplane/Airplane" })]
    [InlineData(new[] { 0, 0, 0, 0, 0, 1, 1 }, 0, new string[0])]
    public void AnAssaultShowsItsUnitsAndCleansUpAfterItself(int[] sent, int music, string[] models)
    {
        Settings.SetInt(Keys.Music, music);
        // The wait comes before the count, so that effects left from the start of the game do not
        // blur the comparison at the end.
        player.Wait(4);
        int effectsBefore = Map.Effects.Count;
        TimedStep step = Turkey.Run(Turkey.Saldiri_Animasyonu(Order(Turkey, Iran, sent)));

        player.Wait(2.9f);
        Assert.Equal((2, 0), (Map.Effects.OfType<MapLine>().Count(), Models.Length));
        // At 7.2 seconds the units are still on show; 0.15 seconds later the step is over and the
        // battle music silent.
        player.Wait(4.3f);
        Assert.Equal(models, Models);
        Assert.Equal((false, music == 1), (step.IsOver, BattleSounds.instance.Battle.IsPlaying));
        player.Wait(0.15f);
        Assert.Equal((true, false), (step.IsOver, BattleSounds.instance.Battle.IsPlaying));

        player.Wait(1);
        Assert.Equal(effectsBefore, Map.Effects.Count);
    }

    [Fact]
    public void AStrikeShowsTheMissileAndThenTheBlast()
    {
        Me.ulusun_nukleer_sayisi = 1;
        player.Strike("Iran");
        Turkey.Run(Turkey.Sefere_Cik());

        player.Wait(6.9f);
        Assert.Equal(["Missile/missile_green"], Models);
        Assert.Empty(Map.Effects.OfType<MapBlast>());
        player.Wait(6.3f);
        Assert.Equal(Iran.Country.Center, Assert.Single(Map.Effects.OfType<MapBlast>()).Position);
        // The blast is visible at 13.2 seconds, yet Iran changes hands only between then and 13.5.
        Assert.Same(Enemy, Iran.bolgenin_ulusu);
        player.Wait(0.3f);
        Assert.Same(Me, Iran.bolgenin_ulusu);
    }

    [Fact]
    public void ShellsAndShipsReachTheirTargets()
    {
        City port = Iran.Country.Cities[0];
        // The tank has to be dropped first, since the shot is given only a target and no tank.
        Turkey.DropTankOnPosition(Turkey.Country.Center);
        Turkey.Tank_Ates_Et(port.Position);
        Turkey.Gemi_Anim(Turkey, port);
        Assert.Equal(3, Map.Effects.OfType<MapModel>().Count(model => model.Kind > 0 || model.Picture?.Path == "Tank/Shell"));

        player.Wait(3);

        Assert.DoesNotContain(Map.Effects, effect => effect is MapModel { Picture.Path: "Tank/Shell" });
        Assert.Contains(Map.Effects,
            effect => effect is MapModel { Kind: (int)bolge.UNIT_TYPE.SHIP } ship && ship.Position == port.Position);
    }
}
