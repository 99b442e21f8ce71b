namespace Mainspring.Game.Framework.Store;

/// <summary>What start-up made of the save. Nothing is ever written to one that is not <see cref="Ready"/>.</summary>
public enum SaveState
{
    /// <summary>The database cannot be opened, a row cannot be read, or the identity is not the save's.</summary>
    Damaged,

    /// <summary>A newer version of the game wrote it.</summary>
    NewerVersion,

    Ready,
}
