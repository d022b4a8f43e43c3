namespace Drovanthe.Bake;

/// <summary>Filtered noise, one sample to a call. The filter may be swept; the loudness stays about the same.</summary>
internal sealed class Noise(Random chance)
{
    private const double Damping = 1.2;

    private double low;
    private double band;

    /// <summary>A rumble below a frequency.</summary>
    public double Low(double hertz) => Step(hertz) * low;

    /// <summary>A hiss around a frequency.</summary>
    public double Band(double hertz) => Step(hertz) * band;

    /// <summary>Moves the filter on and gives the gain that makes up for what it takes away.</summary>
    private double Step(double hertz)
    {
        double tuning = 2 * Math.Sin(Math.PI * hertz / Recording.Rate);
        low += tuning * band;
        band += tuning * (chance.NextDouble() * 2 - 1 - low - Damping * band);
        return 1 / Math.Sqrt(tuning);
    }
}
