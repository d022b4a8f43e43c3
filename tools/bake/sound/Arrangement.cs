namespace Drovanthe.Bake;

/// <summary>A stretch of music: one chord to a bar, and the tune above them.</summary>
internal sealed record Strain(string Chords, string Melody);

/// <summary>An instrument in its place in the mix.</summary>
internal sealed record Voice(Instrument Instrument, double Gain, double Pan = 0);

/// <summary>Records a loop strain by strain: <see cref="Next"/> opens one, and the other calls add voices to it.</summary>
internal sealed class Arrangement(int beatsPerMinute, int beatsInBar, int bars)
{
    private const int LowestBass = 36;
    private const int LowestBroken = 48;
    private const int LowestHeld = 55;

    /// <summary>Notes come up to so many seconds late, as a player's do.</summary>
    private const double Looseness = 0.012;

    /// <summary>The first beat comes a little after the loop's seam, so that the seam falls where little is happening.</summary>
    private const double LeadIn = 0.05;

    private readonly Recording recording = new(bars * beatsInBar * 60.0 / beatsPerMinute, loops: true);
    private readonly Random chance = new(beatsPerMinute);
    private string melody = "";
    private int[][] chords = [];
    private int firstBar;

    public Arrangement Next(Strain strain)
    {
        firstBar += chords.Length;
        (melody, chords) = (strain.Melody, Notation.Chords(strain.Chords));
        return this;
    }

    public Arrangement Tune(Voice voice, int octaves = 0) =>
        Play(voice, Notation.Melody(melody, beatsInBar).Select(note => note with { Pitch = note.Pitch + 12 * octaves }));

    /// <summary>Holds each chord within one octave, so that its notes move as little as they can.</summary>
    public Arrangement Hold(Voice voice) =>
        PlayBars(voice, chord => chord.Select(step => new Note(Above(LowestHeld, step), 0, beatsInBar)));

    public Arrangement Bass(Voice voice) => PlayBars(voice, chord => [new(Above(LowestBass, chord[0]), 0, beatsInBar)]);

    /// <summary>Breaks each chord over its bar. A digit counts the chord's notes up from the root; a dot is a rest.</summary>
    public Arrangement Break(Voice voice, string figure, int octaves = 0) => PlayBars(voice, chord =>
        from slot in Slots(figure)
        let pitch = Above(LowestBroken, chord[0]) + chord[slot.Digit % chord.Length] - chord[0]
        select new Note(pitch + 12 * (octaves + slot.Digit / chord.Length), slot.Beat, beatsInBar - slot.Beat));

    /// <summary>Beats a hand drum in every bar. A digit is a stroke, from 0 in the middle to 9 on the rim.</summary>
    public Arrangement Drum(string figure, double gain)
    {
        for (int bar = 0; bar < chords.Length; bar++)
        {
            foreach ((int digit, double beat) in Slots(figure))
                Put(Percussion.HandDrum(digit / 9.0, chance), bar * beatsInBar + beat, gain, 0);
        }

        return this;
    }

    public Recording Finish(double hallSeconds, float wet)
    {
        if (firstBar + chords.Length != bars)
            throw new InvalidOperationException($"The strains do not fill the loop's {bars} bars.");
        recording.Reverberate(hallSeconds, wet);
        return recording;
    }

    private static int Above(int lowest, int step) => lowest + ((step - lowest) % 12 + 12) % 12;

    private IEnumerable<(int Digit, double Beat)> Slots(string figure) =>
        from slot in figure.Index()
        where slot.Item != '.'
        select (slot.Item - '0', (double)slot.Index * beatsInBar / figure.Length);

    private Arrangement PlayBars(Voice voice, Func<int[], IEnumerable<Note>> notesOver) => Play(
        voice,
        chords.SelectMany((chord, bar) => notesOver(chord).Select(note => note with { Start = note.Start + bar * beatsInBar })));

    private Arrangement Play(Voice voice, IEnumerable<Note> notes)
    {
        foreach (Note note in notes)
        {
            float[] sound = voice.Instrument.Play(Notation.Hertz(note.Pitch), Seconds(note.Length), chance);
            Put(sound, note.Start, voice.Gain, voice.Pan + (note.Pitch - 62) / 60.0);
        }

        return this;
    }

    /// <summary>Phrases a sound: first beats are stressed, and each strain swells towards its middle.</summary>
    private void Put(float[] sound, double beat, double gain, double pan)
    {
        double stress = (beat % beatsInBar == 0 ? 1 : 0.85) + 0.1 * chance.NextDouble();
        double swell = 0.85 + 0.15 * Math.Sin(Math.PI * beat / beatsInBar / chords.Length);
        double time = LeadIn + Seconds(firstBar * beatsInBar + beat) + Looseness * chance.NextDouble();
        recording.Add(sound, time, gain * stress * swell, pan);
    }

    private double Seconds(double beats) => beats * 60 / beatsPerMinute;
}
