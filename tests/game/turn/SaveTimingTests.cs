/*
 * Checks when automatic saves are written. The constructor hooks into the store's write test and
 * notes the turn and whether a turn was running. The tests then end turns and wait, since a save
 * is announced first and written a little over a second later.
 */
namespace Drovanthe.Game.Tests;

public class SaveTimingTests : TurnFixture
{
    /// <summary>The moments at which a saved game was written.</summary>
    private readonly SortedSet<(int Turn, bool IsTurnRunning)> saves = [];

    public SaveTimingTests() => ((MemoryStore)player.Files).FailsToWrite = name =>
    {
        // Writes of the settings file are not saves and are left out. Several writes at one moment
        // count once in the set, and returning false lets each write succeed.
        if (!name.StartsWith(Settings.FileName))
            saves.Add((Turn.step, Turn.IsTurnRunning));
        return false;
    };

    /// <summary>
    /// The interval is a choice and not a number of turns: from step 5 to 9, choice 0 saves at 7,
    /// choice 1 at 6 and 9, and choice 3 not at all.
    /// </summary>
    [Theory]
    [InlineData(1, 0, new[] { 7 })]
    [InlineData(1, 1, new[] { 6, 9 })]
    [InlineData(1, 3, new int[0])]
    [InlineData(0, 2, new int[0])]
    public void TheGameIsSavedAtThePlayersInterval(int isOn, int interval, int[] turns)
    {
        ChooseSaving(interval, isOn);
        Turn.step = 5;
        Repeat(4, () => player.EndTurn().Wait(1.5f));
        Assert.Equal(turns, saves.Select(save => save.Turn));
    }

    [Fact]
    public void ASaveThatIsStillPendingIsTakenBeforeTheNextTurn()
    {
        ChooseSaving(interval: 2);
        player.EndTurn().Wait(0.5f);
        Assert.True(Turn.p_autosaving.IsShown && saves.Count == 0);

        player.EndTurn(until: () => Turn.IsTurnRunning);
        Assert.False(Turn.p_autosaving.IsShown);
        player.FinishTurn().Wait(1.2f);
        // The save of turn 2 was written with no turn running, before the new one changed the
        // game. The save of turn 3 is still waiting out its delay.
        Assert.Equal([(2, false)], saves);

        player.Wait(0.3f);
        Assert.Equal([(2, false), (3, false)], saves);
    }

    private static void ChooseSaving(int interval, int isOn = 1)
    {
        Settings.SetInt(Keys.AutoSave, isOn);
        Settings.SetInt(Keys.AutoAc, interval);
    }
}
