using Mainspring.Game;

namespace Mainspring.Desktop;

/// <summary>What the program's exit code tells a launcher or a script of how it ended.</summary>
internal static class ExitCode
{
    public const int Played = 0;

    /// <summary>The game could not start, and has written nothing.</summary>
    public const int CannotStart = 1;

    /// <summary>The command line asked for something that the program does not do.</summary>
    public const int BadUsage = 2;

    /// <summary>The game was played, but its save could not keep the latest progress.</summary>
    public const int ProgressLost = 3;

    /// <summary>
    /// How a game that has quit ends the program, and what the player must read before it does: the progress that is
    /// lost, while the last commit of the save failed; else nothing.
    /// </summary>
    public static (int Code, string? Sentence) AfterQuit(MainspringGame game) =>
        game.UnsavedProgress is { } loss ? (ProgressLost, loss) : (Played, null);
}
