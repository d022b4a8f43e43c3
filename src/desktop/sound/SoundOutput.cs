using System.Collections.Concurrent;
using SDL;
using static SDL.SDL3;

namespace Drovanthe.Desktop;

/// <summary>
/// Plays sound on the default device, or nowhere if there is none. The device is opened and fed on a thread of its own, so
/// the game never waits for it and a long turn does not interrupt the music.
/// </summary>
public sealed unsafe class SoundOutput : ISoundOutput, IDisposable
{
    private const int BlockSamples = 1024 * Mixer.Channels;

    /// <summary>About 115 ms: enough to ride out a garbage collection, little enough to answer a click at once.</summary>
    private const int QueuedBytes = 5 * BlockSamples * sizeof(float);

    private const int RefillMilliseconds = 30;

    private readonly BlockingCollection<Action<Mixer>> requests = [];
    private readonly Action<Exception> report;
    private readonly Thread? feeder;

    /// <param name="report">Hears of a clip that cannot be played. It is called on the sound thread.</param>
    public SoundOutput(Action<Exception> report)
    {
        this.report = report;
        if (!SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO))
            return;
        feeder = new Thread(Feed) { Name = "Sound", IsBackground = true };
        feeder.Start();
    }

    public void Play(SoundSource source)
    {
        if (source is { Clip.File: string file, Loop: bool loops, Volume: float volume })
            Request(mixer => mixer.Play(source, new PlayingClip(file, loops, volume)));
    }

    public void Stop(SoundSource source) => Request(mixer => mixer.Stop(source));

    public void Dispose()
    {
        if (feeder is null || requests.IsAddingCompleted)
            return;
        requests.CompleteAdding();
        feeder.Join();
        SDL_QuitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO);
    }

    private void Request(Action<Mixer> request)
    {
        if (feeder is not null && !requests.IsAddingCompleted)
            requests.Add(request);
    }

    private void Feed()
    {
        SDL_AudioSpec format = new() { format = SDL_AudioFormat.SDL_AUDIO_F32LE, channels = Mixer.Channels, freq = Mixer.Rate };
        SDL_AudioStream* stream = SDL_OpenAudioDeviceStream(SDL_AUDIO_DEVICE_DEFAULT_PLAYBACK, &format, null, 0);
        if (stream is null)
        {
            while (requests.TryTake(out _, Timeout.Infinite))
                continue;
            return;
        }

        SDL_ResumeAudioStreamDevice(stream);
        using Mixer mixer = new();
        while (!requests.IsCompleted)
            Serve(mixer, stream);
        SDL_DestroyAudioStream(stream);
    }

    /// <summary>Waits for a request, or until the device wants more, and tops its queue up.</summary>
    private void Serve(Mixer mixer, SDL_AudioStream* stream)
    {
        try
        {
            // A plain sleep, because a timed wait for a request spins before it blocks.
            if (!mixer.IsSilent)
                Thread.Sleep(RefillMilliseconds);
            while (requests.TryTake(out Action<Mixer>? request, mixer.IsSilent ? Timeout.Infinite : 0))
                request(mixer);

            float* block = stackalloc float[BlockSamples];
            while (!mixer.IsSilent && SDL_GetAudioStreamQueued(stream) is >= 0 and < QueuedBytes)
            {
                mixer.Fill(new Span<float>(block, BlockSamples));
                SDL_PutAudioStreamData(stream, (nint)block, BlockSamples * sizeof(float));
            }
        }
        catch (Exception error)
        {
            // A damaged sound file must not take a running game down with it.
            mixer.Dispose();
            report(error);
        }
    }
}
