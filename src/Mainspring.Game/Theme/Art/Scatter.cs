namespace Mainspring.Game.Theme.Art;

/// <summary>Numbers that look random and are the same on every painting, as a sprite's must be.</summary>
internal static class Scatter
{
    /// <summary>A number from 0 up to 1, for one trait of one of many things.</summary>
    public static float At(int thing, int trait)
    {
        var wave = Math.Sin(thing * 12.9898 + trait * 78.233 + 1) * 43758.5453;
        return (float)(wave - Math.Floor(wave));
    }
}
