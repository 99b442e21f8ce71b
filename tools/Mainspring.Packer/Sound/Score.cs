namespace Mainspring.Packer.Sound;

/// <summary>A piece of sound, as a file of content/sound describes it.</summary>
/// <param name="BarSeconds">How long each bar lasts.</param>
/// <param name="Loops">Whether what rings on after the last bar is heard under the first.</param>
/// <param name="Peak">The level of the loudest sample, from 0 to 1.</param>
/// <param name="Room">How much reverberation is added, from 0 to 1.</param>
/// <param name="Voices">They all start together.</param>
internal sealed record Score(double BarSeconds, bool Loops, double Peak, double Room, Voice[] Voices);
