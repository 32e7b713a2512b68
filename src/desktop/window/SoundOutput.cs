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
        AskForRoomyBuffer();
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

    /// <summary>
    /// The usual buffer of a Linux sound server runs dry whenever drawing keeps every core busy. Its client library takes a
    /// longer one from the process's own environment, where a player's choice is left as it is.
    /// </summary>
    static void AskForRoomyBuffer()
    {
        if (!OperatingSystem.IsLinux()
            || !NativeLibrary.TryGetExport(NativeLibrary.GetMainProgramHandle(), "setenv", out nint setenv))
            return;

        fixed (byte* name = "PULSE_LATENCY_MSEC\0"u8, milliseconds = "80\0"u8)
            ((delegate* unmanaged<byte*, byte*, int, int>)setenv)(name, milliseconds, 0);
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
