/*
 * Connects the mixer to the default playback device through an SDL audio stream. The constructor
 * opens the stream in the mixer's own format and starts it, after which SDL calls Feed whenever
 * the stream needs more samples. If the subsystem or the device cannot be opened, _stream stays
 * null and Feed is never called.
 */
using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using SDL;
using static SDL.SDL3;

namespace AnglerBay.Desktop.Devices;

/// <summary>Plays the mixer on the default audio device. Without one the game is silent.</summary>
internal sealed unsafe class Speakers : IDisposable
{
    private const int SamplesPerBlock = 512 * Mixer.Channels;

    private readonly SDL_AudioStream* _stream;

    public Speakers()
    {
        var format = new SDL_AudioSpec
        {
            format = SDL_AUDIO_F32,
            channels = Mixer.Channels,
            freq = Mixer.SampleRate,
        };
        if (SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO))
            _stream = SDL_OpenAudioDeviceStream(SDL_AUDIO_DEVICE_DEFAULT_PLAYBACK, &format, &Feed, 0);
        if (_stream is null)
            Log.Info($"Playing without sound: no audio device ({SDL_GetError()}).");
        else
            SDL_ResumeAudioStreamDevice(_stream);
    }

    /// <summary>
    /// SDL closes the device together with the stream it was opened with.
    /// </summary>
    public void Dispose() => SDL_DestroyAudioStream(_stream);

    /// <summary>Runs on the device's thread.</summary>
    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static void Feed(nint unused, SDL_AudioStream* stream, int wantedBytes, int totalBytes)
    {
        const int blockBytes = SamplesPerBlock * sizeof(float);
        var block = stackalloc float[SamplesPerBlock];
        // Whole blocks are put in until the request is met, so the last may overshoot and its
        // surplus waits in the stream. With two channels a block is 1024 floats or 4096 bytes, and
        // a request for 5000 bytes gets two.
        for (; wantedBytes > 0; wantedBytes -= blockBytes)
        {
            Mixer.Mix(new Span<float>(block, SamplesPerBlock));
            SDL_PutAudioStreamData(stream, (nint)block, blockBytes);
        }
    }
}
