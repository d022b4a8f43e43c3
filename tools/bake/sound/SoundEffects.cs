/*
 * Synthesises four short sound effects as unlooped recordings. Each public method seeds its own
 * random source, lays blasts, noise or struck tones at fixed or drawn times, and hands the result
 * to Finish for echo, fade and level. The seeds are constant, so the drawn pattern repeats from
 * run to run. All draws of an effect share one source, so a draw added or moved changes what
 * follows it in that effect.
 */
using static Drovanthe.Bake.Recording;

namespace Drovanthe.Bake;

/// <summary>The sounds of the attack animations and the shop.</summary>
internal static class SoundEffects
{
    /// <summary>Gunfire and shelling that has died away by the time the attack animation stops it.</summary>
    public static Recording Battle()
    {
        Random chance = new(1);
        Recording battle = new(7.2, loops: false);
        // Bursts begin 0.3 to 0.8 seconds apart. The latest starts before 5.8 and fires its last
        // shot at most 7 * 0.13 = 0.91 seconds later, inside the 7.2 seconds.
        for (double start = 0.15; start < 5.8; start += 0.3 + 0.5 * chance.NextDouble())
            AddBurst(battle, start, chance);
        foreach (double time in (double[])[0.02, 1.2, 1.6, 2.9, 4.2, 4.55, 5.4])
            battle.Add(Percussion.Blast(1.3 + chance.NextDouble(), chance), time, 0.8, chance.NextDouble() * 1.2 - 0.6);
        // Each whistle ends on a blast from the list above: 1.9 + 1 = 2.9 and 4.3 + 1.1 = 5.4.
        // Move them together.
        battle.Add(Whistle(1), 1.9, 0.05, -0.4);
        battle.Add(Whistle(1.1), 4.3, 0.05, 0.4);
        return Finish(battle, hallSeconds: 1.6, decibels: -21);
    }

    /// <summary>Ignition, and a motor's roar that climbs and draws away.</summary>
    public static Recording Missile()
    {
        const double Flight = 4.6;
        Random chance = new(2);
        Recording launch = new(5, loops: false);
        launch.Add(Percussion.Blast(1, chance), 0.02, 0.9);
        foreach (double side in (double[])[-0.6, 0.6])
        {
            // Each side gets its own noise, so left and right are not copies of one signal.
            Noise roar = new(chance), hiss = new(chance), crackle = new(chance);
            float[] motor = Sample(Flight, time =>
            {
                // The second ramp's argument is 1 at one second and 0 at the end. Halfway, at 2.8
                // seconds, it gives 0.5 to the power 1.5, about 0.35.
                double level = Ramp(time / 0.6) * Math.Pow(Ramp((Flight - time) / (Flight - 1)), 1.5);
                double rush = hiss.Band(500 + 2200 * Math.Sin(Math.PI * time / Flight)) * (1 + 0.7 * crackle.Low(70));
                return level * (roar.Low(170 + 90 * time) + 0.4 * rush);
            });
            launch.Add(motor, 0.05, 0.5, side);
        }

        return Finish(launch, hallSeconds: 1.5, decibels: -21);
    }

    public static Recording Explosion()
    {
        Random chance = new(3);
        Recording explosion = new(6.2, loops: false);
        explosion.Add(Percussion.Blast(1, chance), 0.02, 0.8);
        explosion.Add(Percussion.Blast(6, chance), 0.1, 1, -0.5);
        explosion.Add(Percussion.Blast(6, chance), 0.13, 1, 0.5);
        // Later echoes are fainter: 0.2 / 0.9 is about 0.22 for the first, and near 3.5 seconds it
        // is below 0.06.
        for (double echo = 0.9; echo < 3.5; echo += 0.4 + 0.4 * chance.NextDouble())
            explosion.Add(Percussion.Blast(2.5, chance), echo, 0.2 / echo, chance.NextDouble() * 1.6 - 0.8);
        return Finish(explosion, hallSeconds: 3, decibels: -19);
    }

    /// <summary>A clink of coins and a rising chime; light, because it is heard often.</summary>
    public static Recording Purchase()
    {
        Random chance = new(4);
        Recording purchase = new(0.9, loops: false);
        Struck coin = new([(1, 1), (1.73, 0.6), (2.33, 0.4), (3.1, 0.2)], Ring: 0.12, Damper: 0.15);
        foreach ((double time, double hertz) in ((double, double)[])[(0.02, 2900), (0.055, 3400), (0.11, 3150)])
            purchase.Add(coin.Play(hertz, 0.05, chance), time, 0.35, chance.NextDouble() - 0.5);
        purchase.Add(Instrument.Celesta.Play(Notation.Hertz(81), 0, chance), 0.03, 0.25, -0.15);
        purchase.Add(Instrument.Celesta.Play(Notation.Hertz(88), 0, chance), 0.12, 0.35, 0.15);
        return Finish(purchase, hallSeconds: 0.6, decibels: -24);
    }

    private static void AddBurst(Recording battle, double start, Random chance)
    {
        // One draw sets both tone and loudness, so near bursts are brighter and louder: 0.5 gives
        // 2400 and 0.3. The whole burst keeps one position.
        double nearness = chance.NextDouble(), pan = chance.NextDouble() * 1.6 - 0.8;
        double interval = 0.08 + 0.05 * chance.NextDouble();
        for (int shot = 0, shots = chance.Next(2, 9); shot < shots; shot++)
            battle.Add(Percussion.Gunshot(1200 + 2400 * nearness, chance), start + shot * interval, 0.15 + 0.3 * nearness, pan);
    }

    /// <summary>A shell coming down.</summary>
    private static float[] Whistle(double seconds) => Sample(seconds, time =>
        Math.Sin(Math.Tau * time * (1900 - 450 * time / seconds)) * Ramp(time / seconds) * Ramp((seconds - time) / 0.05));

    /// <summary>
    /// Changes the recording it is given and returns the same one. The fade follows the echo so
    /// that it takes in the echo's tail, and the level is set last, on the finished sound.
    /// </summary>
    private static Recording Finish(Recording effect, double hallSeconds, double decibels)
    {
        effect.Reverberate(hallSeconds, 0.2f);
        effect.FadeOut(0.7);
        effect.Level(decibels);
        return effect;
    }
}
