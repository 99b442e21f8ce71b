/*
 * Lays out the dialog that gives a gear its extra skill, either drawn at random for diamonds or
 * chosen with a skill card. The well shows the present extra skill, and below it lie the two ways
 * to get another. GearMoreSkillViewLogic fills the texts and handles the buttons by their node
 * names.
 */
using static Mainspring.Game.GearScreens.GearServiceView;
using static Mainspring.Game.Theme.Kit;

namespace Mainspring.Game.GearScreens.Skills;

public static class GearMoreSkillView
{
    // The price lies over the foot of the buttons' column, beside the button that it belongs to.
    [Template("Prefabs/UIView/GearMoreSkillView")]
    public static Node Build() =>
        ServiceDialog(
            "额外技能",
            Compact with
            {
                Height = 440,
            },
            Column(
                    "node_Skill",
                    Glyph("skill_draw", 52),
                    Title("txt_Skill", "").Centered(),
                    Body("txt_Desc", "").Wrapped().Centered().Top().Height(48)
                )
                .Justify(Align.Center)
                .Pad(new Edges(Sizes.Inset, Sizes.Gap))
                .Fill()
                .Well(),
            Group(
                Column("node_Btns", Choice(), Draw()).FillWidth(),
                DiamondPrice().Height(Sizes.ButtonHeight).Anchor(Align.Start, Align.End)
            )
        );

    /// <summary>
    /// The placeholders of txt_Count take, in order, whole cards, loose pieces and the pieces that
    /// make a card; the logic must pass them in that order.
    /// </summary>
    private static Node Choice() =>
        Row(
                Icon(Sprites.Of(IconType.Item, ItemId.SkillCard), 40),
                Column(
                        Strong("txt_Count", "技能卡: {0} ({1}/{2})"),
                        Small($"每次获取送1片碎片，{SkillMoreChooseCount}片合成一张").Muted()
                    )
                    .Gap(2)
                    .FillWidth(),
                Button("btn_Choose", "自选技能")
            )
            .Pad(10)
            .Card();

    /// <summary>
    /// The spacer pushes the button to the right, which leaves the left of this row free for the
    /// price laid over it.
    /// </summary>
    private static Node Draw() => Row(Spacer(), PrimaryButton("btn_Sure", "随机获取")).Pad(new Edges(10, 4, 10, 0));
}
