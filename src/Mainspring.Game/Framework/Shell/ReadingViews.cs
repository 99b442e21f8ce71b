/*
 * Builds the notice, feature and help dialogs from two shared helpers: Beside sets a picture next
 * to the text, and Reading makes the scrolling text box. The labels start empty, and each page's
 * logic fills them by path when it wakes, so the node names here must match those paths.
 */
using static Mainspring.Game.Theme.Kit;

namespace Mainspring.Game.Framework.Shell;

/// <summary>The pages that only hold a text to read, beside a picture of what it is about.</summary>
public static class ReadingViews
{
    /// <summary>
    /// The medium size with only its width changed, shared by the notice and the feature page.
    /// </summary>
    private static readonly DialogSize Sheet = DialogSize.Medium with { Width = 860 };

    [Template("Prefabs/UIView/NoticeView")]
    public static Node Notice() =>
        Dialog(
            Heading("txt_Version", ""),
            Sheet,
            Beside(GlyphPanel("notice", "工坊公告", "发条工坊的新图纸", 180), Reading("node_Scroll", "txt_Notice")),
            Actions(PrimaryButton("btn_Sure", "知道了"))
        );

    [Template("Prefabs/UIView/FuncExplainView")]
    public static Node FuncExplain() =>
        Dialog(
            Heading("txt_Name", ""),
            Sheet,
            Beside(GlyphPanel("handbook", "玩法说明", "老师傅的手记", 180), Reading("node_Scroll", "txt_Notice")),
            Actions(PrimaryButton("btn_Sure", "明白了"))
        );

    /// <summary>
    /// The text and the button both sit under node_Help, where HelpViewLogic looks for them. The
    /// scroll has no name here, and the path node_Help/txt_Help leaves it out.
    /// </summary>
    [Template("Prefabs/UIView/HelpView")]
    public static Node Help() =>
        Dialog(
            "帮助",
            DialogSize.Medium,
            Column(
                    "node_Help",
                    Beside(
                        Group(Glyph("help", 64)).Size(120, 120).On(new Spotlight(Palette.BrassHue) { Rays = true }),
                        Reading("", "txt_Help")
                    ),
                    Actions(PrimaryButton("btn_Close", "明白了"))
                )
                .Gap(Sizes.Gutter)
        );

    /// <summary>
    /// Stretching makes the picture's panel as tall as the text beside it.
    /// </summary>
    private static Node Beside(Node picture, Node text) =>
        Row(picture, text).Gap(Sizes.Gutter).Items(Align.Stretch).FillWidth();

    /// <summary>
    /// The box grows with its text between the two limits: a single line still gets 120, and a text
    /// taller than 400 scrolls.
    /// </summary>
    private static Node Reading(string scroll, string label) =>
        Scroll(scroll, Paragraph(label, ""))
            .Height(Length.Auto)
            .MinHeight(120)
            .MaxHeight(400)
            .Pad(new Edges(20, Sizes.Inset))
            .Well();
}
