namespace Drovanthe.Platform;

/// <summary>A running iterator that yields waits. <see cref="Component.Run"/> starts one.</summary>
public sealed class TimedStep
{
    private readonly Component owner;
    private readonly IEnumerator<Wait> body;
    private readonly bool endsWhenHidden;
    private Wait? wait;
    private long waitingSince;

    internal TimedStep(Component owner, IEnumerable<Wait> body, bool endsWhenHidden) =>
        (this.owner, this.body, this.endsWhenHidden) = (owner, body.GetEnumerator(), endsWhenHidden);

    public bool IsOver { get; private set; }

    internal bool IsDue =>
        !IsOver && wait is not null && (!wait.TakesAFrame || waitingSince < Clock.FrameNumber) && wait.IsOver();

    /// <summary>Ends the step at its current wait. Code that is running goes on to its next wait first.</summary>
    public void Stop() => IsOver = true;

    internal void StopIfOrphaned()
    {
        if (owner.IsDestroyed || (endsWhenHidden && !owner.Host.IsShown))
            Stop();
    }

    internal void Resume()
    {
        do
        {
            wait = null;
            try
            {
                wait = body.MoveNext() ? body.Current : null;
            }
            finally
            {
                // Also after an exception, so that whoever waits for this step is not left waiting.
                IsOver |= wait is null;
            }

            waitingSince = Clock.FrameNumber;
        }
        while (IsDue);
    }
}
