/*
 * Lets a seeded `Monkey` press its way through the game, and then proves that it would notice a
 * fault, by breaking a running game in five ways.
 */
namespace Drovanthe.Game.Tests;

public class MonkeyTests
{
    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    public void PressingAnythingAtAnyMomentBreaksNothing(int seed)
    {
        using Monkey monkey = new(seed);
        monkey.Play(presses: 20_000);

        // Guards against a run that passes because it got stuck early.
        Assert.True(monkey.Watch is { Games: > 1, Turns: > 50 }, $"The monkey did not get far: {monkey.Watch}");
    }

    [Theory]
    [InlineData("leads nowhere")]
    [InlineData("can't be pressed")]
    [InlineData("left stopped")]
    [InlineData("inside a running")]
    [InlineData("-1 diamonds")]
    public void TheMonkeyNoticesABrokenGame(string complaint)
    {
        using Monkey monkey = new(seed: 1);
        monkey.Player.NewGame();
        Hud hud = Hud.instance;
        Action harm = complaint switch
        {
            "leads nowhere" => () => hud.p_sirayla_oynat.Enabled = false,
            "can't be pressed" => () => hud.p_banka.Enabled = false,
            "left stopped" => Siralama.instance.Durdur,
            "inside a running" => StartTwoTurns,
            _ => () => Me.ulusun_elmas_sayisi = -1,
        };

        // The harm is done inside the lambda because starting a second turn during the first may
        // throw at once, whereas the other faults show up when the monkey looks for a way on.
        Exception fault = Assert.Throws<PlayerException>(() =>
        {
            harm();
            monkey.FindTheWayOn();
        });
        Assert.Contains(complaint, fault.Message);
    }

    private static void StartTwoTurns()
    {
        Tiklamaa.instance.Sonraki_Sira();
        Tiklamaa.instance.Sonraki_Sira();
    }
}
