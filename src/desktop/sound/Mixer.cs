namespace Drovanthe.Desktop;

/// <summary>Adds up whatever is playing. All clips are in the mixer's own format, so nothing is converted.</summary>
public sealed class Mixer : IDisposable
{
    public const int Rate = 44_100;
    public const int Channels = 2;

    private readonly List<(object Source, PlayingClip Clip)> playing = [];

    public bool IsSilent => playing.Count == 0;

    /// <summary>Starts a clip in place of the one that the same source was playing.</summary>
    public void Play(object source, PlayingClip clip)
    {
        Stop(source);
        playing.Add((source, clip));
    }

    public void Stop(object source)
    {
        foreach ((_, PlayingClip clip) in playing.Where(entry => entry.Source == source))
            clip.Stopping = true;
    }

    /// <summary>Writes the next few milliseconds of sound, left and right in turn.</summary>
    public void Fill(Span<float> block)
    {
        block.Clear();
        for (int i = playing.Count - 1; i >= 0; i--)
        {
            if (playing[i].Clip.AddTo(block))
                continue;
            playing[i].Clip.Dispose();
            playing.RemoveAt(i);
        }

        foreach (ref float sample in block)
            sample = Math.Clamp(sample, -1, 1);
    }

    /// <summary>Drops all clips at once and closes their files.</summary>
    public void Dispose()
    {
        playing.ForEach(entry => entry.Clip.Dispose());
        playing.Clear();
    }
}
