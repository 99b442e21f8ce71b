namespace Mainspring.Engine.Sound;

/// <summary>Plays clips into the scene's <see cref="Mixer"/>.</summary>
public sealed class AudioSource : Component
{
    // Also what keeps the list short when there is no sound device, and so nothing ever finishes.
    private const int MostVoices = 8;

    private readonly List<Voice> voices = [];

    public float Volume { get; init; } = 1;

    /// <summary>A muted source plays on, unheard.</summary>
    public bool Mute { get; set; }

    /// <summary>The clip that was started last.</summary>
    public AudioClip? Clip { get; private set; }

    /// <summary>Plays a clip from its start, over and over, in place of all that was playing.</summary>
    public void PlayLooping(AudioClip clip)
    {
        voices.Clear();
        Add(new Voice(clip, loops: true));
    }

    /// <summary>Plays a clip once, on top of what is playing.</summary>
    public void PlayOneShot(AudioClip clip) => Add(new Voice(clip, loops: false));

    internal void MixInto(Span<float> output)
    {
        for (var i = voices.Count - 1; i >= 0; i--)
        {
            if (!voices[i].MixInto(output, Mute ? 0 : Volume))
                voices.RemoveAt(i);
        }
    }

    protected override void Awake() => Node.Scene?.Sound.Sources.Add(this);

    protected override void OnDestroy() => Node.Scene?.Sound.Sources.Remove(this);

    private void Add(Voice voice)
    {
        if (voices.Count == MostVoices)
            voices.RemoveAt(0);
        voices.Add(voice);
        Clip = voice.Clip;
    }

    private sealed class Voice(AudioClip clip, bool loops)
    {
        private int position;

        public AudioClip Clip => clip;

        /// <summary>Returns whether there is more to play.</summary>
        public bool MixInto(Span<float> output, float volume)
        {
            var samples = clip.Samples;
            for (var i = 0; i < output.Length && position < samples.Length; i++)
            {
                output[i] += samples[position++] * volume / short.MaxValue;
                if (loops && position == samples.Length)
                    position = 0;
            }
            return position < samples.Length;
        }
    }
}
