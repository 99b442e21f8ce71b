/*
 * Builds the credits dialog: the studio's panel with its link beside a column of credit cards, and
 * one button below. DeveloperViewLogic attaches its handlers to node_Developer/txt_Orvane and
 * btn_Sure, so these names and the link's place inside node_Developer must match it.
 */
using static Mainspring.Game.Theme.Kit;

namespace Mainspring.Game.Framework.Shell;

public static class DeveloperView
{
    /// <summary>
    /// The wording of the licence entries is more than decoration: CC BY 3.0 asks for the authors,
    /// the licence and a note of any changes, and the font's licence has to travel with the font,
    /// at the path named here.
    /// </summary>
    [Template("Prefabs/UIView/DeveloperView")]
    public static Node Build() =>
        Dialog(
            "制作名单",
            DialogSize.Large,
            Row(
                    Column(
                            "node_Developer",
                            Glyph("logo", 110),
                            Banner(MainspringGame.Title),
                            Body("谢谢你来上发条").Muted().Centered(),
                            Strong("txt_Orvane", "访问发条工坊 >")
                                .Colored(ColorType.Blue)
                                .Pad(Sizes.Gap)
                                .Anchor(Align.Center)
                                .Clickable()
                        )
                        .Justify(Align.Center)
                        .Width(290)
                        .On(new Spotlight(Palette.BrassHue)),
                    Column(
                            Credit("程序 · 数值 · 音乐", "发条工坊"),
                            Credit(
                                "图标造型",
                                "Lorc、Delapouite 等 game-icons.net 的作者绘制，本作重新着色并加框。\n"
                                    + "许可：CC BY 3.0 · creativecommons.org/licenses/by/3.0"
                            ),
                            Credit(
                                "字体",
                                "Noto Sans SC，© 2014–2021 Adobe。\n"
                                    + "许可：SIL Open Font License 1.1，全文随游戏附在 assets/fonts/OFL.txt"
                            ),
                            Credit("开源软件", ".NET、SDL、Skia、SkiaSharp、SQLite")
                        )
                        .FillWidth()
                )
                .Gap(Sizes.Gutter)
                .Items(Align.Stretch)
                .Fill(),
            Actions(PrimaryButton("btn_Sure", "确定"))
        );

    /// <summary>
    /// One card, with the role in brass above the names. The names wrap, and an entry may hold a
    /// line break of its own, as the two licensed ones do to set the licence apart.
    /// </summary>
    private static Node Credit(string role, string who) =>
        Column(Strong(role).Brass(), Small(who).Wrapped())
            .Gap(2)
            .Justify(Align.Center)
            .Pad(new Edges(Sizes.Inset, 0))
            .FillHeight()
            .Card();
}
