/*
 * Checks how scene objects wake, start, hide and end, and how timed steps run, by moving a Stage
 * forward with Wait. Witness writes its life-cycle calls into the list it is given, and the tests
 * compare the whole log, so order counts as much as content. The tests of steps give Witness a
 * throwaway list, so that the log holds only what the steps add.
 */
namespace Drovanthe.Platform.Tests;

public class SceneTests
{
    private readonly List<string> log = [];

    [Fact]
    public void AllWakeBeforeAnyStartsAndHiddenOnesWaitUntilShown()
    {
        SceneObject hidden = new("hidden") { Active = false };
        Stage stage = new(scene =>
        {
            foreach (SceneObject host in (SceneObject[])[new("a"), hidden, new("b")])
                scene.Root.Add(host).Attach(new Witness(log));
        });
        Assert.Equal(["a wakes", "b wakes", "a starts", "b starts"], log);

        log.Clear();
        hidden.Show();
        // Show wakes the object at once, but its start waits for the next tick.
        Assert.Equal(["hidden wakes"], log);
        stage.Wait(0.1f);
        Assert.Equal(["hidden wakes", "hidden starts"], log);
    }

    [Fact]
    public void AnEndedSceneLeavesNoInstanceNoStepAndNoStoppedClock()
    {
        // The first one attached wins, even on an object that never joins the scene.
        Stage stage = new(scene =>
        {
            new SceneObject("loose").Attach(new Witness(log));
            scene.Root.Add(new SceneObject("a")).Attach(new Witness(log));
        });
        // Due after one second, but the scene ends first, so "late" must not reach the log.
        Scenes.Active.Find("a")!.Get<Witness>().After(1, () => log.Add("late"));
        // The two seconds below must complete the fade although game time stands still.
        Clock.Scale = 0;
        Scenes.Define("Empty", _ => { });
        Scenes.FadeTo("Empty");
        stage.Wait(2);

        Assert.Equal(("Empty", 1f, 0f), (Scenes.Active.Name, Clock.Scale, Scenes.Fade));
        Assert.Null(Witness.instanceOrNull);
        Assert.Equal(["a wakes", "a starts", "a ends"], log);
    }

    [Fact]
    public void StepsWaitForGameTimeAndForEachOther()
    {
        Stage stage = new();
        Witness owner = stage.Root.Attach(new Witness([]));
        owner.Run(Outer());
        // Nine tenths of the second pass here, five seconds at scale 0 add nothing, and the last
        // tenth ends both the inner and the outer step.
        stage.Wait(0.9f);
        Clock.Scale = 0;
        stage.Wait(5);
        Assert.Equal(["begun"], log);

        Clock.Scale = 1;
        stage.Wait(0.1f);
        Assert.Equal(["begun", "done", "outer"], log);

        IEnumerable<Wait> Outer()
        {
            yield return Wait.For(owner.Run(OneSecond()));
            log.Add("outer");
        }
    }

    [Fact]
    public void HidingEndsStepsButNotDelayedCalls()
    {
        Stage stage = new();
        SceneObject parent = stage.Root.Add(new SceneObject());
        Witness owner = parent.Add(new SceneObject()).Attach(new Witness([]));
        owner.Run(OneSecond());
        owner.After(1, () => log.Add("called"));
        // Hiding the parent reaches the child's steps, so "done" is missing even after Show.
        parent.Hide();
        parent.Show();
        stage.Wait(2);
        Assert.Equal(["begun", "called"], log);
    }

    [Fact]
    public void AnErrorInAStepComesOutOfTheTickAndFreesWhoeverWaitsForIt()
    {
        Stage stage = new();
        Witness owner = stage.Root.Attach(new Witness([]));
        TimedStep failing = owner.After(0.1f, () => throw new FormatException());
        Assert.Throws<FormatException>(() => stage.Wait(0.1f));
        Assert.True(failing.IsOver);
    }

    /// <summary>
    /// "begun" is logged as soon as Run is called: the hiding test has no tick between Run and
    /// Hide, yet finds it.
    /// </summary>
    private IEnumerable<Wait> OneSecond()
    {
        log.Add("begun");
        yield return Wait.Seconds(1);
        log.Add("done");
    }

    private sealed class Witness(List<string> log) : Singleton<Witness>
    {
        protected override void Wake() => log.Add($"{Name} wakes");

        protected override void Start() => log.Add($"{Name} starts");

        protected override void OnDestroy() => log.Add($"{Name} ends");
    }
}
