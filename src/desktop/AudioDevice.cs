/*
 * SDL pulls the sound: the constructor opens and resumes a stream on the default output, and SDL
 * calls Feed when that stream wants data. If audio cannot start, the stream stays null and Dispose
 * has nothing to destroy.
 */
using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;

namespace Quoxvale.Desktop;

/// <summary>Feeds the mixer to the default output. Without one the game plays on in silence.</summary>
sealed unsafe class AudioDevice : IDisposable
{
    const int BlockSamples = 512 * Mixer.Channels;

    readonly SDL_AudioStream* stream;

    public AudioDevice()
    {
        var format = new SDL_AudioSpec { format = SDL_AUDIO_F32, channels = Mixer.Channels, freq = Mixer.SampleRate };
        if (SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO))
            stream = SDL_OpenAudioDeviceStream(SDL_AUDIO_DEVICE_DEFAULT_PLAYBACK, &format, &Feed, 0);
        if (stream is null)
            Log.Info($"Playing without sound: {SDL_GetError()}");
        else
            SDL_ResumeAudioStreamDevice(stream);
    }

    public void Dispose()
    {
        if (stream is not null)
            SDL_DestroyAudioStream(stream);
    }

    // Runs on the device's own thread.
    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    static void Feed(nint userData, SDL_AudioStream* stream, int wantedBytes, int totalBytes)
    {
        var block = stackalloc float[BlockSamples];
        // Whole blocks are sent, so the request is rounded up: one byte more than a block sends
        // two, and zero sends none. SDL copies the data, which lets one stack block serve each
        // turn.
        for (var sent = 0; sent < wantedBytes; sent += BlockSamples * sizeof(float))
        {
            Mixer.Mix(new Span<float>(block, BlockSamples));
            SDL_PutAudioStreamData(stream, (nint)block, BlockSamples * sizeof(float));
        }
    }
}
