namespace Drovanthe.Game;

/// <summary>Plays the scene's music while it is switched on.</summary>
public sealed class MusicPlayer : Singleton<MusicPlayer>
{
    public const int TrackCount = 4;

    /// <summary>The source of the music. It starts on the first track.</summary>
    public SoundSource audio_ { get; } = new() { Clip = Track(0), Loop = true };

    public static SoundClip? Track(int index) => Resources.Sound($"Music/{index}");

    /// <summary>Plays or stops, as the setting says.</summary>
    public void Music_Control()
    {
        if (Options.PlaysSound)
            audio_.Play();
        else
            audio_.Stop();
    }

    protected override void OnAttached() => Host.Attach(audio_);

    protected override void Wake() => Settings.SetDefault(Keys.Music, 1);

    protected override void Start() => Music_Control();
}
