using NVorbis;

namespace Drovanthe.Desktop;

/// <summary>A clip on its way to the speakers, decoded from its file a little at a time.</summary>
public sealed class PlayingClip : IDisposable
{
    /// <summary>The change in loudness from one sample to the next that fades in 30 ms: quick, yet without a click.</summary>
    private const float FadeStep = 1 / (0.03f * Mixer.Rate * Mixer.Channels);

    // Half a second at a time: decoding in smaller sips costs about twice as much.
    private readonly float[] decoded = new float[Mixer.Rate * Mixer.Channels / 2];
    private readonly string file;
    private readonly bool loops;
    private readonly float volume;
    private VorbisReader reader;
    private int decodedCount;
    private int next;
    private float fade;

    public PlayingClip(string file, bool loops, float volume)
    {
        (this.file, this.loops, this.volume) = (file, loops, volume);
        reader = new VorbisReader(file);
        // An effect begins in silence, but a loop begins in the middle of its own echo.
        fade = loops ? 0 : 1;
    }

    /// <summary>Once set, the clip fades out and ends.</summary>
    public bool Stopping { get; set; }

    /// <summary>Adds the clip's next samples to a mix, and says whether there will be more.</summary>
    public bool AddTo(Span<float> mix)
    {
        float step = Stopping ? -FadeStep : FadeStep;
        foreach (ref float sample in mix)
        {
            if (next == decodedCount && !DecodeMore())
                return false;
            fade = Math.Clamp(fade + step, 0, 1);
            sample += decoded[next++] * volume * fade;
        }

        return fade > 0;
    }

    public void Dispose() => reader.Dispose();

    private bool DecodeMore()
    {
        (next, decodedCount) = (0, reader.ReadSamples(decoded));
        if (decodedCount == 0 && loops)
        {
            reader.Dispose();
            reader = new VorbisReader(file);
            decodedCount = reader.ReadSamples(decoded);
        }

        return decodedCount > 0;
    }
}
