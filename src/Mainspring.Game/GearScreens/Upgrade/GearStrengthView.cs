/*
 * Builds the dialog in which a gear is strengthened: star sockets and a text above, the price and
 * the buttons below. GearStrengthViewLogic finds the nodes by name, lights the stars up to the
 * gear's level and swaps btn_Sure for btn_NoEnough when no attempts are left.
 */
using static Mainspring.Game.GearScreens.GearServiceView;
using static Mainspring.Game.Theme.Kit;

namespace Mainspring.Game.GearScreens.Upgrade;

public static class GearStrengthView
{
    /// <summary>
    /// The tips are formatted twice: interpolation here turns {{1}} into {1}, and the page later
    /// fills the four placeholders.
    /// </summary>
    [Template("Prefabs/UIView/GearStrengthView")]
    public static Node Build() =>
        ServiceDialog(
            "怪物强化",
            Compact,
            Column(
                    "node_Tips",
                    Row("node_Stars", Numbered(StrengthMaxCount, Socket)).Gap(Sizes.Inset).Justify(Align.Center),
                    Paragraph("txt_Tips", $"每次强化提高{Green("{0}")}攻击力，最多强化{{1}}次。\n剩余次数: {{2}}/{{3}}")
                        .Centered(),
                    Small("重新开始或进入下一周目后，强化次数会重置。").Muted().Centered()
                )
                .Gap(Sizes.Inset)
                .Justify(Align.Center)
                .Pad(Sizes.Inset)
                .Fill()
                .Well(),
            Row(
                DiamondPrice(),
                Spacer(),
                Row("node_Btns", PrimaryButton("btn_Sure", "强化"), Button("btn_NoEnough", "已满级").Hidden())
            )
        );

    /// <summary>
    /// Wraps the placeholder itself in colour, so the gain filled in later turns green.
    /// </summary>
    private static string Green(string text) => ColorManager.Instance.StringAddColor(text, ColorType.Green);

    /// <summary>
    /// The steel star stays as a backdrop; the page switches only the one named img_Star plus the
    /// level.
    /// </summary>
    private static Node Socket(int level) =>
        Group(
                Icon(new StarRow(1), 56).Tinted(Palette.SteelLight),
                Group($"img_Star{level}", Icon(new StarRow(1), 56)).Fill().On(new Plate(Palette.BrassHue))
            )
            .Size(80, 80)
            .On(Surfaces.EmptySlot);
}
