/*
 * Writes four looping pieces as text and renders each to a Recording. A piece sets out its strains
 * and voices, then chains them through an Arrangement of its own: Next opens a strain, and the
 * calls after it lay voices over that strain until another Next. Finish comes last, since it
 * throws unless the chords add up to the stated bars, and then adds the hall.
 */
using static Drovanthe.Bake.Instrument;

namespace Drovanthe.Bake;

/// <summary>The game's four pieces. Each ends on a chord that leads back to its beginning.</summary>
internal static class Music
{
    /// <summary>A broad theme in D major for horn, flute, harp and strings.</summary>
    public static Recording Atlas()
    {
        // Each chord lasts one bar, and Finish counts chords alone, so the tune needs eight bars
        // too. Tune throws unless each bar adds up to four beats, as 1.5 + 0.5 + 2 does. A line
        // break is only a space; a bar sign after the last bar would open an empty one and throw.
        Strain call = new("D A Bm G D Em G A", """
            A4:1.5 D5:.5 F#5:2  | E5:1.5 C#5:.5 A4:2 | B4:1.5 D5:.5 F#5 E5 | D5:3 B4 |
            A4:1.5 D5:.5 F#5 A5 | G5:1.5 F#5:.5 E5:2 | D5 B4 D5 G5         | E5:3 r
            """);
        // The closing r:4 keeps the eighth bar at its full count while the accompaniment plays on.
        Strain answer = new("D A Bm G Em A D D", """
            F#5:1.5 G5:.5 A5:2 | E5:1.5 F#5:.5 E5 C#5 | D5:1.5 E5:.5 F#5 B5 | B5:1.5 A5:.5 G5:2 |
            G5 F#5 E5 B4       | C#5:1.5 D5:.5 E5:2   | D5:4                | r:4
            """);
        Strain bridge = new("Bm F#m G D Em Bm G A", """
            F#5:2 D5 B4 | C#5:2 A4:2         | B4 D5 G5:1.5 F#5:.5 | F#5:3 r |
            G5:2 E5 B4  | D5:1.5 E5:.5 F#5:2 | G5 F#5 E5 D5        | E5:2 C#5 r
            """);
        Voice horn = new(Horn, 0.55, -0.15), flute = new(Flute, 0.38), harp = new(Harp, 0.42, 0.3);
        // Low notes are moved left: the bass, at pitches 36 to 47, by 0.43 to 0.25, so a pan of
        // 0.35 lands near the middle.
        Voice strings = new(Strings, 0.14, -0.2), bass = new(BowedBass, 0.26, 0.35);
        // A figure's characters share the bar evenly, here half a beat each. Over D, with its root
        // at pitch 50, 0235 gives 50, 57, 62 and 69, as digits past the triad start again an
        // octave higher. The tempo also seeds the chance in timing and stress, so changing it or
        // the order of calls alters both.
        return new Arrangement(beatsPerMinute: 76, beatsInBar: 4, bars: 32)
            .Next(call).Tune(horn, -1).Break(harp, "0235.3.2").Bass(bass)
            .Next(answer).Tune(horn, -1).Break(harp, "02345432").Bass(bass).Hold(strings)
            .Next(bridge).Tune(flute).Break(harp, "0.2.4.3.").Bass(bass).Hold(strings)
            .Next(answer).Tune(flute).Tune(horn with { Gain = 0.36 }, -1).Break(harp, "02345432").Bass(bass).Hold(strings)
            .Finish(hallSeconds: 2.8, wet: 0.32f);
    }

    /// <summary>A slow waltz in A minor for piano and cello.</summary>
    public static Recording WinterQuarters()
    {
        Strain call = new("Am Dm G C F Dm E E", """
            E5:2 A5  | F5:1.5 E5:.5 D5 | D5:2 G5         | E5:1.5 D5:.5 C5 |
            C5 F5 A5 | A5:1.5 F5:.5 D5 | B4:1.5 C5:.5 D5 | E5:3
            """);
        Strain answer = new("Am Dm G C Dm Am E Am", """
            E5 A5 C6        | A5:1.5 G5:.5 F5 | D5 G5 B5 | G5:1.5 F5:.5 E5 |
            F5:1.5 E5:.5 D5 | E5:1.5 C5:.5 A4 | B4:2 G#4 | A4:3
            """);
        Strain trio = new("F G Em Am Dm G C E", """
            A4 C5 F5 | D5:2 B4         | G4 B4 E5 | C5:2 A4 |
            D5 F5 A5 | G5:1.5 F5:.5 D5 | E5:2 C5  | B4:2 r
            """);
        Voice right = new(Piano, 0.8), left = new(Piano, 0.27), low = new(Piano, 0.42, 0.2), cello = new(Cello, 0.34, 0.3);
        Voice strings = new(Strings, 0.07, -0.3);
        // Break plays one note to a slot, so two calls build a chord: over Am, .22 gives pitch 64
        // and .44 gives 72, leaving the first beat to the bass.
        return new Arrangement(beatsPerMinute: 84, beatsInBar: 3, bars: 40)
            .Next(call).Tune(right).Bass(low).Break(left, ".22").Break(left, ".44")
            .Next(answer).Tune(right).Bass(low).Break(left, ".22").Break(left, ".44").Hold(strings)
            .Next(trio).Tune(cello, -1).Bass(low).Break(left, ".23454")
            .Next(trio).Tune(right).Bass(low).Break(left, ".23432").Hold(strings)
            .Next(answer).Tune(right).Tune(cello with { Gain = 0.2 }, -1).Bass(low).Break(left, ".22").Break(left, ".44")
            .Finish(hallSeconds: 2.2, wet: 0.26f);
    }

    /// <summary>A swaying air in E Dorian for lute, flute and hand drum.</summary>
    public static Recording Caravan()
    {
        Strain road = new("Em Em D Em G D A Em", """
            E5:3 B4:2 E5 | G5:2 F#5 E5:3     | F#5:2 E5 D5:2 A4 | B4:5 r |
            B4:2 D5 G5:3 | F#5:2 G5 A5:2 F#5 | E5:2 D5 C#5:2 D5 | E5:5 r
            """);
        Strain hills = new("G D Em Bm G A Bm Bm", """
            B5:3 A5:2 G5    | A5:2 F#5 D5:3    | G5:3 F#5:2 E5 | F#5:2 D5 B4:3 |
            D5:2 E5 G5:2 B5 | A5:2 E5 C#5:2 E5 | F#5:3 E5:2 D5 | B4:5 r
            """);
        Voice lead = new(Lute, 0.85, 0.1), flute = new(Flute, 0.3, -0.3), lute = new(Lute, 0.36, 0.4);
        Voice bass = new(PluckedBass, 0.5, 0.35), drone = new(Choir, 0.08, -0.3);
        // Six characters make one slot a beat. A drum digit is a place, not a note: 7 is 7/9 of
        // the way to the rim.
        return new Arrangement(beatsPerMinute: 168, beatsInBar: 6, bars: 40)
            .Next(road).Tune(lead, -1).Break(lute, "0..2..").Bass(bass).Drum("0....7", 0.4).Hold(drone)
            .Next(road).Tune(flute).Break(lute, "023432").Bass(bass).Drum("0.83.7", 0.45)
            .Next(hills).Tune(flute).Break(lute, "023432").Bass(bass).Drum("0.83.7", 0.45).Hold(drone)
            .Next(hills).Tune(lead, -1).Break(lute, "0.2..2").Bass(bass).Drum("0..3..", 0.4).Hold(drone)
            .Next(road).Tune(flute).Tune(lead with { Gain = 0.5 }, -1).Break(lute, "02.32.").Bass(bass).Drum("0.83.7", 0.45)
            .Finish(hallSeconds: 1.8, wet: 0.26f);
    }

    /// <summary>A nocturne in E flat for celesta over a wordless choir.</summary>
    public static Recording NightWatch()
    {
        Strain stars = new("Ebmaj7 Gm7 Abmaj7 Bb Cm7 Gm7 Abmaj7 Bb", """
            G5:1.5 Bb5:.5 D6:2  | Bb5:1.5 F5:.5 D5:2 | Eb5 G5 C6:1.5 Bb5:.5 | F5:3 r |
            G5:1.5 Bb5:.5 Eb6:2 | D6 Bb5 F5 G5       | Eb5:1.5 G5:.5 C5:2   | D5:2 F5:2
            """);
        Strain sea = new("Fm7 Cm7 Abmaj7 Ebmaj7 Fm7 Gm7 Abmaj7 Bb", """
            Ab5:2 G5 F5 | G5:3 Eb5    | C5 Eb5 G5 Ab5 | Bb5:3 r |
            C6:2 Ab5 F5 | Bb5:2 F5 D5 | Eb5:2 G5 Eb5  | F5:3 r
            """);
        Voice celesta = new(Celesta, 0.5, -0.25), ripple = new(Celesta, 0.16, 0.3), flute = new(Flute, 0.34, -0.2);
        Voice choir = new(Choir, 0.12), bass = new(BowedBass, 0.2, 0.35), harp = new(Harp, 0.28, 0.4);
        // Digit 4 is the root an octave up over Cm7, but the third an octave up over Bb, which has
        // only three notes.
        return new Arrangement(beatsPerMinute: 64, beatsInBar: 4, bars: 24)
            .Next(stars).Tune(celesta).Hold(choir).Bass(bass)
            .Next(sea).Tune(flute, -1).Break(ripple, ".2456.5.", 1).Hold(choir).Bass(bass)
            .Next(stars).Tune(celesta).Break(harp, "0245.42.").Hold(choir).Bass(bass)
            .Finish(hallSeconds: 4.5, wet: 0.34f);
    }
}
