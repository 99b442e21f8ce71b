/*
 * Lays out the dialog shown for a buff offer: the offered cards in a row, the chosen buff's name
 * and description, then the team's cards and a confirm button. The numbers of cards come from
 * OfferSize and TeamSize in SmallWorldManager, and SmallWorldChooseBuffViewLogic fills them by
 * name.
 */
using static Mainspring.Game.Theme.Kit;

namespace Mainspring.Game.SmallWorld.Run;

public static class SmallWorldChooseBuffView
{
    /// <summary>
    /// txt_Desc has a fixed height, so the layout below stays put while the text is still empty.
    /// </summary>
    [Template("Prefabs/UIView/SmallWorldChooseBuffView")]
    public static Node Build() =>
        Dialog(
            "过关增益",
            DialogSize.Medium with
            {
                Width = 760,
            },
            Column(
                    "node_Info",
                    Row("node_Buff", Numbered(SmallWorldManager.OfferSize, BuffCard)).Gap(20).Justify(Align.Center),
                    Title("txt_Name", "").Centered().Outlined().Margin(new Edges(0, Sizes.Gap, 0, 0)),
                    Body("txt_Desc", "").Centered().Height(24)
                )
                .Gap(4)
                .Pad(new Edges(Sizes.Inset, 22, Sizes.Inset, Sizes.Inset))
                .On(new Spotlight(SmallWorldArt.Hue) { Rays = true }),
            Column(
                "node_Choose",
                Grid("node_Gear", SmallWorldManager.TeamSize, Numbered(SmallWorldManager.TeamSize, GearCard))
            ),
            Actions("node_Btns", PrimaryButton("btn_Sure", "确定"))
        );

    /// <summary>
    /// The place is part of the name. The logic asks for index + 1, so offer index 0 fills
    /// comp_Buff1 and index 2 fills comp_Buff3.
    /// </summary>
    private static Node BuffCard(int place) =>
        Group(
                $"comp_Buff{place}",
                Column(
                        SmallWorldArt.BuffIcon(96),
                        Strong("txt_Name", "").Centered(),
                        Small("txt_Scope", "").Muted().Centered()
                    )
                    .Gap(5)
                    .FillWidth(),
                Selection()
            )
            .Size(170, 184)
            .Card()
            .Clickable();

    /// <summary>
    /// txt_Power and txt_Speed are patterns whose {0} the logic fills through Format. The icon is
    /// Img_Icon with a capital I, unlike the img_Icon of a buff card, and the lookups must match
    /// that.
    /// </summary>
    private static Node GearCard(int place) =>
        Group(
                $"comp_Gear{place}",
                Row(
                        Icon("Img_Icon", size: 68),
                        Column(
                                Strong("txt_Name", ""),
                                Small("txt_Power", "攻击力: {0}").Muted(),
                                Small("txt_Speed", "间隔: {0}秒").Muted()
                            )
                            .Gap(0)
                            .FillWidth()
                    )
                    .Pad(new Edges(10, 0))
                    .Fill(),
                Selection()
            )
            .Height(88)
            .Card()
            .Clickable();
}
