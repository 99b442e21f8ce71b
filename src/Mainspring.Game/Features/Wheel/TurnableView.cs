/*
 * Lays out the wheel page and the page that lists its pools. Build sets the wheel beside its
 * controls, and Pools wraps a scrolling text in a dialog. TurnableViewLogic and
 * TurnableAwardViewLogic find these nodes by name, so a renamed node must be renamed there as
 * well.
 */
using static Mainspring.Game.Theme.Kit;

namespace Mainspring.Game.Features.Wheel;

public static class TurnableView
{
    /// <summary>
    /// The disc takes 424 of the wheel's 500, which leaves 38 on each side for the rim. Cells sit
    /// 146 from the centre, inside the disc's radius of 212.
    /// </summary>
    private const float DiscSize = 424;
    private const float CellDistance = 146;

    [Template("Prefabs/UIView/TurnableView")]
    public static Node Build() =>
        Showcase(
            900,
            new Spotlight(Palette.VioletHue) { Focus = new(0.31f, 0.5f) },
            closable: true,
            Row(Wheel(), Controls().FillWidth()).Gap(32).Pad(new Edges(Sizes.Gap, 0))
        );

    /// <summary>
    /// The notice starts empty and is filled when the page wakes. It scrolls because its length
    /// depends on the pools.
    /// </summary>
    [Template("Prefabs/UIView/TurnableAwardView")]
    public static Node Pools() =>
        Dialog(
            "转盘奖池",
            DialogSize.Large,
            Row(
                    GlyphPanel(
                        "wheel",
                        "幸运转盘",
                        "越往后的关卡，奖池越好。\n金币按秒计：x60就是你60秒的总伤害。",
                        220
                    ),
                    Scroll("node_Scroll", Paragraph("txt_Notice", "")).Pad(new Edges(20, Sizes.Inset)).Well()
                )
                .Gap(Sizes.Gutter)
                .Items(Align.Stretch)
                .Fill(),
            Actions(PrimaryButton("btn_Sure", "知道了"))
        );

    // Only the disc turns. It is painted as vectors then, so the costly rim is a picture of its own.
    private static Node Wheel() =>
        Group(
                Picture("", new WheelRim()),
                Group("node_Award", Numbered(TurnableGridCount, Cell)).Size(DiscSize, DiscSize).On(new WheelDisc()),
                Picture("", new WheelPointer())
            )
            .Size(500, 500);

    /// <summary>
    /// Numbers start at 1, matching the index + 1 by which showAward looks cells up. With eight
    /// cells the step is 45 degrees, so cell 1 is at the top and cell 3 at 90.
    /// </summary>
    private static Node Cell(int number)
    {
        var angle = TurnableViewLogic.CellAngle * (number - 1);
        var place = Shape.Polar(Vector2.Zero, CellDistance, angle);
        var cell = Column(
                $"comp_Award{number}",
                Icon("img_Icon", size: 64),
                Strong("txt_Count", "").Outlined().Centered()
            )
            .Gap(0)
            .Width(96)
            .Floating()
            .At(place.X, -place.Y);
        // Each cell leans with its slice, so it stands upright once the disc has brought it to the
        // pointer: cell 3 is at -90, and a disc turned by 90 cancels that.
        cell.Rotation = -angle;
        return cell;
    }

    /// <summary>
    /// The {0} in txt_Count is filled by Format in TurnableViewLogic.Awake.
    /// </summary>
    private static Node Controls() =>
        Column(
                Banner("幸运转盘"),
                Paragraph("八格奖品，机会均等。\n现在离开，这次机会就没有了。").Muted().Centered(),
                Group(Heading("txt_Count", "可转动{0}次").Brass()).Height(56).Well(),
                PrimaryButton("btn_Start", Heading("开始转动").OnBrass()).Size(Length.Fill, 56),
                Button("btn_Award", "查看奖池").FillWidth(),
                Row("node_Skip", CheckBox(), Body("跳过动画")).Justify(Align.Center)
            )
            .Gap(Sizes.Inset);
}
