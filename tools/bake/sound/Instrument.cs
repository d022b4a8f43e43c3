using static Drovanthe.Bake.Recording;

namespace Drovanthe.Bake;

/// <summary>Something that can play a note.</summary>
internal abstract record Instrument
{
    public static readonly Instrument Piano = new Struck(Harmonics(12, 1.5, 0.125, 0.0004), Ring: 1.5, Damper: 0.5, Beating: 0.3);
    public static readonly Instrument Harp = new Struck(Harmonics(8, 1.9, 0.3, 0), Ring: 0.9, Damper: 2.5);
    public static readonly Instrument Lute = new Struck(Harmonics(16, 1.15, 0.17, 0.0001), Ring: 0.5, Damper: 0.8, Beating: 0.7);
    public static readonly Instrument PluckedBass = new Struck([(1, 1), (2, 0.45), (3, 0.2), (4, 0.06)], Ring: 0.6, Damper: 0.4);
    public static readonly Instrument Celesta = new Struck([(1, 1), (2, 0.1), (4, 0.16), (6.9, 0.03)], Ring: 1.6, Damper: 3);

    public static readonly Instrument Strings = new Sustained(
        [1, 0.55, 0.36, 0.22, 0.15, 0.1, 0.07, 0.045, 0.03, 0.02], Attack: 0.7, Release: 0.9, Vibrato: 0.003, Players: 4);
    public static readonly Instrument Choir = new Sustained(
        [1, 0.35, 0.2, 0.05, 0.02], Attack: 1.3, Release: 1.6, Vibrato: 0.002, Players: 4);
    public static readonly Instrument Cello = new Sustained(
        [1, 0.8, 0.45, 0.4, 0.25, 0.16, 0.13, 0.07, 0.05, 0.03], Attack: 0.14, Release: 0.25, Vibrato: 0.006);
    public static readonly Instrument Horn = new Sustained(
        [1, 0.75, 0.42, 0.2, 0.09, 0.04, 0.015], Attack: 0.1, Release: 0.2, Vibrato: 0.0015);
    public static readonly Instrument Flute = new Sustained(
        [1, 0.24, 0.12, 0.03, 0.012], Attack: 0.07, Release: 0.14, Vibrato: 0.0045, Breath: 0.1);
    public static readonly Instrument BowedBass = new Sustained([1, 0.5, 0.22, 0.08], Attack: 0.25, Release: 0.35, Vibrato: 0);

    /// <summary>The note, with its release: it may last longer than it is held.</summary>
    public abstract float[] Play(double hertz, double held, Random chance);

    /// <summary>A string's partials: weaker as they rise, notched by where it is struck, stretched by its stiffness.</summary>
    private static (double, double)[] Harmonics(int count, double falloff, double strikePoint, double stiffness) =>
    [
        .. Enumerable.Range(1, count).Select(n => (
            n * Math.Sqrt(1 + stiffness * n * n),
            Math.Pow(n, -falloff) * (0.3 + 0.7 * Math.Abs(Math.Sin(Math.PI * n * strikePoint))))),
    ];
}

/// <summary>A struck or plucked instrument: its partials fade from the first moment, the high ones soonest.</summary>
/// <param name="Partials">Each partial's frequency, as a multiple of the note's, and its strength.</param>
/// <param name="Ring">The seconds in which middle C fades to about a third.</param>
/// <param name="Damper">The seconds in which a released note falls silent.</param>
/// <param name="Beating">How many hertz the note's two strings are apart.</param>
internal sealed record Struck((double Ratio, double Strength)[] Partials, double Ring, double Damper, double Beating = 0)
    : Instrument
{
    private const double MiddleC = 261.63;
    private const double Attack = 0.005;

    public override float[] Play(double hertz, double held, Random chance)
    {
        double length = held + Damper;
        double loudness = Math.Sqrt(Partials.Sum(partial => partial.Strength * partial.Strength));
        double fading = Math.Sqrt(hertz / MiddleC) / Ring;
        return Sample(length, time =>
        {
            double sum = 0;
            foreach ((double ratio, double strength) in Partials)
            {
                double strings = Math.Sin(Math.Tau * ratio * hertz * time) * 0.7
                    + Math.Sin(Math.Tau * ratio * (hertz + Beating) * time) * 0.3;
                sum += strings * strength * Math.Exp(-time * fading * (0.55 + 0.45 * ratio));
            }

            return sum / loudness * Ramp(time / Attack) * Ramp((length - time) / Damper);
        });
    }
}

/// <summary>A bowed or blown instrument, or a section of them: the tone brightens as it swells.</summary>
/// <param name="Strengths">Of the harmonics, from the first.</param>
/// <param name="Vibrato">The pitch's swing, as a share of it.</param>
internal sealed record Sustained(
    double[] Strengths, double Attack, double Release, double Vibrato, int Players = 1, double Breath = 0) : Instrument
{
    /// <summary>How far apart in pitch neighbouring players are, as a share of it.</summary>
    private const double Detuning = 0.0022;

    public override float[] Play(double hertz, double held, Random chance)
    {
        double loudness = Math.Sqrt(Players * Strengths.Sum(strength => strength * strength));
        Func<double, double, double>[] players = Enumerable.Range(0, Players)
            .Select(seat => Player(hertz * (1 + Detuning * (seat - (Players - 1) / 2.0)), chance))
            .ToArray();
        Noise breath = new(chance);
        return Sample(held + Release, time =>
        {
            double swell = 0.85 + 0.15 * Math.Sin(Math.PI * Math.Min(time / held, 1));
            double level = swell * Ramp(time / Attack) * Ramp((held + Release - time) / Release);
            double sum = 0;
            foreach (Func<double, double, double> player in players)
                sum += player(time, 0.55 + 0.45 * level);
            return (sum / loudness + Breath * breath.Band(2 * hertz)) * level;
        });
    }

    /// <summary>One player's tone by time and brightness, with a vibrato of their own that sets in late.</summary>
    private Func<double, double, double> Player(double hertz, Random chance)
    {
        double phase = chance.NextDouble() * Math.Tau;
        double vibratoHertz = 4.6 + chance.NextDouble();
        return (time, brightness) =>
        {
            phase += Math.Tau * hertz / Rate * (1 + Vibrato * Ramp(time / 0.7) * Math.Sin(Math.Tau * vibratoHertz * time));
            double sum = 0, weight = 1;
            for (int harmonic = 1; harmonic <= Strengths.Length; harmonic++, weight *= brightness)
                sum += Strengths[harmonic - 1] * weight * Math.Sin(phase * harmonic);
            return sum;
        };
    }
}
