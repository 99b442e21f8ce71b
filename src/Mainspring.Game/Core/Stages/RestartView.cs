/*
 * Builds the dialog that confirms a paid return to stage 1. RestartViewLogic finds the buttons and
 * the text by their node names, and fills the placeholders of txt_Tips by position: the cost, then
 * the restarts left.
 */
using static Mainspring.Game.Theme.Kit;

namespace Mainspring.Game.Core.Stages;

public static class RestartView
{
    /// <summary>
    /// The 10000 gold in the small print is plain text, so it has to change together with
    /// RestartGold in StageManager.
    /// </summary>
    [Template("Prefabs/UIView/RestartView")]
    public static Node Build() =>
        Dialog(
            "重新开始",
            DialogSize.Small,
            Column(
                    "node_Tips",
                    Glyph("update", 64),
                    Row(
                            Icon("img_Cost", Sprites.Diamond),
                            Strong("txt_Tips", "花费{0}钻石回到第1关？今日还可使用{1}次。")
                        )
                        .Justify(Align.Center),
                    Small(
                            "周目不变。怪物从头培养，金币重置为10000，\n科技点按进度收回，资源中心的产物减半；\n神器、装备、神兵、钻石和学到的技能都会保留。"
                        )
                        .Muted()
                        .Centered()
                        .Wrapped()
                )
                .Gap(10)
                .Pad(20)
                .On(new Spotlight(Palette.TealHue)),
            Actions(Button("btn_Cancel", "取消"), PrimaryButton("btn_Sure", "确定"))
        );
}
