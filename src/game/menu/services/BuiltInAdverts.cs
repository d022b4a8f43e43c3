namespace Drovanthe.Game;

/// <summary>
/// The advert service of a desktop: each video is an <see cref="AdvertClip"/> with the next tip. Like a real network, it
/// has a video only now and then: the first at once, each further one some minutes after the last has ended. The wait is
/// noted when a clip ends and whenever the main menu opens, and it goes on where it was after a restart.
/// </summary>
public sealed class BuiltInAdverts : IAdvertService
{
    /// <summary>Real seconds from the end of one clip, watched or not, until the next is ready.</summary>
    public const double SecondsBetweenClips = 5 * 60;

    private bool initialised;
    private int shown;

    /// <summary>When the next clip is ready, in <see cref="Clock.RealTime"/>.</summary>
    private double readyAt = double.NegativeInfinity;

    private static bool IsShowing => AdvertClip.instanceOrNull is not null;

    public bool IsVideoReady => initialised && !IsShowing && Clock.RealTime >= readyAt;

    public TimeSpan? NextVideoIn =>
        initialised && !IsShowing && !IsVideoReady ? TimeSpan.FromSeconds(readyAt - Clock.RealTime) : null;

    public void Initialise()
    {
        if (!initialised)
            readyAt = Clock.RealTime + NotedWait();
        initialised = true;
        NoteWait();
    }

    public void ShowVideo(Action<bool> completed)
    {
        if (!IsVideoReady)
        {
            completed(false);
            return;
        }

        Layers.Alerts.Add(new Stack()).Attach(new AdvertClip(shown++, watched =>
        {
            readyAt = Clock.RealTime + SecondsBetweenClips;
            NoteWait();
            completed(watched);
        }));
    }

    /// <summary>The wait that an earlier run noted. A damaged one is brought within the time between two clips.</summary>
    private static double NotedWait()
    {
        float noted = Settings.GetFloat(Keys.ClipWait);
        return float.IsFinite(noted) ? Math.Clamp(noted, 0, SecondsBetweenClips) : 0;
    }

    private void NoteWait() => Settings.SetFloat(Keys.ClipWait, (float)Math.Max(0, readyAt - Clock.RealTime));
}
