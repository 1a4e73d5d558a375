using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using DugoutLive.Engine.Audio;
using Raylib_cs;

namespace DugoutLive.Desktop.Audio;

/// <summary>The machine's loudspeakers. Without any, nothing is heard and nothing is said about it.</summary>
internal sealed class AudioDevice : IDisposable
{
    private const int Stereo = 2;
    private const int FloatBits = 32;

    // The device's callback carries no argument through which to find it.
    private static readonly Mixer Mixer = new();

    // Finding a sound server can take a good part of a second, which the first frame should not wait for.
    private readonly Task<AudioStream?> _stream = Task.Run(Open);
    private bool _hasBegun;

    public void Follow(World world)
    {
        if (_stream is not { IsCompletedSuccessfully: true, Result: not null })
            return;

        if (!_hasBegun)
            HeadStart.RenderEffects(world.Assets.Catalog);
        _hasBegun = true;
        Mixer.Follow(world);
    }

    public void Dispose()
    {
        if (_stream.Result is not { } stream)
            return;

        Raylib.UnloadAudioStream(stream);
        Raylib.CloseAudioDevice();
    }

    private static unsafe AudioStream? Open()
    {
        SilenceAlsa();
        Raylib.InitAudioDevice();
        if (!Raylib.IsAudioDeviceReady())
            return null;

        var stream = Raylib.LoadAudioStream(AudioClip.SampleRate, FloatBits, Stereo);
        Raylib.SetAudioStreamCallback(stream, &Fill);
        Raylib.PlayAudioStream(stream);
        return stream;
    }

    /// <summary>ALSA prints a page of complaints on a machine without a sound card, unless it has a handler.</summary>
    private static unsafe void SilenceAlsa()
    {
        if (NativeLibrary.TryLoad("libasound.so.2", out var alsa)
            && NativeLibrary.TryGetExport(alsa, "snd_lib_error_set_handler", out var setHandler))
        {
            ((delegate* unmanaged[Cdecl]<delegate* unmanaged[Cdecl]<void>, int>)setHandler)(&Ignore);
        }
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static void Ignore()
    {
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static unsafe void Fill(void* buffer, uint frames) =>
        Mixer.Mix(new Span<float>(buffer, (int)frames * Stereo));
}
