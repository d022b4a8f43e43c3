/*
 * Checks the mixer's output against the sound resources decoded directly with NVorbis. Decode
 * turns a resource into interleaved samples, and Listen pulls the same kind of buffer out of a
 * Mixer block by block, so the two can be compared index by index. No test waits for real time:
 * how far a clip has played depends only on how many samples were pulled before.
 */
using NVorbis;

namespace Drovanthe.Desktop.Tests;

public class SoundTests
{
    private const int Second = Mixer.Rate * Mixer.Channels;
    /// <summary>
    /// A fiftieth of a second, 20 ms, counted like Second over all channels together.
    /// </summary>
    private const int Block = Second / 50;

    [Theory]
    [InlineData("Music/0")]
    [InlineData("Music/1")]
    [InlineData("Music/2")]
    [InlineData("Music/3")]
    public void MusicLoopsWithoutGapClickOrClipping(string path)
    {
        float[] loop = Decode(path);
        Assert.True(loop.Length >= 60 * Second);
        Assert.InRange(loop.Max(Math.Abs), 0.1f, 0.9f);

        using Mixer mixer = new();
        mixer.Play(this, Clip(path, loops: true));
        float[] heard = Listen(mixer, loop.Length + Second);
        // Exact equality from the first sample after the end: a gap of even one sample would shift
        // the repeat and fail.
        Assert.True(heard.AsSpan(loop.Length, Second).SequenceEqual(loop.AsSpan(0, Second)));

        // A click is a step that stands out from those around it.
        float StepAt(int i) => Math.Abs(heard[i] - heard[i - Mixer.Channels]);
        // One step for each channel, from the loop's last samples to its first ones. It may not
        // exceed the largest step in the 20 ms before.
        float seam = Enumerable.Range(loop.Length, Mixer.Channels).Max(StepAt);
        Assert.True(seam <= Enumerable.Range(loop.Length - Block, Block).Max(StepAt), $"The seam steps by {seam}.");
    }

    [Theory]
    [InlineData("Sounds/Battle")]
    [InlineData("Sounds/Missile")]
    [InlineData("Sounds/Explosion")]
    [InlineData("Sounds/Purchase")]
    public void EffectsBeginAndEndInSilenceWithoutClipping(string path)
    {
        float[] effect = Decode(path);
        Assert.InRange(effect.Max(Math.Abs), 0.1f, 0.9f);
        Assert.All(effect[..20].Concat(effect[^20..]), sample => Assert.InRange(sample, -0.002f, 0.002f));
    }

    [Fact]
    public void SourcesAddUpAtTheirVolumesAndEndByThemselves()
    {
        float[] missile = Decode("Sounds/Missile"), purchase = Decode("Sounds/Purchase");
        using Mixer mixer = new();
        // Each clip gets a source of its own, since a second clip on the same source would replace
        // the first.
        mixer.Play(new object(), Clip("Sounds/Missile", volume: 0.5f));
        mixer.Play(new object(), Clip("Sounds/Purchase"));

        // The extra block runs past the missile's end, where ElementAtOrDefault expects 0.
        float[] heard = Listen(mixer, missile.Length + Block);

        Assert.All(heard.Index(), sample => Assert.Equal(
            missile.ElementAtOrDefault(sample.Index) / 2 + purchase.ElementAtOrDefault(sample.Index), sample.Item, 1e-6f));
        Assert.True(mixer.IsSilent);
    }

    [Fact]
    public void AReplacedOrStoppedClipFadesOut()
    {
        using Mixer mixer = new();
        mixer.Play(this, Clip("Music/0", loops: true));
        Listen(mixer, Second);
        mixer.Play(this, Clip("Music/1", loops: true));
        // Half a second in, the new clip must be heard alone and unshifted, so the old one has to
        // be gone by then.
        Assert.Equal(Decode("Music/1")[Second / 2], Listen(mixer, Second)[Second / 2]);

        mixer.Stop(this);
        // The fade must still sound in the first 20 ms and be over after 40 ms.
        Assert.Contains(Listen(mixer, Block), sample => sample != 0);
        Listen(mixer, Block);
        Assert.True(mixer.IsSilent);
    }

    private static PlayingClip Clip(string path, bool loops = false, float volume = 1) =>
        new(Resources.Sound(path)!.File, loops, volume);

    private static float[] Decode(string path)
    {
        using VorbisReader reader = new(Resources.Sound(path)!.File);
        Assert.Equal((Mixer.Rate, Mixer.Channels), (reader.SampleRate, reader.Channels));
        float[] samples = new float[reader.TotalSamples * reader.Channels];
        Assert.Equal(samples.Length, reader.ReadSamples(samples));
        return samples;
    }

    private static float[] Listen(Mixer mixer, int samples)
    {
        float[] heard = new float[samples];
        // The last block is cut short when the count is no multiple of Block.
        for (int start = 0; start < samples; start += Block)
            mixer.Fill(heard.AsSpan(start, Math.Min(Block, samples - start)));
        return heard;
    }
}
