using static Drovanthe.Bake.Recording;

namespace Drovanthe.Bake;

/// <summary>Sounds without a pitch: each is a burst of noise over a falling thump.</summary>
internal static class Percussion
{
    /// <summary>A stroke between the drum's middle (0) and its rim (1).</summary>
    public static float[] HandDrum(double rim, Random chance)
    {
        Noise skin = new(chance);
        return Hit(0.7 - 0.45 * rim, time =>
            Thump(time, 72 + 170 * rim, 0.04) * (1 - 0.65 * rim) + 0.35 * skin.Band(500 + 1800 * rim) * Math.Exp(-time / 0.02));
    }

    public static float[] Gunshot(double hertz, Random chance)
    {
        Noise report = new(chance);
        return Hit(0.2, time => report.Low(hertz * (0.3 + Math.Exp(-time / 0.015))) + 0.5 * Thump(time, 130, 0.01));
    }

    /// <summary>An explosion: the longer it is, the deeper it goes and the more slowly its crack dulls to a rumble.</summary>
    public static float[] Blast(double seconds, Random chance)
    {
        Noise roar = new(chance), rolling = new(chance);
        return Hit(seconds, time =>
        {
            double body = roar.Low(150 + 2600 * Math.Exp(-time * 12 / seconds)) * (1 + 0.5 * rolling.Low(12));
            return Math.Tanh(1.6 * body + 0.7 * Thump(time, 36 + 24 / seconds, 0.06 * seconds) * Math.Exp(-time * 3 / seconds));
        });
    }

    /// <summary>A sine that starts an octave high and settles on its frequency.</summary>
    private static double Thump(double time, double hertz, double settling) =>
        Math.Sin(Math.Tau * hertz * (time + settling * (1 - Math.Exp(-time / settling))));

    private static float[] Hit(double seconds, Func<double, double> signal) =>
        Sample(seconds, time => signal(time) * Ramp(time / 0.002) * Math.Pow(1 - time / seconds, 3));
}
