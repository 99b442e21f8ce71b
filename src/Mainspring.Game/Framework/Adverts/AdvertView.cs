using static Mainspring.Game.Theme.Kit;

namespace Mainspring.Game.Framework.Adverts;

public static class AdvertView
{
    [Template("Prefabs/UIView/AdvertView")]
    public static Node Build() =>
        ForcedDialog(
            "发条工坊 · 插播时间",
            DialogSize.Large,
            Row(
                    "node_Stage",
                    Icon("img_Gear", size: 250),
                    Column(
                        Heading("本期明星怪物").Outlined(),
                        Banner("txt_Name", "").Anchor(Align.Start),
                        Paragraph("纯手工打造，上一次发条，\n日夜不停地为你赚金币。").Outlined()
                    )
                )
                .Gap(48)
                .Justify(Align.Center)
                .Fill()
                // The workshop's own light, whoever stands in it: a stage this large, lit in each creature's hue,
                // would be painted afresh at every showing.
                .On(new Spotlight(Palette.CopperHue) { Rays = true }),
            Row(
                    Glyph("advert"),
                    Strong("txt_Countdown", "{0}秒后获得奖励").Width(130),
                    Bar("img_Progress", Surfaces.BrassFill, 14),
                    Button("btn_Quit", "放弃奖励")
                )
                .Gap(Sizes.Gutter)
        );
}
