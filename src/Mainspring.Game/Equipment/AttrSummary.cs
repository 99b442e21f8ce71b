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
                    GlyphPanel(glyph, heading, note),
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
