using Mainspring.Game.Core.Player;

namespace Mainspring.Game.Features.Cdk;

/// <summary>Redeems gift codes. The server says what a code grants; the save remembers which have paid.</summary>
public sealed class CdkViewLogic() : ZKUIPage(col: UICollider.WithBg)
{
    private const string FallbackName = "qvh";
    private const string Accepted = "ok_";
    private const string AlreadyUsed = "此兑换码已经使用过啦！";

    /// <summary>Boxes are opened and shown one by one, so a server that granted millions would stall the game.</summary>
    private const int MostBoxes = 1000;

    private static CachePlayer cachePlayer => CacheManager.Instance.GetCache<CachePlayer>();

    private InputField input_Cdk => transform.Field("node_Info/input_Cdk");

    protected override void Awake(Node go)
    {
        go.OnClick("node_Close", Close);
        go.OnClick("btn_Sure", onBtnSureClick);
        input_Cdk.Focus();
    }

    // Searched for rather than split, since a code may itself contain the separator.
    private static bool checkCanUse(string code) =>
        !$"_{cachePlayer.GetCdk()}_".Contains($"_{code}_", StringComparison.OrdinalIgnoreCase);

    private static void setCdkUsed(string code)
    {
        cachePlayer.SetCdk($"{cachePlayer.GetCdk()}_{code.ToUpperInvariant()}");
        cachePlayer.FastPersist();
    }

    private static List<Res>? ReadReward(string reply) =>
        reply.StartsWith(Accepted, StringComparison.Ordinal)
        && GameUtil.TryResToArray(reply.Replace(Accepted, ""), out var reward)
        && reward.Count > 0
        && reward.TrueForAll(IsGift)
            ? reward
            : null;

    // An id that the tables lack must not get into the save, and a gift takes nothing away.
    private static bool IsGift(Res res) =>
        res.Count > 0
        && (res.Count <= MostBoxes || !IsBox(res))
        && GameUtil.GetResName(
            res.Type == (int)ResourceType.Recharge ? res with { Type = (int)ResourceType.Item } : res
        ) != "";

    private static bool IsBox(Res res) =>
        res.Type == (int)ResourceType.Item
        && (ItemId.IsArtifactBox(res.ID) || res.ID is ItemId.WeaponBox or ItemId.EquipBox);

    private static string ReadRefusal(string reply) =>
        reply.Contains("error") && reply.Split('_') is [_, { Length: > 0 } reason, ..] ? reason : "兑换失败！";

    private void onBtnSureClick()
    {
        var code = input_Cdk.Text;
        if (code == "" || !checkCanUse(code))
        {
            GameUtil.ShowMessage(code == "" ? "请输入兑换码！" : AlreadyUsed);
            return;
        }

        var username = cachePlayer.GetUsername() ?? "";
        var name = PlayerManager.Instance.CheckUsernameLegal(username) ? username : FallbackName;
        // The answer pays even if the page has closed by then.
        ZKCdk.Instance.GetCdk(name, code, request => onCdkMsg(request, code));
    }

    private void onCdkMsg(CompletedRequest request, string code)
    {
        if (request.Failed)
        {
            GameUtil.ShowMessage(request.Error);
            return;
        }
        if (ReadReward(request.UnquotedText) is not { } reward)
        {
            GameUtil.ShowMessage(ReadRefusal(request.UnquotedText));
            return;
        }
        if (!checkCanUse(code))
        {
            GameUtil.ShowMessage(AlreadyUsed);
            return;
        }

        setCdkUsed(code);
        GameUtil.GetReward(reward);
        GameUtil.ShowMessage("兑换成功！");
        Close();
    }
}
