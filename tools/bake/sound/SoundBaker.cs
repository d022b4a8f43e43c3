/*
 * Renders each listed sound, writes it to a temporary file as raw samples and has oggenc encode
 * that into the resource file. Sounds are baked in parallel, each with its own temporary file.
 */
namespace Drovanthe.Bake;

/// <summary>Synthesises the music and the effects and stores them as Ogg Vorbis.</summary>
internal static class SoundBaker
{
    private const double MusicDecibels = -23;

    /// <summary>
    /// Functions, not recordings, so that nothing is synthesised until Bake calls them on its
    /// parallel threads.
    /// </summary>
    private static readonly (string Path, Func<Recording> Record)[] Sounds =
    [
        ("Music/0", () => Background(Music.Atlas())),
        ("Music/1", () => Background(Music.WinterQuarters())),
        ("Music/2", () => Background(Music.Caravan())),
        ("Music/3", () => Background(Music.NightWatch())),
        ("Sounds/Battle", SoundEffects.Battle),
        ("Sounds/Missile", SoundEffects.Missile),
        ("Sounds/Explosion", SoundEffects.Explosion),
        ("Sounds/Purchase", SoundEffects.Purchase),
    ];

    public static void Bake() => Parallel.ForEach(Sounds, sound => Save(sound.Record(), Resources.FileOf(sound.Path + ".ogg")));

    private static Recording Background(Recording music)
    {
        // Changes the recording in place; -23 decibels is a mean of about 0.071, less if peaks
        // would pass the limit.
        music.Level(MusicDecibels);
        return music;
    }

    private static void Save(Recording recording, string file)
    {
        string raw = Path.GetTempFileName();
        try
        {
            // The writer is closed on return, so oggenc reads a complete file.
            WriteSamples(recording, raw);
            // Raw input is taken as 16-bit stereo at 44,100 Hz. A fixed serial number keeps a re-baked file the same.
            ExternalProgram.Run("oggenc", ["--quiet", "--raw", "--quality=6", "--serial=1", $"--output={file}", raw]);
        }
        finally
        {
            File.Delete(raw);
        }
    }

    private static void WriteSamples(Recording recording, string file)
    {
        using BinaryWriter writer = new(File.Create(file));
        foreach ((float left, float right) in recording.Left.Zip(recording.Right))
        {
            // Left comes before right in each pair, and samples must lie within -1 to 1 to fit 16
            // bits.
            writer.Write((short)MathF.Round(left * short.MaxValue));
            writer.Write((short)MathF.Round(right * short.MaxValue));
        }
    }
}
