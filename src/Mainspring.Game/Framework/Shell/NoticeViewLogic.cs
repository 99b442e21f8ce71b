/*
 * Fills the update notice once, as the page wakes: the version in the heading, then the server's
 * lines or the built-in ones between a greeting and a contact line.
 */
namespace Mainspring.Game.Framework.Shell;

/// <summary>The update notice. Its page data is the server's text, with "^" between lines; without any, it shows its own.</summary>
public sealed class NoticeViewLogic() : ZKUIPage(col: UICollider.WithBg)
{
    private static readonly string[] BuiltInLines =
    [
        "0.更新新版本可以在设置-福利里领取300钻石。",
        "1.修复一些bug和优化。",
        "2.增加520活动：(5.20-5.29 0点）520快乐！每天上线领取钻石，神器，强化石等奖励。",
        "3.开启钻石大回馈活动：(5.20-5.29 0点）：银行也算，天天买最贵的，可以冲更高得档位拿奖励。",
        "4.开启神器八折活动：(5.27-6.3 0点）儿童节快乐！！",
        "5.开放新功能：装备附魔：给装备赋予强大属性！！",
        "6.下个版本预告：1.属性界面调整：属性拆分为小界面，更详细查看。2.神兵宝藏。",
    ];

    protected override void Awake(Node go)
    {
        go.OnClick("node_Close", Close);
        go.OnClick("btn_Sure", Close);

        // A notice of "a^b" gives six lines: the greeting, a blank, a, b, a blank and the contact
        // line. Data that is null, empty or not a string selects the built-in lines.
        string[] lines =
        [
            "感谢支持游戏，本次版本更新提供以下内容: ",
            "",
            .. data is string { Length: > 0 } notice ? notice.Split('^') : BuiltInLines,
            "",
            $"游戏中如果遇到任何问题，可以联系开发者协助解决，祝各位游戏玩得开心！群号: {QQ}。",
        ];
        go.SetText("txt_Version", SDKManager.Instance.GetVersion() + " 更新公告");
        go.SetText("node_Scroll/txt_Notice", string.Concat(lines.Select(line => line + "\n")));
    }
}
