namespace Mainspring.Server;

/// <summary>What a server needs from whoever runs it.</summary>
/// <param name="DataFolder">Holds the store (server.db) and the operator's settings (server.json).</param>
/// <param name="HttpKey">The key with which the games encipher their leaderboard uploads.</param>
/// <param name="Log">Told of trouble with the store, on a thread of the pool.</param>
public sealed record ServerOptions(string DataFolder, string HttpKey, Action<string> Log);
