/*
 * Builds the node tree of the settings dialog: the switches in one column, and the account,
 * buttons and footer in another. Build only puts together what the private helpers return and
 * attaches no click handlers; SetViewLogic does that, finding nodes by the names given here. A
 * name changed here therefore has to change in its lookups too. Texts built as empty strings are
 * filled when that page loads.
 */
using static Mainspring.Game.Theme.Kit;

namespace Mainspring.Game.Framework.Shell;

public static class SetView
{
    [Template("Prefabs/UIView/SetView")]
    public static Node Build() =>
        Dialog(
            "设置",
            DialogSize.Large,
            Row(
                    Options(),
                    Column(
                            Caption("我的账号"),
                            Account(),
                            Caption("更多").Margin(new Edges(0, 6, 0, 0)),
                            Buttons(),
                            Spacer(),
                            Footer()
                        )
                        .Width(388)
                )
                .Gap(Sizes.Inset)
                .Items(Align.Stretch)
                .Fill()
        );

    /// <summary>
    /// Each row name needs an entry of the same name in SetViewLogic.Switches, which is looked up
    /// under node_Setting; a row without one would get no click handler there.
    /// </summary>
    private static Node Options() =>
        Column(
                "node_Setting",
                Caption("选项"),
                Option("node_Music", "music", "音乐", "工坊里的八音盒"),
                Option("node_Voice", "sound", "音效", "按下按钮时的滴答声"),
                Option("node_ShowTips", "battle", "伤害飘字", "显示每一次攻击的伤害"),
                Option("node_ShowSkillTips", "spark", "技能飘字", "两种飘字都关闭时，每3秒结算一次，更省电"),
                Option("node_ShowTurnable", "wheel", "转盘提示", "过关获得转盘机会时立即弹出")
            )
            .FillWidth();

    /// <summary>
    /// Only the row takes the option's name. SetViewLogic looks for btn_Select and
    /// btn_Select/img_Select beneath it, so the helpers used here have to supply those two nodes.
    /// </summary>
    private static Node Option(string name, string glyph, string title, string explanation) =>
        Row(name, Glyph(glyph, 32), Column(Strong(title), Small(explanation).Muted()).Gap(2).FillWidth(), CheckBox())
            .Gap(14)
            .Pad(new Edges(Sizes.Inset, 0))
            .FillHeight()
            .Card();

    private static Node Account() =>
        Column(
                "node_Info",
                Row(
                        Icon(Sprites.Other("app_icon"), 72),
                        Column(Heading("txt_Name", "").Literal(), Body("txt_Id", "").Muted()).Gap(2).FillWidth()
                    )
                    .Gap(Sizes.Gutter),
                Divider(),
                Small("设备码（存档的钥匙，请勿告诉他人）").Muted(),
                Small("txt_Device", "").Literal()
            )
            .Pad(Sizes.Inset)
            .Well();

    private static Node Buttons() =>
        Grid(
            "node_Btns",
            3,
            RailButton("btn_Welfare", "gift", "福利"),
            RailButton("btn_Cdk", "ticket", "礼包码"),
            RailButton("btn_Notice", "scroll", "更新公告"),
            RailButton("btn_Evaluate", "praise", "评价游戏"),
            RailButton("btn_OnekeyQun", "chat", "一键加群"),
            RailButton("btn_Developer", "logo", "制作名单"),
            RailButton("btn_Restart", "update", "重新开始")
        );

    private static Node Footer() => Row(Small("txt_Version", "").Muted(), Spacer(), Small("txt_Qqun", "").Muted());
}
