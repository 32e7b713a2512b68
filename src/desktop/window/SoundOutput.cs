using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using Raylib_cs;

namespace Zephrad.Desktop;

/// <summary>Lets the sound device pull the mix from its own thread. Without a device the game plays on in silence.</summary>
sealed unsafe class SoundOutput : IDisposable
{
    const int Channels = 2, FloatBits = 32;

    /// <summary>The device's callback carries no state of its own.</summary>
    static AudioMixer? mixer;

    /// <summary>Looking for a device can take a while, which the first picture should not wait for.</summary>
    readonly Task<AudioStream?> opening;

    public SoundOutput(Runtime runtime)
    {
        mixer = runtime.Audio;
        mixer.HasSpeakers = true;
        opening = Task.Run(() =>
        {
            var stream = Open();
            runtime.Post(() => Log.Info(stream is null ? "No sound device: playing in silence" : "Sound is on"));
            return stream;
        });
    }

    public void Dispose()
    {
        if (opening.Result is not { } stream)
            return;

        Raylib.UnloadAudioStream(stream);
        Raylib.CloseAudioDevice();
    }

    static AudioStream? Open()
    {
        SilenceAlsa();
        Raylib.InitAudioDevice();
        if (!Raylib.IsAudioDeviceReady())
            return null;

        var stream = Raylib.LoadAudioStream(Engine.Sound.SampleRate, FloatBits, Channels);
        Raylib.SetAudioStreamCallback(stream, &Fill);
        Raylib.PlayAudioStream(stream);
        return stream;
    }

    /// <summary>On a machine without a sound card ALSA would fill the terminal with complaints.</summary>
    static void SilenceAlsa()
    {
        if (OperatingSystem.IsLinux() && NativeLibrary.TryLoad("libasound.so.2", out nint alsa)
            && NativeLibrary.TryGetExport(alsa, "snd_lib_error_set_handler", out nint setHandler))
            ((delegate* unmanaged<delegate* unmanaged<void>, int>)setHandler)(&Ignore);
    }

    [UnmanagedCallersOnly]
    static void Ignore()
    {
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    static void Fill(void* buffer, uint frames) => mixer!.Mix(new Span<float>(buffer, (int)frames * Channels));
}
