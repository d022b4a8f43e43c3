using System.Globalization;

namespace Drovanthe.Bake;

/// <summary>A note to play. Pitches count semitones, with middle C at 60; times count beats.</summary>
internal readonly record struct Note(int Pitch, double Start, double Length);

/// <summary>Reads music written as text.</summary>
internal static class Notation
{
    private static readonly Dictionary<string, int[]> ChordKinds = new()
    {
        [""] = [0, 4, 7],
        ["m"] = [0, 3, 7],
        ["m7"] = [0, 3, 7, 10],
        ["maj7"] = [0, 4, 7, 11],
    };

    public static double Hertz(int pitch) => 440 * Math.Pow(2, (pitch - 69) / 12.0);

    /// <summary>Reads bars such as "F#5:1.5 E5:.5 D5 r | A4:4": a pitch or a rest, and its beats unless that is one.</summary>
    public static IEnumerable<Note> Melody(string bars, int beatsInBar)
    {
        double beat = 0;
        foreach (string bar in bars.Split('|'))
        {
            double barEnd = beat + beatsInBar;
            foreach (string[] note in Words(bar).Select(word => word.Split(':')))
            {
                double length = note.Length > 1 ? double.Parse(note[1], CultureInfo.InvariantCulture) : 1;
                if (note[0] != "r")
                {
                    (int step, string octave) = SplitName(note[0]);
                    yield return new(step + 12 * (int.Parse(octave, CultureInfo.InvariantCulture) + 1), beat, length);
                }

                beat += length;
            }

            if (beat != barEnd)
                throw new FormatException($"The bar \"{bar}\" does not have {beatsInBar} beats.");
        }
    }

    /// <summary>Reads chords such as "D Bm Ebmaj7". Each comes as its steps above C, the root first.</summary>
    public static int[][] Chords(string names) =>
        [.. Words(names).Select(SplitName).Select(chord => ChordKinds[chord.Suffix].Select(step => chord.Step + step).ToArray())];

    private static string[] Words(string text) => text.Split([' ', '\n'], StringSplitOptions.RemoveEmptyEntries);

    private static (int Step, string Suffix) SplitName(string name)
    {
        int step = "C.D.EF.G.A.B".IndexOf(name[0]);
        return name[1..] switch
        {
            ['#', .. string suffix] => (step + 1, suffix),
            ['b', .. string suffix] => (step - 1, suffix),
            string suffix => (step, suffix),
        };
    }
}
