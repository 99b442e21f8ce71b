namespace Mainspring.Server.Protocol;

/// <summary>Ends a call before it has stored anything. The message is for the player.</summary>
internal sealed class RefusalException(string message) : Exception(message);
