/*
 * Builds the small dialog for a newer version, with two download buttons; VersionUpdateViewLogic
 * binds them by name and fills the empty txt_Title according to whether the update is forced.
 */
using static Mainspring.Game.Theme.Kit;

namespace Mainspring.Game.Framework.Shell;

public static class VersionUpdateView
{
    [Template("Prefabs/UIView/VersionUpdateView")]
    public static Node Build() =>
        Dialog(
            Heading("txt_Title", ""),
            DialogSize.Small,
            Column(
                    Glyph("update", 72),
                    Heading("工坊里来了新图纸").Centered(),
                    Body("下载新版本即可体验，存档不会丢失。").Muted().Centered()
                )
                .Pad(24)
                .On(new Spotlight(Palette.BrassHue) { Rays = true }),
            Actions("node_Btns", Button("btn_Orvane", "官网下载"), PrimaryButton("btn_Third", "商店下载"))
        );
}
