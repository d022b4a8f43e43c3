namespace Drovanthe.Bake;

/// <summary>A hall: eight delay lines that all feed one another and lose their treble first.</summary>
internal sealed class Reverb(double decaySeconds)
{
    private const float TrebleKept = 0.6f;

    // Primes, so that the echoes never line up into a pitch.
    private static readonly int[] Delays = [1427, 1777, 2131, 2539, 2971, 3389, 3907, 4421];

    private readonly float[][] lines = [.. Delays.Select(delay => new float[delay])];
    private readonly float[] gains = [.. Delays.Select(delay => (float)Math.Pow(0.001, delay / decaySeconds / Recording.Rate))];
    private readonly float[] echoes = new float[Delays.Length];
    private int time;

    /// <summary>Takes the next sample and gives the hall's answer alone.</summary>
    public (float Left, float Right) Next(float left, float right)
    {
        float sum = 0;
        for (int line = 0; line < lines.Length; line++)
        {
            echoes[line] = float.Lerp(echoes[line], lines[line][time % Delays[line]] * gains[line], TrebleKept);
            sum += echoes[line];
        }

        for (int line = 0; line < lines.Length; line++)
            lines[line][time % Delays[line]] = echoes[line] - 2 * sum / lines.Length + (line % 2 == 0 ? left : right) / 2;
        time++;
        return (echoes[0] - echoes[3] + echoes[4] - echoes[7], echoes[1] - echoes[2] + echoes[5] - echoes[6]);
    }
}
