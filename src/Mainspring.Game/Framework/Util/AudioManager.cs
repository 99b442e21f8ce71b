/*
 * Plays sounds by name through two sources, one that loops music and one for single effects, so
 * that each can be muted alone. Both take their clips from one cache, which Load fills on first
 * use.
 */
using Mainspring.Engine.Sound;

namespace Mainspring.Game.Framework.Util;

/// <summary>Plays the music and the effects, and mutes either. It keeps no setting itself.</summary>
public sealed class AudioManager : Singleton<AudioManager>
{
    private readonly Dictionary<string, AudioClip> clips = [];

    public AudioSource voice { get; } = new();

    public AudioSource music { get; } = new();

    public void Init() => Node.With(voice).With(music);

    public void PlayMusic(string name) => music.PlayLooping(Load(name));

    public void PlayEffect(string name) => voice.PlayOneShot(Load(name));

    public void PlayClickEffect() => PlayEffect("effect_1001");

    /// <summary>
    /// The flag says whether music is heard, so it is inverted: true clears Mute.
    /// </summary>
    public void OpenMusic(bool isOpen) => music.Mute = !isOpen;

    public void OpenEffect(bool isOpen) => voice.Mute = !isOpen;

    private AudioClip Load(string name)
    {
        // Only the first request for a name makes a clip, as effect_1001 from Audio/effect_1001;
        // later ones get the same object.
        if (!clips.TryGetValue(name, out var clip))
            clips[name] = clip = new AudioClip(Scene.Current.Host.Assets, "Audio/" + name);
        return clip;
    }
}
