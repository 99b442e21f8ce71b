using System.Globalization;
using System.Security.Cryptography;

namespace Mainspring.Server.Protocol;

/// <summary>Account names: the numbers that the client finds legal.</summary>
internal static class Usernames
{
    private const int MaxLength = 14;
    private const int Lowest = 1001;
    private const int LowestIssued = 100_000_000;

    public static bool TryParse(string? text, out int name) =>
        int.TryParse(text, CultureInfo.InvariantCulture, out name) && name >= Lowest && text.Length <= MaxLength;

    /// <summary>Drawn from a wide range, so that a save moved to another server is unlikely to meet its name there.</summary>
    public static int Draw() => RandomNumberGenerator.GetInt32(LowestIssued, int.MaxValue);
}
