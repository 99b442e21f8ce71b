using Mainspring.Server.Protocol;
using Mainspring.Server.Settings;

namespace Mainspring.Server.Calls;

/// <summary>
/// Redemptions are not recorded: the client pays a code once per save, and a lost reply must not burn it.
/// </summary>
internal sealed class GiftCodes(OperatorSettings settings, Accounts accounts)
{
    private const string UnknownCode = "兑换码无效！";

    /// <summary>The name sent by a client that has no account.</summary>
    private const string Guest = "qvh";

    public Reply Redeem(string? username, string? code)
    {
        if (username != Guest)
            accounts.RefuseIfBanned(Require.Username(username));

        // Upper-cased as the client does, and never trimmed: any second spelling of a code would pay again.
        return settings.Codes.TryGetValue(Require.Text(code, UnknownCode).ToUpperInvariant(), out var reward)
            ? Reply.Text($"ok_{reward}")
            : throw new RefusalException(UnknownCode);
    }
}
