using static Kelparo.Dev.Signal;

namespace Kelparo.Dev;

/// <summary>The short sounds, each put together from what makes the real one.</summary>
internal static class SoundEffects
{
    /// <summary>Two close notes that the pea shakes about forty times a second, over a rush of breath.</summary>
    public static Signal Whistle()
    {
        const double Length = 0.55;
        var random = new Random(1);
        var unsteadiness = random.Drift(25);
        double Pea(double time) => Sine(41 * time + 0.25 * unsteadiness(time));
        Signal Note(double hertz) => Tone(Length, time => hertz * (1 - 0.1 * Math.Exp(-time / 0.02) + 0.028 * Pea(time)), Sine);

        var blast = Note(2750).Add(Note(2930), 0.55).Add(Note(5500), 0.06)
            .Add(Noise(Length, random).BandPass(2900, 2), 0.5)
            .Shape(time => 0.75 + 0.25 * Pea(time))
            .Fade(0.02, 0.09);
        return InTheOpen(blast, tail: 0.7).AtPeak(-11);
    }

    /// <summary>The thump of the boot, the slap of leather and the brief ring of the air in the ball.</summary>
    public static Signal Kick() =>
        Tone(0.25, time => 85 + 150 * Math.Exp(-time / 0.014), Sine).Decay(0.04)
            .Add(Ring(0.25, (235, 0.5, 0.028), (410, 0.35, 0.02), (1040, 0.1, 0.035), (1670, 0.05, 0.025)))
            .Add(Noise(0.25, new Random(2)).BandPass(1500, 0.7).Decay(0.009), 2.2)
            .Fade(0.0008, 0.05)
            .AtPeak(-4);

    /// <summary>A kick against a hollow metal tube, whose overtones are out of tune with one another.</summary>
    public static Signal Post()
    {
        var tube = Ring(
            0.9, (318, 1, 0.2), (324, 0.5, 0.24), (877, 0.9, 0.16), (1718, 0.6, 0.1), (2840, 0.4, 0.06), (4240, 0.2, 0.03));
        return InTheOpen(tube.Add(Kick(), 3).Fade(0.0008, 0.3), tail: 0.4).AtPeak(-4);
    }

    /// <summary>A soft landing and the rustle of blades as the ball rolls on.</summary>
    public static Signal Grass()
    {
        var random = new Random(3);
        var blades = random.Drift(70);
        return Noise(0.55, random).BandPass(3200, 0.6).LowPass(7000).Shape(time => 0.7 + 0.3 * blades(time)).Decay(0.2)
            .Add(Ring(0.2, (120, 0.7, 0.03)))
            .Fade(0.006, 0.2)
            .AtPeak(-19);
    }

    public static Signal Click() =>
        Ring(0.09, (880, 1, 0.014), (1760, 0.35, 0.008), (3100, 0.15, 0.003)).Fade(0.001, 0.03).AtPeak(-12);

    /// <summary>Three rising bell notes in the key of the music.</summary>
    public static Signal Award()
    {
        var chime = Silence(0.9);
        foreach (var (beat, _, hertz) in Score.Notes("D6:1 F#6:1 A6:1"))
        {
            chime.Add(Instruments.Bell(hertz, 0.2), at: beat * 0.07);
        }

        return chime.Fade(0.001, 0.3).AtPeak(-13);
    }

    /// <summary>Adds the faint answer of the stands.</summary>
    private static Signal InTheOpen(Signal sound, double tail)
    {
        var heard = Silence(sound.Seconds + tail).Add(sound);
        return heard.Add(Reverb.EchoesOf(heard, decaySeconds: 0.8, size: 1.5), 0.22).Fade(0.0005, tail);
    }
}
