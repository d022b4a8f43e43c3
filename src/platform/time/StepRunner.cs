namespace Drovanthe.Platform;

/// <summary>Resumes a scene's timed steps, oldest first.</summary>
internal sealed class StepRunner
{
    private readonly List<TimedStep> steps = [];

    public TimedStep Start(TimedStep step)
    {
        steps.Add(step);
        step.Resume();
        return step;
    }

    public void EndHidden()
    {
        foreach (TimedStep step in steps)
            step.StopIfOrphaned();
    }

    public void Frame(Action afterEach)
    {
        for (int i = 0; i < steps.Count && !Scenes.IsLeaving; i++)
        {
            TimedStep step = steps[i];
            step.StopIfOrphaned();
            if (!step.IsDue)
                continue;
            step.Resume();
            afterEach();

            // An older step may be waiting for this one, and goes on in the same frame.
            if (step.IsOver)
                i = -1;
        }

        steps.RemoveAll(step => step.IsOver);
    }
}
