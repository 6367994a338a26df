using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using Raylib_cs;

namespace Kelparo.Desktop;

/// <summary>The speakers. They pull sound from the mixer on a thread of their own, so a long frame never breaks it up.</summary>
public sealed unsafe class SoundDevice : IDisposable
{
    private static VoiceMixer? mixer;

    private readonly AudioStream stream;

    private SoundDevice()
    {
        AudioSource.Device = mixer = new VoiceMixer();
        stream = Raylib.LoadAudioStream(VoiceMixer.SampleRate, sampleSize: 8 * sizeof(float), channels: 2);
        Raylib.SetAudioStreamCallback(stream, &Fill);
        Raylib.PlayAudioStream(stream);
    }

    /// <summary>Makes every audio source heard. With no sound device it returns null, and the game is silent.</summary>
    public static SoundDevice? Open()
    {
        HushAlsa();
        Raylib.InitAudioDevice();
        return Raylib.IsAudioDeviceReady() ? new SoundDevice() : null;
    }

    public void Dispose()
    {
        Raylib.UnloadAudioStream(stream);
        Raylib.CloseAudioDevice();
        AudioSource.Device = mixer = null;
    }

    /// <summary>On Linux without a sound card, looking for one would print dozens of lines that help no player.</summary>
    private static void HushAlsa()
    {
        if (OperatingSystem.IsLinux()
            && NativeLibrary.TryLoad("libasound.so.2", out var alsa)
            && NativeLibrary.TryGetExport(alsa, "snd_lib_error_set_handler", out var setHandler))
        {
            ((delegate* unmanaged[Cdecl]<delegate* unmanaged[Cdecl]<void>, int>)setHandler)(&IgnoreComplaint);
        }
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static void IgnoreComplaint()
    {
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static void Fill(void* buffer, uint frames) => mixer?.Mix(new Span<Vector2>(buffer, (int)frames));
}
