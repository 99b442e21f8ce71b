/*
 * Guards the way from the title screen into the game. Awake sets three states to refusing values,
 * and each check settles its own: the login or registration reply loginState, the version reply
 * updateState, and checkVersionCode, which needs no reply, dbState. A tap on the background asks
 * Refusal for the first reason still standing, and opens GameViewLogic when there is none. A
 * damaged save ends onLoadPage before any request is sent.
 */
using System.Globalization;
using Mainspring.Game.Core.Gears;
using Mainspring.Game.Core.Main;
using Mainspring.Game.Core.Player;

namespace Mainspring.Game.Framework.Shell;

/// <summary>The title screen. It lets the player in once the account, the version and the save have all been checked.</summary>
public sealed class StartViewLogic : ZKUIPage
{
    private const float BobDepth = 15;
    private const float BobSeconds = 2;

    private readonly CachePlayer cachePlayer = CacheManager.Instance.GetCache<CachePlayer>();
    private readonly CacheSet cacheSet = CacheManager.Instance.GetCache<CacheSet>();
    private LoginState loginState;
    private LoginState updateState;
    private LoginState dbState;
    private string? serverFault;

    private static SDKManager App => SDKManager.Instance;

    private static bool SaveIsDamaged => DBManager.Instance.State == SaveState.Damaged;

    protected override void Awake(Node go)
    {
        go.OnClick("img_Bg", onNodeTouchClick);
        go.OnClick("btn_Notice", onNoticeClick);
        go.OnClick("btn_CheckUpdate", onCheckUpdateClick);
        (loginState, updateState, dbState) = (LoginState.NetError, LoginState.CheckUpdate, LoginState.VersionError);
        // The refusing values must be in place before this call: checkVersionCode sets dbState to
        // Normal within it, and assigning them afterwards would keep the player out.
        onLoadPage();
        checkRoleCreate();
    }

    private static bool CheckUsernameLegal(string username) => PlayerManager.Instance.CheckUsernameLegal(username);

    private static void checkRoleCreate()
    {
        if (GearManager.Instance.GetMGearById(GearManager.FirstGearId) is null)
            GearManager.Instance.AddGear(GearManager.FirstGearId);
    }

    private static void onNoticeClick() => ShowPage<NoticeViewLogic>(App.GetNotice());

    private static void onCheckUpdateClick()
    {
        if (GameSettings.Current.StoreUpdate is { } link)
            GameUtil.OpenLink(link);
        else
            GameUtil.ShowMessage("检测更新需要安装应用商店！");
    }

    /// <summary>
    /// Stays silent when the version text has no code. A build that is already up to date gets the
    /// plain notice page. Otherwise the update page opens, with the new notice to follow on
    /// closing, but only if Force parses as a number. Writing the parsed number back turns "01"
    /// into "1", the exact text that VersionUpdateViewLogic compares with.
    /// </summary>
    private static void AnnounceVersion(MVersion newest)
    {
        if (AppVersion.CodeOf(newest.Version) is not { } code)
            return;
        if (App.GetVersionCode() >= code)
        {
            ShowPage<NoticeViewLogic>();
            return;
        }

        App.SetNotice(newest.Notice);
        if (int.TryParse(newest.Force, CultureInfo.InvariantCulture, out var force))
            ShowPage<VersionUpdateViewLogic>(new Message(() => ShowPage<NoticeViewLogic>(newest.Notice), $"{force}"));
    }

    private void onLoadPage()
    {
        GameUtil.ShowTop(false);
        transform["img_GameName"]
            .Animate()
            .MoveBy(new Vector2(0, -BobDepth), BobSeconds, Ease.InOut)
            .MoveBy(new Vector2(0, BobDepth), BobSeconds, Ease.InOut)
            .Loop();
        transform.SetText("txt_GameVersion", "版本号: " + App.GetVersion());
        initAudio();

        if (SaveIsDamaged)
        {
            transform.SetText(
                "txt_Prompt",
                ColorManager.Instance.StringAddColor(EncodeUtil.SaveErrorMessage, ColorType.Red)
            );
            return;
        }

        ZKVersion.Instance.GetVersion(onGetVersionMsg);
        checkVersionCode();
        var username = cachePlayer.GetUsername();
        if (CheckUsernameLegal(username))
            ZKAccount.Instance.LoginAccount(username, onLoginMsg);
        else
            ZKAccount.Instance.RegisterAccount(App.GetDeviceId(), onRegisterMsg);
    }

    /// <summary>
    /// Passes when the running code is at least the one in the save, then stamps the running code
    /// there. With 120 saved, a build of 118 leaves dbState at VersionError, while 121 passes and
    /// raises the mark to 121.
    /// </summary>
    private void checkVersionCode()
    {
        var cacheDbTick = CacheManager.Instance.GetCache<CacheDbTick>();
        if (App.GetVersionCode() < cacheDbTick.GetMDbTick().Version)
            return;

        dbState = LoginState.Normal;
        cacheDbTick.UpdateDbVersion(App.GetVersionCode());
        cacheDbTick.FastPersist();
    }

    private void initAudio()
    {
        AudioManager.Instance.OpenMusic(cacheSet.GetMSet().MusicOpen);
        AudioManager.Instance.OpenEffect(cacheSet.GetMSet().VoiceOpen);
    }

    /// <summary>
    /// A reply that cannot be decoded leaves updateState at CheckUpdate, so the player stays out.
    /// One that decodes to null lets the check pass with nothing to announce.
    /// </summary>
    private void onGetVersionMsg(CompletedRequest request)
    {
        if (!request.TryDecode(out MVersion? newest))
            return;

        updateState = LoginState.Normal;
        if (newest is not null)
            AnnounceVersion(newest);
    }

    /// <summary>
    /// The name is kept only if it passes the same test that onLoadPage applies, so the next start
    /// logs in instead of registering again. Any other reply leaves loginState at NetError.
    /// </summary>
    private void onRegisterMsg(CompletedRequest request)
    {
        if (request.Failed)
        {
            Scene.Current.Log.Error(request.Error);
            ShowServerFault(request);
        }
        else if (CheckUsernameLegal(request.UnquotedText))
        {
            cachePlayer.SetUsername(request.UnquotedText);
            cachePlayer.FastPersist();
            loginState = LoginState.Normal;
        }
    }

    /// <summary>
    /// The number in the reply is cast straight to LoginState, so the server's numbering must match
    /// the enum. An empty result leaves NetError standing.
    /// </summary>
    private void onLoginMsg(CompletedRequest request)
    {
        if (request.Failed)
        {
            Scene.Current.Log.Error(request.Error);
            ShowServerFault(request);
        }
        else if (request.Decode<int?>() is { } state)
            loginState = (LoginState)state;
    }

    /// <summary>A broken file of the built-in server is for the player to mend, and no network would help.</summary>
    private void ShowServerFault(CompletedRequest request)
    {
        // An ordinary network failure carries no ServerFault, so the prompt stays and Refusal
        // falls back to its general message.
        if (request.ServerFault is not { } fault)
            return;
        serverFault = $"内置服务器无法启动，请修改后重新打开游戏：{fault}";
        transform.SetText("txt_Prompt", ColorManager.Instance.StringAddColor($"设置有误：{fault}", ColorType.Red));
    }

    private void onNodeTouchClick()
    {
        if (Refusal() is { } refusal)
        {
            GameUtil.ShowMessage(refusal);
            return;
        }

        ShowPage<GameViewLogic>();
        GameUtil.ShowTop(true);
        Hide();
    }

    /// <summary>
    /// The order decides which reason is told: with no connection both loginState and updateState
    /// still refuse, and the player hears about the network. Null means that nothing refuses.
    /// </summary>
    private string? Refusal() =>
        SaveIsDamaged ? EncodeUtil.SaveErrorMessage
        : loginState == LoginState.AccountBan ? $"帐号被封禁，封禁代码：{(int)LoginState.AccountBan}"
        : loginState == LoginState.NetError ? serverFault ?? "获取数据失败，请联网重试！"
        : updateState == LoginState.CheckUpdate ? "检测更新中，请稍后！"
        : dbState == LoginState.VersionError ? "存档与游戏版本不匹配，请升级客户端版本！"
        : null;
}
