namespace Drovanthe.Game;

/// <summary>The advert service of a desktop: each video is an <see cref="AdvertClip"/> with the next tip.</summary>
public sealed class BuiltInAdverts : IAdvertService
{
    private bool initialised;
    private int shown;

    public bool IsVideoReady => initialised && AdvertClip.instanceOrNull is null;

    public void Initialise() => initialised = true;

    public void ShowVideo(Action<bool> completed)
    {
        if (IsVideoReady)
            Layers.Alerts.Add(new Stack()).Attach(new AdvertClip(shown++, completed));
        else
            completed(false);
    }
}
