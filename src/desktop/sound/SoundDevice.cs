/*
 * Opens the default playback device as an SDL stream whose callback, Feed, pulls samples from the
 * mixer. SDL hands the callback only a plain pointer, so a GCHandle carries this object across.
 * Without a device the stream and the mixer stay null and Feed is not called.
 */
using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using Quorral.Engine.Audio;
using SDL;
using static SDL.SDL3;

namespace Quorral.Desktop;

/// <summary>Feeds the system's default speakers from the mixer, on the device's own thread.</summary>
internal sealed unsafe class SoundDevice : IDisposable
{
    private const int BlockSamples = 512 * Mixer.Channels;

    /// <summary>
    /// Keeps this object reachable from native code, and from being collected, until Dispose frees
    /// it.
    /// </summary>
    private readonly GCHandle _self;
    private readonly SDL_AudioStream* _stream;
    private readonly Mixer? _mixer;

    /// <summary>Opens the speakers. Where there are none, the game plays on in silence.</summary>
    public SoundDevice(AudioSystem audio)
    {
        _self = GCHandle.Alloc(this);
        QuietenAlsa();
        var format = new SDL_AudioSpec
        {
            format = SDL_AUDIO_F32,
            channels = Mixer.Channels,
            freq = Mixer.SampleRate,
        };
        if (SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO))
            _stream = SDL_OpenAudioDeviceStream(SDL_AUDIO_DEVICE_DEFAULT_PLAYBACK, &format, &Feed, (nint)_self);
        if (_stream is null)
        {
            Log.Info($"No sound device, playing in silence ({SDL_GetError()})");
            return;
        }
        // The stream opens paused, so the mixer is in place before resuming lets Feed read it.
        _mixer = audio.AttachDevice();
        SDL_ResumeAudioStreamDevice(_stream);
    }

    public void Dispose()
    {
        // The stream goes first, because a running callback still looks this object up through the
        // handle.
        if (_stream is not null)
            SDL_DestroyAudioStream(_stream);
        _self.Free();
    }

    /// <summary>Left alone, ALSA prints a screenful of errors on a machine that merely has no sound card.</summary>
    private static void QuietenAlsa()
    {
        if (
            NativeLibrary.TryLoad("libasound.so.2", out var alsa)
            && NativeLibrary.TryGetExport(alsa, "snd_lib_error_set_handler", out var setHandler)
        )
            ((delegate* unmanaged[Cdecl]<delegate* unmanaged[Cdecl]<void>, int>)setHandler)(&Ignore);

        [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
        static void Ignore() { }
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static void Feed(nint device, SDL_AudioStream* stream, int bytesWanted, int bytesInAll)
    {
        var mixer = ((SoundDevice)GCHandle.FromIntPtr(device).Target!)._mixer!;
        var block = stackalloc float[BlockSamples];
        // Whole blocks are mixed, so the request is rounded up: per channel a block is 512 floats
        // or 2048 bytes, and 3000 bytes wanted take two blocks. The surplus waits in the stream
        // for the next request.
        for (var bytes = 0; bytes < bytesWanted; bytes += BlockSamples * sizeof(float))
        {
            mixer.Mix(new Span<float>(block, BlockSamples));
            SDL_PutAudioStreamData(stream, (nint)block, BlockSamples * sizeof(float));
        }
    }
}
