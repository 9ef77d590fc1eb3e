/*
 * Opens SDL's default playback device and lets it pull sound: SDL calls Supply whenever its stream
 * runs low, and Supply renders blocks from Mixer. Supply runs on SDL's audio thread, not the
 * game's, so Mixer.Render must bear being called there.
 */
using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using SDL;
using static SDL.SDL3;

namespace Kova.Desktop;

/// <summary>Feeds the sound card from the engine's mixer. Without a sound card the game is silent and goes on.</summary>
internal sealed unsafe class AudioDevice : IDisposable
{
    private readonly SDL_AudioStream* _stream;

    public AudioDevice()
    {
        var format = new SDL_AudioSpec
        {
            format = SDL_AudioFormat.SDL_AUDIO_F32LE,
            channels = 2,
            freq = Mixer.SampleRate,
        };
        // Must come before the audio subsystem starts, since that is when the sound library is
        // loaded and begins to complain.
        AlsaMessages.Silence();
        SDL_SetHint(SDL_HINT_AUDIO_DEVICE_SAMPLE_FRAMES, $"{Mixer.BufferLength}");
        if (SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO))
            _stream = SDL_OpenAudioDeviceStream(SDL_AUDIO_DEVICE_DEFAULT_PLAYBACK, &format, &Supply, 0);
        // If the subsystem did not start, the stream is still null and this is false. The device
        // opens paused, so without the resume Supply would not be called.
        Mixer.HasDevice = _stream is not null && SDL_ResumeAudioStreamDevice(_stream);
        if (!Mixer.HasDevice)
            Log.Info($"Playing without sound: {SDL_GetError()}");
    }

    public void Dispose()
    {
        // Destroying the stream also closes the device opened with it, so the callbacks end before
        // the subsystem shuts down.
        SDL_DestroyAudioStream(_stream);
        SDL_QuitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO);
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static void Supply(nint userData, SDL_AudioStream* stream, int bytesWanted, int bytesInAll)
    {
        var block = stackalloc Vector2[Mixer.BufferLength];
        int blockBytes = Mixer.BufferLength * sizeof(Vector2);
        // Only whole blocks are rendered, so the last may go past the request, and the stream
        // keeps the surplus for later. With blocks of 4096 bytes, a request for 5000 gets 8192.
        for (int supplied = 0; supplied < bytesWanted; supplied += blockBytes)
        {
            Mixer.Render(new Span<Vector2>(block, Mixer.BufferLength));
            SDL_PutAudioStreamData(stream, (nint)block, blockBytes);
        }
    }
}
