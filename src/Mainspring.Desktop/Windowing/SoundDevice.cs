using Mainspring.Engine.Sound;

namespace Mainspring.Desktop.Windowing;

/// <summary>The system's default sound output. It falls silent when it is not fed.</summary>
internal sealed unsafe class SoundDevice : IDisposable
{
    /// <summary>80 ms: long enough to outlast the opening of a page, short enough for a click to sound on time.</summary>
    private const int SamplesAhead = Mixer.SampleRate * 80 / 1000;

    private readonly SDL_AudioStream* stream;
    private readonly float[] samples = new float[SamplesAhead];

    private SoundDevice(SDL_AudioStream* stream) => this.stream = stream;

    /// <summary>Null when the machine has no sound.</summary>
    public static SoundDevice? Open(ILog log)
    {
        var format = new SDL_AudioSpec
        {
            format = SDL_AUDIO_F32,
            channels = 1,
            freq = Mixer.SampleRate,
        };
        var stream = SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO)
            ? SDL_OpenAudioDeviceStream(SDL_AUDIO_DEVICE_DEFAULT_PLAYBACK, &format, null, 0)
            : null;
        if (stream is null)
        {
            log.Info($"Playing without sound: {SDL_GetError()}");
            return null;
        }

        SDL_ResumeAudioStreamDevice(stream);
        return new SoundDevice(stream);
    }

    /// <summary>Makes up what the device has played since the last call.</summary>
    public void Feed(Mixer mixer)
    {
        var queued = SDL_GetAudioStreamQueued(stream) / sizeof(float);
        if (queued is < 0 or >= SamplesAhead)
            return;

        var fresh = samples.AsSpan(queued);
        mixer.Mix(fresh);
        fixed (float* first = fresh)
            SDL_PutAudioStreamData(stream, (nint)first, fresh.Length * sizeof(float));
    }

    public void Dispose() => SDL_DestroyAudioStream(stream);
}
