namespace Drovanthe.Bake;

/// <summary>A stereo sound being put together. In a loop, whatever runs past the end comes in again at the start.</summary>
internal sealed class Recording(double length, bool loops)
{
    public const int Rate = 44_100;

    private const float PeakLimit = 0.8f;

    public float[] Left { get; } = new float[Samples(length)];
    public float[] Right { get; } = new float[Samples(length)];

    public static int Samples(double seconds) => (int)Math.Round(seconds * Rate);

    /// <summary>Samples a signal, given as a function of time in seconds, from first to last.</summary>
    public static float[] Sample(double seconds, Func<double, double> signal)
    {
        float[] samples = new float[Samples(seconds)];
        for (int i = 0; i < samples.Length; i++)
            samples[i] = (float)signal((double)i / Rate);
        return samples;
    }

    /// <summary>Rises smoothly from 0 to 1 as its argument does, and stays there.</summary>
    public static double Ramp(double share) => share >= 1 ? 1 : share <= 0 ? 0 : share * share * (3 - 2 * share);

    /// <summary>Mixes a sound in at a time, and at a place from -1 (left) to 1 (right).</summary>
    public void Add(float[] sound, double time, double gain, double pan = 0)
    {
        (double right, double left) = Math.SinCos((pan + 1) * Math.PI / 4);
        int start = Samples(time);
        int count = loops ? sound.Length : Math.Min(sound.Length, Left.Length - start);
        for (int i = 0; i < count; i++)
        {
            int at = (start + i) % Left.Length;
            Left[at] += (float)(sound[i] * gain * left);
            Right[at] += (float)(sound[i] * gain * right);
        }
    }

    /// <summary>Puts the sound in a hall whose echoes die away in so many seconds.</summary>
    public void Reverberate(double decay, float wet)
    {
        Reverb hall = new(decay);
        // A loop's start must already ring with its end.
        for (int i = 0; loops && i < Left.Length; i++)
            hall.Next(Left[i], Right[i]);

        for (int i = 0; i < Left.Length; i++)
        {
            (float left, float right) = hall.Next(Left[i], Right[i]);
            Left[i] += left * wet;
            Right[i] += right * wet;
        }
    }

    public void FadeOut(double seconds) => Scale(i => Ramp((Left.Length - 1 - i) / (seconds * Rate)));

    /// <summary>Brings the sound to a mean level in decibels below full scale, or as near as its peaks allow.</summary>
    public void Level(double decibels)
    {
        double mean = Math.Sqrt(Left.Concat(Right).Average(sample => (double)sample * sample));
        double gain = Math.Min(Math.Pow(10, decibels / 20) / mean, PeakLimit / Left.Concat(Right).Max(Math.Abs));
        Scale(_ => gain);
    }

    private void Scale(Func<int, double> gainAt)
    {
        for (int i = 0; i < Left.Length; i++)
        {
            float gain = (float)gainAt(i);
            Left[i] *= gain;
            Right[i] *= gain;
        }
    }
}
