using System.Runtime.InteropServices;
using Raylib_cs;

namespace Lumenfall.Desktop.Audio;

/// <summary>Feeds a mixer to the sound device. It opens in the background; without one the game is silent.</summary>
internal sealed unsafe class Speaker : IDisposable
{
    private const int Channels = 2;
    private const int BitsPerSample = 32;

    // Held here for as long as native code may call it.
    private readonly Feed feed;
    private readonly Task<AudioStream?> opening;

    public Speaker(Mixer mixer)
    {
        feed = (samples, frames) => mixer.Mix(new(samples, (int)frames * Channels));
        opening = Task.Run(Open);
    }

    private delegate void Feed(float* samples, uint frames);

    public void Dispose()
    {
        if (opening.Result is not { } stream) return;
        Raylib.UnloadAudioStream(stream);
        Raylib.CloseAudioDevice();
        GC.KeepAlive(feed);
    }

    // Without a sound card, Linux's sound library prints dozens of lines that mean nothing to a player.
    private static void QuietenSoundLibrary()
    {
        if (!OperatingSystem.IsLinux() || !NativeLibrary.TryLoad("libasound.so.2", out nint library)) return;
        nint setHandler = NativeLibrary.GetExport(library, "snd_lib_error_set_handler");
        ((delegate* unmanaged<delegate* unmanaged<void>, int>)setHandler)(&Ignore);

        [UnmanagedCallersOnly]
        static void Ignore()
        {
        }
    }

    private AudioStream? Open()
    {
        QuietenSoundLibrary();
        Raylib.InitAudioDevice();
        if (!Raylib.IsAudioDeviceReady()) return null;

        var stream = Raylib.LoadAudioStream(SoundClip.SampleRate, BitsPerSample, Channels);
        var callback = (delegate* unmanaged[Cdecl]<void*, uint, void>)Marshal.GetFunctionPointerForDelegate(feed);
        Raylib.SetAudioStreamCallback(stream, callback);
        Raylib.PlayAudioStream(stream);
        return stream;
    }
}
