/*
 * Builds crowd noises from random draws: recorded remarks replayed at altered speed, voices
 * filtered out of a buzz, and claps, whistles and drum beats from tones and noise. Shout and Sing
 * choose a pitch curve and hand it to Voice, then fade what comes back. The methods share the one
 * Random given at construction, so the order of draws is part of the result, and an extra draw
 * alters the sounds made after it.
 */
using static Kelparo.Dev.Signal;

namespace Kelparo.Dev;

/// <summary>The noises of single people in the stands. No two calls give the same person.</summary>
internal sealed class Supporters(Random random)
{
    /// <summary>The three resonances of a man's open mouth for each vowel, in hertz.</summary>
    public static readonly double[] Ah = [780, 1250, 2600], Eh = [620, 1750, 2550], Oh = [520, 900, 2500], Oo = [360, 780, 2400];

    private static readonly double[] ResonanceLevels = [1, 0.8, 0.4];

    private static readonly string[] Remarks =
    [
        "Come on, get forward, all the way!", "Oh, how did he not see that one?", "Man on, man on, play it wide!",
        "Are you going over to the away game on Monday?", "Go on, my son, have a go!", "Hold the line, hold it now!",
        "I always said he was a far better player on the wing.", "Now or never, lads, more of that!",
    ];

    private static readonly (string Name, double Hertz)[] Talkers = [("awb", 135), ("awb", 185), ("rms", 120), ("slt", 205)];

    /// <summary>
    /// Eight remarks by four talkers make 32 recordings, spoken once when the type is first used.
    /// Static fields are set in written order, so this one must stay below Remarks and Talkers.
    /// </summary>
    private static readonly Signal[] SpokenRemarks =
    [
        .. from remark in Remarks
           from talker in Talkers
           select SoundTools.Flite(remark, talker.Name, talker.Hertz, melody: 28, stretch: 1.15)
               .HighPass(380).LowPass(2600).AtLevel(0),
    ];

    /// <summary>
    /// AtSpeed returns a new signal, which leaves the shared recording unchanged for later calls.
    /// </summary>
    public Signal Talk() => SpokenRemarks[random.Next(SpokenRemarks.Length)].AtSpeed(random.Between(0.86, 1.18));

    /// <summary>A shout that leaps up to its pitch and sags as the breath runs out.</summary>
    public Signal Shout(double seconds, double[] vowel, double hertz)
    {
        var isHighVoice = random.Next(5) == 0;
        var pitch = hertz * random.Between(0.7, 1.35) * (isHighVoice ? 1.6 : 1);
        var sag = random.Between(0.08, 0.3);
        // The pitch starts at 75 percent and climbs; in a long shout, a sag of 0.2 ends it near 80
        // percent.
        return Voice(seconds, vowel, isHighVoice, time =>
                pitch * (1 - 0.25 * Math.Exp(-time / 0.12) - sag * Math.Pow(time / seconds, 2)))
            .Fade(Math.Min(0.15, seconds / 4), seconds * 0.6);
    }

    /// <summary>A sung note, slid into and never quite in tune.</summary>
    public Signal Sing(double seconds, double[] vowel, double hertz)
    {
        var isHighVoice = random.Next(6) == 0;
        // The sum of two small draws bunches near zero, so singers cluster around the note, at
        // most 4 percent off.
        var pitch = hertz * (1 + random.Between(-0.02, 0.02) + random.Between(-0.02, 0.02)) * (isHighVoice ? 2 : 1);
        return Voice(seconds, vowel, isHighVoice, time => pitch * (1 - 0.1 * Math.Exp(-time / 0.05))).Fade(0.06, seconds * 0.35);
    }

    public Signal Clap() =>
        Noise(0.06, random).BandPass(random.Between(800, 2600), 1.8).Decay(random.Between(0.004, 0.009)).AtPeak(0);

    public Signal FingerWhistle()
    {
        var (seconds, hertz, swoop) = (random.Between(0.4, 1.3), random.Between(1900, 3100), random.Between(0.05, 0.25));
        var waver = random.Drift(9);
        // The half sine is 0 at both ends and 1 midway, so the pitch rises from (1 - swoop) to
        // full and falls back.
        return Tone(seconds, time => hertz * (1 + swoop * (Math.Sin(Math.PI * time / seconds) - 1) + 0.012 * waver(time)), Sine)
            .Fade(0.06, 0.2);
    }

    public Signal Drum() =>
        Tone(0.45, time => 68 + 60 * Math.Exp(-time / 0.025), Sine).Decay(0.11)
            .Add(Noise(0.1, random).BandPass(450, 1).Decay(0.02), 2)
            .Fade(0.002, 0.1);

    /// <summary>The rough buzz of strained vocal cords and their breath, coloured by the mouth.</summary>
    private Signal Voice(double seconds, double[] vowel, bool isHighVoice, Func<double, double> hertzAt)
    {
        var (waver, roughness) = (random.Drift(6), random.Drift(90));
        double Unsteady(double time) => hertzAt(time) * (1 + 0.02 * waver(time) + 0.025 * roughness(time));
        // A falling sawtooth is rich in overtones, which the resonance filters below need to work
        // on.
        var cords = Tone(seconds, Unsteady, phase => 1 - 2 * phase).Add(Noise(seconds, random), 0.55);

        var mouthSize = random.Between(0.88, 1.12) * (isHighVoice ? 1.15 : 1);
        var voice = Silence(seconds).Add(cords.Copy().LowPass(400), 0.12);
        foreach (var (hertz, level) in vowel.Zip(ResonanceLevels))
        {
            // Filters change a signal in place, so each resonance needs its own copy of the cords.
            voice.Add(cords.Copy().BandPass(hertz * mouthSize * random.Between(0.95, 1.05), 6), level);
        }

        return voice.AtLevel(0);
    }
}
