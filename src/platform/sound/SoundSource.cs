namespace Drovanthe.Platform;

/// <summary>Where sound goes: the host's mixer. A source plays one clip at a time.</summary>
public interface ISoundOutput
{
    /// <summary>Plays the source's clip from its beginning, in place of whatever the source was playing.</summary>
    void Play(SoundSource source);

    void Stop(SoundSource source);
}

/// <summary>Plays a clip, once or in a loop, until it is stopped or its scene ends.</summary>
public sealed class SoundSource : Component
{
    /// <summary>Changing the clip stops the source.</summary>
    public SoundClip? Clip
    {
        get;
        set
        {
            if (field != value)
                Stop();
            field = value;
        }
    }

    public bool Loop { get; init; }

    public float Volume { get; init; } = 1f;

    /// <summary>Started and not stopped since, even if a single clip has run out by now.</summary>
    public bool IsPlaying { get; private set; }

    /// <summary>Starts the clip. A loop that is already running just goes on.</summary>
    public void Play()
    {
        if (Clip is null || (Loop && IsPlaying))
            return;
        IsPlaying = true;
        Engine.Sound?.Play(this);
    }

    public void Stop()
    {
        if (IsPlaying)
            Engine.Sound?.Stop(this);
        IsPlaying = false;
    }

    protected override void OnDestroy() => Stop();
}
