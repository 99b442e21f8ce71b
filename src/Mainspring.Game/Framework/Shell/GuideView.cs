/*
 * Builds the guided tour's overlay: a dimming mask, a touch layer, a marker for the control to
 * tap, the speech box and a skip button. GuideViewLogic switches the first four on and off by name
 * for each step, and lays its copy of a control inside node_Mask.
 */
using static Mainspring.Game.Theme.Kit;

namespace Mainspring.Game.Framework.Shell;

public static class GuideView
{
    /// <summary>
    /// The touch layer's button does not highlight, as it only catches the taps that move the tour
    /// on. The speech text starts empty because it is typed in later.
    /// </summary>
    [Template("Prefabs/UIView/GuideView")]
    public static Node Build() =>
        Layer(
            Picture("node_Mask", new SolidSprite(Palette.Backdrop.Faded(0.6f))).Blocking(),
            Layer("node_Touch").With(new Button { Highlights = false }),
            Group("node_Click", Glyph("pointer", 44).At(0, 60).Floating())
                .Size(96, 72)
                .On(Surfaces.Selection)
                .Floating(),
            Row(
                    "node_Dlg",
                    Icon(Sprites.Other("app_icon"), 112),
                    Column(
                            Heading("铜须鼠").Brass(),
                            Paragraph("txt_Dlg", "").Top().FillHeight(),
                            Small("点击继续").Muted().Right()
                        )
                        .Gap(2)
                        .Fill()
                )
                .Gap(Sizes.Inset)
                .Pad(new Edges(20, Sizes.Inset))
                .Size(760, 150)
                .AnchorBottom()
                .At(0, Sizes.TabBar + 20)
                .On(Surfaces.Toast),
            Button("btn_Skip", "跳过引导")
                .Anchor(Align.End, Align.Start)
                .At(-Sizes.Gutter, -Sizes.TopBar - Sizes.Gutter)
        );
}
