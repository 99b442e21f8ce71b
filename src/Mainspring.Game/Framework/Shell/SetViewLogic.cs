/*
 * Runs the settings page on the cached MSet and the current MPlayer. Awake wires the clicks and
 * then calls onLoadPage, which copies the present state into the nodes. A tap on a switch goes to
 * Flip, which changes the model, queues the save and runs onLoadPage again, so the boxes are drawn
 * from the model and not from the tap. The welfare button grants its reward here, once CheckSet
 * says that it is due.
 */
using Mainspring.Game.Core.Items;
using Mainspring.Game.Core.Player;
using Mainspring.Game.Core.Stages;
using Mainspring.Game.Features.Cdk;
using Mainspring.Game.Features.RedPoints;

namespace Mainspring.Game.Framework.Shell;

/// <summary>The settings: five switches, the account, and the ways to gift codes, credits and the paid restart.</summary>
public sealed class SetViewLogic() : ZKUIPage(col: UICollider.WithBg)
{
    /// <summary>
    /// Repeated as x300 in the message of onBtnWelfareClick, which must change with it.
    /// </summary>
    private const int WelfareDiamonds = 300;

    /// <summary>
    /// Pairs each row name from SetView with a getter and a setter of MSet. The music and sound
    /// setters also pass the new value to AudioManager, since an assignment yields the value
    /// assigned; the other three only store it.
    /// </summary>
    private static readonly Switch[] Switches =
    [
        new("node_Music", set => set.MusicOpen, (set, on) => AudioManager.Instance.OpenMusic(set.MusicOpen = on)),
        new("node_Voice", set => set.VoiceOpen, (set, on) => AudioManager.Instance.OpenEffect(set.VoiceOpen = on)),
        new("node_ShowTips", set => set.ShowTips, (set, on) => set.ShowTips = on),
        new("node_ShowSkillTips", set => set.ShowSkillTips, (set, on) => set.ShowSkillTips = on),
        new("node_ShowTurnable", set => set.ShowTurnable, (set, on) => set.ShowTurnable = on),
    ];

    private readonly CacheSet cacheSet = CacheManager.Instance.GetCache<CacheSet>();

    private static MPlayer Player => PlayerManager.Instance.GetMPlayer();

    private static bool WelfareIsDue => RedPointCheckManager.Instance.CheckSet();

    protected override void Awake(Node go)
    {
        go.OnClick("node_Close", Close);
        foreach (var option in Switches)
            AddButton(go["node_Setting"][option.Name], Flip, "btn_Select", option);

        var node_Btns = go["node_Btns"];
        node_Btns.OnClick("btn_Cdk", onBtnCdkClick);
        node_Btns.OnClick("btn_Evaluate", onBtnEvaluateClick);
        node_Btns.OnClick("btn_Developer", onBtnDeveloperClick);
        node_Btns.OnClick("btn_Notice", onBtnNoticeClick);
        node_Btns.OnClick("btn_Restart", onBtnRestartClick);
        node_Btns.OnClick("btn_OnekeyQun", onBtnOnekeyQunClick);
        node_Btns.OnClick("btn_Welfare", onBtnWelfareClick);
        onLoadPage();
    }

    private static void onBtnCdkClick() => ShowPage<CdkViewLogic>();

    private static void onBtnEvaluateClick() => GameUtil.OpenLink(GameSettings.Current.StorePage);

    private static void onBtnDeveloperClick() => ShowPage<DeveloperViewLogic>();

    private static void onBtnNoticeClick() => ShowPage<NoticeViewLogic>(SDKManager.Instance.GetNotice());

    private static void onBtnOnekeyQunClick() => GameUtil.OpenLink(GameSettings.Current.GroupLink);

    private static void onBtnRestartClick()
    {
        // The 10 in the message is plain text, so a change to RestartsPerDay has to be made there
        // as well.
        if (Player.RestartCount < RestartViewLogic.RestartsPerDay)
            ShowPage<RestartViewLogic>();
        else
            GameUtil.ShowMessage("重新开始每日最多可使用10次！");
    }

    private void onLoadPage()
    {
        foreach (var option in Switches)
            transform["node_Setting"][option.Name].SetActive("btn_Select/img_Select", option.IsOn(cacheSet.GetMSet()));

        // Quotes are stripped first, so a name stored as "" counts as empty and shows 无账号, while
        // "abc" shows abc.
        var username = Player.Username.Replace("\"", "");
        transform.SetText("node_Info/txt_Id", "账号: " + (username == "" ? "无账号" : username));
        transform.SetText("node_Info/txt_Name", "角色: " + (Player.RoleName == "" ? "无角色" : Player.RoleName));
        transform.SetText("node_Info/txt_Device", SDKManager.Instance.GetDeviceId());
        transform.SetText("txt_Version", "游戏版本: " + SDKManager.Instance.GetVersion());
        transform.SetText("txt_Qqun", $"群号{QQ}");
        checkRed();
    }

    private void checkRed()
    {
        SetButtonState(transform["node_Btns/btn_Welfare"], WelfareIsDue);
        transform.ShowDot("node_Btns/btn_Welfare", WelfareIsDue);
    }

    /// <summary>
    /// With MusicOpen true, IsOn gives true and Turn stores false. UpdateSet has to come before
    /// FastPersist, which does nothing while the cache has no marked row.
    /// </summary>
    private void Flip(Switch option)
    {
        var settings = cacheSet.GetMSet();
        option.Turn(settings, !option.IsOn(settings));
        cacheSet.UpdateSet();
        cacheSet.FastPersist();
        onLoadPage();
    }

    private void onBtnWelfareClick()
    {
        if (!WelfareIsDue)
        {
            GameUtil.ShowMessage("没有福利可以领！");
            return;
        }

        // Keep the claim and the reward in the same frame: a commit holds the marked rows of every
        // cache, so a kill cannot then save one without the other. checkRed comes after, to ask
        // CheckSet again.
        PlayerManager.Instance.Change(player => player.OldVersion = SDKManager.Instance.GetVersion());
        ItemManager.Instance.AddItemCount(ResourceType.Currency, DiamondId, WelfareDiamonds);
        GameUtil.ShowMessage("成功领取福利：钻石x300！");
        checkRed();
        RedPointManager.Instance.UpdatePowerPageAndTab();
    }

    private sealed record Switch(string Name, Func<MSet, bool> IsOn, Action<MSet, bool> Turn);
}
