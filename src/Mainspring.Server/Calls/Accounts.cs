using System.Security.Cryptography;
using System.Text;
using Mainspring.Server.Protocol;
using Mainspring.Server.Settings;
using Mainspring.Server.Storage;

namespace Mainspring.Server.Calls;

/// <summary>Registration and login.</summary>
internal sealed class Accounts(ServerStore store, OperatorSettings settings)
{
    private const int BannedState = 1;
    private const int NormalState = 200;

    public Reply Register(string? identity, string? date)
    {
        Require.Date(date);

        // The identity is also the key of the player's save, so only its hash is kept.
        var hash = SHA256.HashData(Encoding.UTF8.GetBytes(Require.Text(identity, "设备标识无效！")));
        if (store.FindAccount(hash) is { } known)
            return Named(known);

        int name;
        do name = Usernames.Draw();
        while (!store.TryAddAccount(name, hash));
        return Named(name);
    }

    public Reply Login(string? username, string? date)
    {
        var name = Require.Username(username);
        Require.Date(date);
        if (settings.Bans.Contains(name))
            return State(BannedState);

        // An unknown name is adopted, so that a save can move between servers.
        store.TryAddAccount(name, identityHash: null);
        return State(NormalState);
    }

    /// <summary>The account that an upload is for; refuses an unknown or banned one.</summary>
    public int RequireUploader(string? username)
    {
        var name = Require.Username(username);
        RefuseIfBanned(name);
        return store.HasAccount(name) ? name : throw new RefusalException("帐号不存在，请重新进入游戏！");
    }

    public void RefuseIfBanned(int name)
    {
        if (settings.Bans.Contains(name))
            throw new RefusalException("帐号被封禁！");
    }

    private static Reply Named(int name) => Reply.DoubleEncoded(name, WireJson.Compact.Int32);

    private static Reply State(int state) => Reply.DoubleEncoded(state, WireJson.Compact.Int32);
}
