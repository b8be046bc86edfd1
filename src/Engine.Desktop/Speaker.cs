using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using GlintDash.Engine.Audio;
using Raylib_cs;

namespace GlintDash.Engine.Desktop;

/// <summary>Streams the current world's mixer to the sound device. Without one, the game plays silently.</summary>
public sealed unsafe class Speaker : IDisposable
{
    private const int BitsPerSample = 32;

    /// <summary>
    /// What the device's centred pan leaves of a mono stream on each channel (its sine-like pan law at one half:
    /// -3.25 dB). The stream is raised by as much, so the speakers play the mixer's samples as they are.
    /// </summary>
    private const float CentrePanLevel = 0.5f * 0.5f * (3 - (0.5f * 0.5f));

    // The device's callback carries no state of ours.
    private static Mixer? _mixer;

    private readonly AudioStream? _stream;

    public Speaker()
    {
        QuietenAlsa();
        Raylib.InitAudioDevice();
        if (!Raylib.IsAudioDeviceReady())
        {
            Log.Info("@Speaker there is no sound device; playing silently");
            return;
        }

        _mixer = Mixer.Current;
        _stream = Raylib.LoadAudioStream(AudioClip.SampleRate, BitsPerSample, channels: 1);
        Raylib.SetAudioStreamVolume(_stream.Value, 1 / CentrePanLevel);
        Raylib.SetAudioStreamCallback(_stream.Value, &Fill);
        Raylib.PlayAudioStream(_stream.Value);
    }

    public void Dispose()
    {
        if (_stream is { } stream)
        {
            Raylib.UnloadAudioStream(stream);
            Raylib.CloseAudioDevice();
        }
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static void Fill(void* samples, uint count) => _mixer!.Mix(new Span<float>(samples, (int)count));

    // Linux's sound library fills standard error with complaints while it looks for a device in vain.
    private static void QuietenAlsa()
    {
        if (NativeLibrary.TryLoad("libasound.so.2", out nint library) &&
            NativeLibrary.TryGetExport(library, "snd_lib_error_set_handler", out nint setHandler))
        {
            _ = ((delegate* unmanaged<delegate* unmanaged<void>, int>)setHandler)(&Ignore);
        }
    }

    [UnmanagedCallersOnly]
    private static void Ignore()
    {
    }
}
