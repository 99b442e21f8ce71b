namespace Mainspring.Shared;

/// <summary>
/// How the built-in server tells the game that it cannot start, so that the player reads what to mend rather than
/// to check the network: a reply with this header, whose body names the file and the line at fault.
/// </summary>
internal static class ServerFault
{
    public const string Header = "X-Mainspring-Fault";
}
