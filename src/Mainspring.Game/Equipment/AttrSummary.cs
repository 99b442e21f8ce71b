using static Mainspring.Game.Theme.Kit;

namespace Mainspring.Game.Equipment;

/// <summary>The template that the attribute summaries share.</summary>
internal static class AttrSummary
{
    /// <summary>An emblem beside the scrolling lines "node_Scroll/txt_Notice", over which more parts may lie.</summary>
    public static Node Build(string glyph, string heading, string note, params ReadOnlySpan<Node> overLines) =>
        Dialog(
            "属性总览",
            DialogSize.Tall,
            Row(
                    Column(Glyph(glyph, 110), Title(heading).Brass(), Small(note).Wrapped().Muted().Centered())
                        .Items(Align.Center)
                        .Justify(Align.Center)
                        .Width(250)
                        .On(new Spotlight(Palette.BrassHue) { Rays = true }),
                    Layer([
                            Scroll("node_Scroll", Paragraph("txt_Notice", "")).Pad(new Edges(20, Sizes.Gutter)),
                            .. overLines,
                        ])
                        .Well()
                )
                .Gap(Sizes.Gutter)
                .Items(Align.Stretch)
                .Fill(),
            Actions(PrimaryButton("btn_Sure", "确定"))
        );
}
