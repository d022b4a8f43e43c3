namespace Drovanthe.Game;

/// <summary>A button that offers a video for a reward, and is enabled while one is ready.</summary>
/// <param name="number">Stored when the button asks, so that only the one that asked last is paid.</param>
/// <param name="button">Already in its place on the screen.</param>
/// <param name="thanks">Tells what was paid.</param>
public abstract class RewardedAdvert<TSelf>(int number, Button button, Text thanks) : Singleton<TSelf>, IFrameStep
    where TSelf : RewardedAdvert<TSelf>
{
    private const float NoticeSeconds = 2;

    /// <summary>A ready video has been seen, so the service need not be asked again.</summary>
    private bool isHazir;

    /// <summary>The button.</summary>
    public Button reklamButonu => button;

    /// <summary>The notice of success.</summary>
    public Notice basarili { get; } = new(Icons.Money, thanks, Theme.Good);

    void IFrameStep.Frame()
    {
        if (!isHazir)
            reklamButonu.Enabled = isHazir = Services.Current.Adverts.IsVideoReady;
    }

    /// <summary>Asks for a video.</summary>
    public void Odullu_Videoya_Tiklandi()
    {
        isHazir = false;
        Settings.SetInt(Keys.Rtipi, number);
        Services.Current.Adverts.ShowVideo(VideoComplete);
    }

    public void VideoComplete(bool completed)
    {
        if (completed && Settings.GetInt(Keys.Rtipi) == number)
            Run(Basarili_Reklam());
    }

    protected abstract void Pay();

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
