using Raylib_cs;

namespace Kelparo.Desktop;

/// <summary>The samples of a clip, at its own rate and with its own one or two channels.</summary>
internal sealed class DecodedClip(short[] samples, int channels, int sampleRate)
{
    private readonly int frameCount = samples.Length / channels;

    public double Seconds => (double)frameCount / sampleRate;

    /// <summary>Null, with a warning, for a clip that cannot be read: it is then simply not heard.</summary>
    public static unsafe DecodedClip? Decode(AudioClip clip)
    {
        var wave = default(Wave);
        try
        {
            wave = Raylib.LoadWaveFromMemory(".ogg", clip.ReadOgg());
            if (wave.Data is null || wave.SampleCount == 0)
            {
                throw new InvalidDataException("It holds no sound.");
            }

            var samples = new ReadOnlySpan<short>(wave.Data, (int)(wave.SampleCount * wave.Channels));
            return new DecodedClip(samples.ToArray(), (int)wave.Channels, (int)wave.SampleRate);
        }
        catch (Exception failure) when (failure is InvalidDataException || SafeFile.IsDiskFailure(failure))
        {
            App.Post(() => Log.Warning($"Could not decode the sound [{clip.Name}]: {failure.Message}"));
            return null;
        }
        finally
        {
            Raylib.UnloadWave(wave);
        }
    }

    /// <summary>The sound between samples, on a Catmull-Rom curve: a straight line would make speech metallic.</summary>
    public Vector2 At(double seconds)
    {
        var position = seconds * sampleRate;
        var index = (int)position;
        var along = (float)(position - index);
        Vector2 before = Frame(index - 1), from = Frame(index), to = Frame(index + 1), after = Frame(index + 2);

        var bend = 2 * before - 5 * from + 4 * to - after;
        var twist = 3 * (from - to) + after - before;
        return (from + 0.5f * along * (to - before + along * (bend + along * twist))) / short.MaxValue;
    }

    /// <summary>The frames beyond either end are those of the other, as in a loop.</summary>
    private Vector2 Frame(int index)
    {
        var first = ((uint)index < frameCount ? index : (index + frameCount) % frameCount) * channels;
        return new Vector2(samples[first], samples[first + channels - 1]);
    }
}
