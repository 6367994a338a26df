using System.Diagnostics;
using System.Runtime.InteropServices;

namespace Kelparo.Dev;

/// <summary>The outside programs that speak and encode. Each is run so that the same input gives the same bytes.</summary>
internal static class SoundTools
{
    /// <summary>Speech holds nothing above 8 kHz, so it is stored at a lower rate.</summary>
    private const int SpeechRate = 22_050;

    /// <summary>Speaks English in one of flite's voices.</summary>
    /// <param name="melody">How far the pitch wanders around its mean, in hertz.</param>
    public static Signal Flite(string text, string voice, double hertz, double melody, double stretch) =>
        Record(wav => Run("flite", [
            "-voice", voice, "--setf", $"int_f0_target_mean={hertz}", "--setf", $"int_f0_target_stddev={melody}",
            "--setf", $"duration_stretch={stretch}", "-t", text, "-o", wav]));

    /// <param name="pitch">From 0 to 99.</param>
    public static Signal Espeak(string text, string voice, int pitch, int wordsPerMinute) =>
        Record(wav => Run("espeak-ng", ["-v", voice, "-a", "70", "-p", $"{pitch}", "-s", $"{wordsPerMinute}", "-w", wav, text]));

    public static byte[] ToOgg(this Stereo sound) => Encode([sound.Left, sound.Right], quality: 2, Signal.Rate);

    public static byte[] ToOgg(this Signal sound) => Encode([sound], quality: 4, Signal.Rate);

    public static byte[] ToSpeechOgg(this Signal speech) => Encode([speech], quality: 0, SpeechRate);

    /// <summary>Takes what a speaker writes, less the silence at both ends, and evens out its loud and soft syllables.</summary>
    private static Signal Record(Action<string> speakInto)
    {
        // The voices are soft-spoken; less chest and more edge carry them over a crowd.
        const string Presence = "highpass 110 bass -9 380 equalizer 2200 0.6q 5";
        const string TrimStart = "silence 1 0.005 0.4% reverse";
        const string Treatment = $"gain -9 rate 32000 {Presence} norm -6 {TrimStart} {TrimStart} "
            + "pad 0.03 0.08 compand 0.004,0.08 6:-70,-70,-45,-42,-24,-16,0,-8 -3 -20 0.004";

        var wav = Path.Combine(Path.GetTempPath(), $"kelparo-{Guid.NewGuid():N}.wav");
        try
        {
            speakInto(wav);
            var raw = Run("sox", ["-R", "-D", wav, "-t", "f32", "-", .. Treatment.Split(' ')]);
            return new Signal(MemoryMarshal.Cast<byte, float>(raw).ToArray());
        }
        finally
        {
            File.Delete(wav);
        }
    }

    private static byte[] Encode(Signal[] channels, int quality, int storedRate)
    {
        var pcm = new short[channels.Length * channels[0].Samples.Length];
        for (var index = 0; index < pcm.Length; index++)
        {
            // A sound that would clip is a mistake in its recipe, and stops the run here.
            pcm[index] = checked((short)(channels[index % channels.Length].Samples[index / channels.Length] * short.MaxValue));
        }

        var options = $"-Q -r -C {channels.Length} -R {Signal.Rate} --resample {storedRate} -q {quality} --serial 1 -";
        return Run("oggenc", options.Split(' '), MemoryMarshal.AsBytes(pcm.AsSpan()).ToArray());
    }

    private static byte[] Run(string program, string[] arguments, byte[]? input = null)
    {
        var start = new ProcessStartInfo(program, arguments) { RedirectStandardInput = true, RedirectStandardOutput = true };
        using var process = Process.Start(start)!;
        using var output = new MemoryStream();
        var reading = process.StandardOutput.BaseStream.CopyToAsync(output);
        process.StandardInput.BaseStream.Write(input);
        process.StandardInput.Close();
        reading.Wait();
        process.WaitForExit();
        return process.ExitCode == 0 ? output.ToArray() : throw new IOException($"{program} ended with code {process.ExitCode}.");
    }
}
