/*
 * Builds the filter dialog with one section each for star, bonus kind and attribute. Star and kind
 * options carry their value as the number at the end of their name, and ArtifactChooseViewLogic
 * finds them by it. The attribute grid starts with one hidden option, which the logic copies for
 * each attribute it lists.
 */
using static Mainspring.Game.Theme.Kit;

namespace Mainspring.Game.Equipment.Artifacts;

public static class ArtifactChooseView
{
    private const float CaptionWidth = 84;

    /// <summary>
    /// The index plus 1 is the star. The list must reach ArtifactManager.TopStar, because the logic
    /// looks up an option for each star up to it.
    /// </summary>
    private static readonly string[] StarNames = ["一星", "二星", "三星"];
    /// <summary>
    /// The index is the value of the choice, numbered like ArtifactFilter.Kind: 0 either bonus, 1
    /// the owned one, 2 the inlaid one.
    /// </summary>
    private static readonly string[] KindNames = ["全部", "拥有效果", "镶嵌效果"];

    [Template("Prefabs/UIView/ArtifactChooseView")]
    public static Node Build() =>
        Dialog(
            "筛选神器",
            DialogSize.Large with
            {
                Height = 540,
            },
            Section(
                "node_Star",
                Icon(new StarRow(1), 28),
                "星级",
                Options([
                    Option("comp_Star0", "全部"),
                    .. StarNames.Select((text, index) => StarOption(index + 1, text)),
                ])
            ),
            Section(
                "node_AttrType",
                Glyph("artifact", 28),
                "效果",
                Options([.. KindNames.Select((text, index) => Option($"comp_Attrtype{index}", text))])
            ),
            Section(
                    "node_HasAttr",
                    Glyph("artifact_filter", 28),
                    "属性",
                    Scroll("node_Attrs", Grid("node_Grid", 7, Option("comp_Attr", "").Hidden()).Gap(6)).Pad(0)
                )
                .Fill(),
            Actions(PrimaryButton("btn_Sure", "确定"))
        );

    private static Node Section(string name, Node glyph, string caption, Node options) =>
        Row(name, Row(glyph, Caption(caption)).Gap(6).Width(CaptionWidth).Height(36).AnchorTop(), options.FillWidth())
            .Gap(Sizes.Gutter)
            .Pad(new Edges(Sizes.Gutter, 6))
            .Well();

    private static Node Options(Node[] options) => Grid("", 7, options).Gap(6);

    private static Node Option(string name, string text) =>
        Group(name, Picture("img_Normal", Surfaces.Card), Selection(), Body("txt_Name", text)).Height(36).Clickable();

    /// <summary>
    /// Shows the stars themselves beside the text, 16 wide for each, so the three-star option
    /// reserves 48.
    /// </summary>
    private static Node StarOption(int star, string text) =>
        Group(
                $"comp_Star{star}",
                Picture("img_Normal", Surfaces.Card),
                Selection(),
                Row(Icon(new StarRow(star), 16).Width(16 * star), Body("txt_Name", text)).Gap(4).Justify(Align.Center)
            )
            .Height(36)
            .Clickable();
}
