using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using Raylib_cs;

namespace Wreckmunch.Desktop;

/// <summary>The sound device, fed from the engine's mixer on the device's own thread.</summary>
internal sealed unsafe class Speakers : IDisposable
{
    private const uint BitsPerSample = 8 * sizeof(float);
    private const uint Channels = 2;

    /// <summary>The device layer plays a centred stream at 0.69 of its level.</summary>
    private const float CentreMakeUp = 1.4f;

    private readonly AudioStream stream;

    private Speakers(Task before)
    {
        Mixer.Current = new Mixer();
        before.ContinueWith(static _ => Mixer.PrepareAll(), TaskScheduler.Default);
        stream = Raylib.LoadAudioStream(Recording.SampleRate, BitsPerSample, Channels);
        Raylib.SetAudioStreamCallback(stream, &Fill);
        Raylib.SetAudioStreamVolume(stream, CentreMakeUp);
        Raylib.PlayAudioStream(stream);
    }

    /// <summary>
    /// Opens the device once the content is installed, and has every sound made once <paramref name="before"/> has
    /// ended; a sound played sooner is made as it is played. Without a device the game is silent, and this is null.
    /// </summary>
    public static Speakers? Open(Task before)
    {
        QuietenAlsa();
        Raylib.InitAudioDevice();
        return Raylib.IsAudioDeviceReady() ? new Speakers(before) : null;
    }

    public void Dispose()
    {
        Raylib.UnloadAudioStream(stream);
        Raylib.CloseAudioDevice();
        Mixer.Current = null;
    }

    /// <summary>On a Linux machine with no sound card ALSA would fill the terminal with complaints.</summary>
    private static void QuietenAlsa()
    {
        if (
            NativeLibrary.TryLoad("libasound.so.2", out var alsa)
            && NativeLibrary.TryGetExport(alsa, "snd_lib_error_set_handler", out var setHandler)
        )
            ((delegate* unmanaged[Cdecl]<delegate* unmanaged[Cdecl]<void>, int>)setHandler)(&IgnoreComplaint);
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static void IgnoreComplaint() { }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static void Fill(void* buffer, uint frames) => Mix(new Span<Vector2>(buffer, (int)frames));

    /// <summary>The game goes on mixing while the player is away from the window, so that every sound keeps its time, but the speakers are quiet.</summary>
    internal static void Mix(Span<Vector2> samples)
    {
        Mixer.Current?.Mix(samples);
        if (!GameLoop.HasFocus)
            samples.Clear();
    }
}
