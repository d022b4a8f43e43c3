namespace Drovanthe.Game;

/// <summary>A button that offers a video for a reward, and is enabled while one is ready.</summary>
/// <param name="number">Stored when the button asks, so that only the one that asked last is paid.</param>
/// <param name="button">Already in its place on the screen.</param>
/// <param name="thanks">Tells what was paid.</param>
public abstract class RewardedAdvert<TSelf>(int number, Button button, Text thanks) : Singleton<TSelf>, IFrameStep
    where TSelf : RewardedAdvert<TSelf>
{
    private const float NoticeSeconds = 2;

    /// <summary>The service had a video when last asked. It is asked every frame: the other button may take one.</summary>
    private bool isHazir;

    /// <summary>What the button says while a video is ready.</summary>
    private readonly Text offer = button.Caption;

    /// <summary>What the button tells of itself while its reward has room.</summary>
    private readonly Text about = button.Tooltip;

    /// <summary>The button.</summary>
    public Button reklamButonu => button;

    /// <summary>The notice of success.</summary>
    public Notice basarili { get; } = new(Icons.Money, thanks, Theme.Good);

    void IFrameStep.Frame()
    {
        IAdvertService adverts = Services.Current.Adverts;
        Text noRoom = NoRoom;
        reklamButonu.Enabled = (isHazir = adverts.IsVideoReady) && noRoom.IsEmpty;
        reklamButonu.Tooltip = noRoom.IsEmpty ? about : noRoom;
        Text caption = adverts.NextVideoIn is { } wait ? T("Next clip in {0}", Countdown(wait)) : offer;
        if (caption != reklamButonu.Caption)
            reklamButonu.Caption = caption;
    }

    /// <summary>"4:05": minutes and seconds, rounded up so that it never reads 0:00 while waiting.</summary>
    private static string Countdown(TimeSpan wait)
    {
        int seconds = (int)Math.Ceiling(wait.TotalSeconds);
        return $"{seconds / 60}:{seconds % 60:00}";
    }

    /// <summary>Asks for a video.</summary>
    public void Odullu_Videoya_Tiklandi()
    {
        Settings.SetInt(Keys.Rtipi, number);
        Services.Current.Adverts.ShowVideo(VideoComplete);
    }

    public void VideoComplete(bool completed)
    {
        if (completed && Settings.GetInt(Keys.Rtipi) == number)
            Run(Basarili_Reklam());
    }

    protected abstract void Pay();

    /// <summary>Why the reward would not arrive in full, so that no clip is offered for it; empty when it would.</summary>
    protected virtual Text NoRoom => default;

    protected override void OnAttached()
    {
        reklamButonu.Pressed = Odullu_Videoya_Tiklandi;
        Layers.Notices.Add(basarili);
    }

    /// <summary>Pays, and says so for a moment.</summary>
    private IEnumerable<Wait> Basarili_Reklam()
    {
        Pay();
        basarili.Show();
        yield return Wait.Seconds(NoticeSeconds);
        basarili.Hide();
    }
}
