/*
 * Lays out the dialog that reports offline earnings and holds no figures itself. Its texts start
 * empty, and OfflineViewLogic fills them in by node name. Renaming a node here therefore means
 * changing the paths there.
 */
using static Mainspring.Game.Theme.Kit;

namespace Mainspring.Game.Core.Offline;

public static class OfflineView
{
    /// <summary>
    /// OfflineViewLogic addresses these slots by building id, so they must cover the ids in use.
    /// </summary>
    private const int Buildings = 6;

    [Template("Prefabs/UIView/OfflineView")]
    public static Node Build() =>
        Dialog(
            "离线收益",
            DialogSize.Medium with
            {
                Width = 760,
            },
            Row(
                    Glyph("night", 84),
                    Column(
                            "node_Times",
                            Title("欢迎回来，怪物们一直没闲着"),
                            Body("txt_Times", ""),
                            Body("txt_MaxTimes", "").Muted()
                        )
                        .Gap(4)
                )
                .Gap(28)
                .Justify(Align.Center)
                .Pad(Sizes.Inset)
                .On(new Spotlight(Palette.NightHue)),
            Grid(
                "node_Power",
                3,
                Gain(Glyph("battle", 44), "txt_Power"),
                Gain(Icon(Sprites.Of(IconType.Currency, GoldId), 44), "txt_Gold"),
                Gain(Glyph("backpack", 44), "txt_Equip")
            ),
            Column("node_Center", Caption("资源中心"), Grid("node_Resource", 3, Numbered(Buildings, Output)))
                .Pad(Sizes.Gutter)
                .Well(),
            Actions(PrimaryButton("btn_Sure", "收下"))
        );

    /// <summary>
    /// The label is the name of the text node, not a caption; the logic writes caption and figure
    /// together.
    /// </summary>
    private static Node Gain(Node icon, string label) =>
        Column(icon, Strong(label, "").Brass().Centered()).Gap(6).Pad(Sizes.Gutter).Card();

    /// <summary>
    /// The number becomes part of both names: building 3 gets img_Resource3 and txt_Resource3.
    /// </summary>
    private static Node Output(int building) =>
        Row(Icon($"img_Resource{building}", size: 30), Body($"txt_Resource{building}", ""));
}
