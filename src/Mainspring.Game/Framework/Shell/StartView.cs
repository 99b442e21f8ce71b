/*
 * Lays out the title screen: a clock face, gear icons around it, the game's name, a prompt and a
 * bottom row. Build turns each Menagerie entry into an icon at its offset; the last five entries
 * mirror the first five, as (1, -318, -108, 116) and (21, 318, -108, 116) show. StartViewLogic
 * finds the named nodes, fills txt_GameVersion and may replace the prompt.
 */
using static Mainspring.Game.Theme.Kit;

namespace Mainspring.Game.Framework.Shell;

public static class StartView
{
    /// <summary>The creatures around the dial: a gear, its place from the centre, and its size.</summary>
    private static readonly (int Gear, float X, float Y, float Size)[] Menagerie =
    [
        (1, -318, -108, 116),
        (6, -372, 52, 168),
        (4, -268, 186, 100),
        (10, -478, -82, 84),
        (2, -484, 176, 72),
        (21, 318, -108, 116),
        (32, 372, 52, 168),
        (14, 268, 186, 100),
        (13, 478, -82, 84),
        (9, 484, 176, 72),
    ];

    /// <summary>
    /// img_Bg carries the button that StartViewLogic binds to entering the game, with its
    /// highlights turned off. img_GameName is the node that it sets bobbing.
    /// </summary>
    [Template("Prefabs/UIView/StartView")]
    public static Node Build() =>
        Layer(
            Picture("img_Bg", new ClockFace()).With(new Button { Highlights = false }),
            Layer([
                .. Menagerie.Select(each => Icon(Sprites.Of(IconType.Gear, each.Gear), each.Size).At(each.X, each.Y)),
            ]),
            Column(
                    "img_GameName",
                    Glyph("logo", 84),
                    Text("", MainspringGame.Title, Typography.Logo).Centered(),
                    Heading("M A I N S P R I N G").Muted().Outlined().Centered()
                )
                .Gap(0)
                .At(0, 58),
            Group(Heading("txt_Prompt", "点击任意位置开始游戏").Brass())
                .Pad(new Edges(36, 10))
                .On(Surfaces.Toast)
                .AnchorBottom()
                .At(0, 56),
            Row(
                    Small("txt_GameVersion", "").Muted(),
                    Spacer(),
                    RailButton("btn_Notice", "scroll", "更新公告"),
                    RailButton("btn_CheckUpdate", "update", "检查更新")
                )
                .Pad(Sizes.Inset)
                .FillWidth()
                .AnchorBottom()
        );
}
