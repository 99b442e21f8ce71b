namespace Mainspring.Game.Framework.Shell;

/// <summary>How far one of the start screen's checks has come. The server answers a login with one of these numbers.</summary>
public enum LoginState
{
    None = 0,
    AccountBan = 1,

    /// <summary>No usable reply about the account yet.</summary>
    NetError = 4,

    /// <summary>No reply about the version yet.</summary>
    CheckUpdate = 5,

    /// <summary>The save was written by a newer version.</summary>
    VersionError = 6,
    Normal = 200,
}
