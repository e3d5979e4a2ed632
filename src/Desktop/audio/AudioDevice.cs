using SDL;
using static SDL.SDL3;

namespace SirenStreet.Desktop;

/// <summary>The system's default loudspeaker, fed from the main loop.</summary>
public sealed unsafe class AudioDevice : IDisposable
{
    // Enough queued to ride out a late picture, and little enough that a tap and its click seem one.
    private const int ShortestQueue = Mixer.SampleRate * 50 / 1000;
    private const int LongestQueue = Mixer.SampleRate * 150 / 1000;

    // The queue may run down by this much between pumps before the device, which takes whole blocks, goes hungry.
    private const int Reserve = Mixer.SampleRate * 30 / 1000;
    private const int SpliceLength = Mixer.SampleRate * 5 / 1000;

    private readonly float[] buffer = new float[LongestQueue];
    private readonly SDL_AudioStream* stream;
    private Mixer? lastMixer;
    private float lastSample;

    private AudioDevice(SDL_AudioStream* stream) => this.stream = stream;

    /// <summary>Null where there is nothing to play on; the game then runs in silence.</summary>
    public static AudioDevice? TryOpen()
    {
        var format = new SDL_AudioSpec { format = SDL_AUDIO_F32, channels = 1, freq = Mixer.SampleRate };
        SDL_AudioStream* stream = SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO)
            ? SDL_OpenAudioDeviceStream(SDL_AUDIO_DEVICE_DEFAULT_PLAYBACK, &format, null, IntPtr.Zero)
            : null;
        if (stream is null)
        {
            Log.Info($"There will be no sound: {SDL_GetError()}");
            return null;
        }

        SDL_ResumeAudioStreamDevice(stream);
        return new AudioDevice(stream);
    }

    /// <summary>Tops up the queue. Call it once a picture; where pictures are slow, it keeps more in hand.</summary>
    public void Pump(Mixer mixer)
    {
        int perPicture = (int)(MathF.Min(Time.PictureInterval, 1f) * Mixer.SampleRate);
        int wanted = Math.Clamp(perPicture + Reserve, ShortestQueue, LongestQueue);
        int queued = SDL_GetAudioStreamQueued(stream);
        int missing = wanted - queued / sizeof(float);
        if (queued < 0 || missing < SpliceLength)
            return;

        Span<float> samples = buffer.AsSpan(0, missing);
        mixer.Mix(samples);

        // A modal scene cuts in on the game in mid-wave, and back again.
        for (int i = 0; mixer != lastMixer && i < SpliceLength; i++)
            samples[i] = float.Lerp(lastSample, samples[i], (float)i / SpliceLength);
        (lastMixer, lastSample) = (mixer, samples[^1]);

        fixed (float* first = samples)
            SDL_PutAudioStreamData(stream, (IntPtr)first, missing * sizeof(float));
    }

    public void Dispose() => SDL_DestroyAudioStream(stream);
}
