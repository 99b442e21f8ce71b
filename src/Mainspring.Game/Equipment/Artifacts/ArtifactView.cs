/*
 * Lays out the artifact tab, its list cell and the portrait of a single artifact, as node trees
 * without game state. Build sets a rail of buttons beside the inlay panel, which has a fixed
 * height, and the list of owned artifacts, which takes the rest. ArtifactViewLogic finds these
 * nodes by their names and paths, fills the texts and sprites and switches parts on and off, so a
 * name changed here must change there too.
 */
using static Mainspring.Game.Theme.Kit;

namespace Mainspring.Game.Equipment.Artifacts;

public static class ArtifactView
{
    /// <summary>
    /// The width of a tile in grid_Content. Cell sets only its own height, so its width has to come
    /// from the grid that holds it.
    /// </summary>
    internal const float CellWidth = 84;

    /// <summary>
    /// Larger than AxleDistance by 9, so that the teeth of neighbouring cogs reach into each other
    /// instead of just touching.
    /// </summary>
    private const float CogSize = 98;
    /// <summary>
    /// The distance between the centres of two neighbouring cogs. Slot splits it into a horizontal
    /// and a vertical step.
    /// </summary>
    private const float AxleDistance = 89;

    [Template("Prefabs/UIView/ArtifactView")]
    public static Node Build() =>
        TabPage(
            Rail(
                "node_Btns",
                RailButton("btn_House", "shop", "神器商店"),
                RailButton("btn_ArtifactList", "artifact_list", "神器图鉴"),
                RailButton("btn_Attr", "chart", "属性总览"),
                RailButton("btn_Switch", "artifact_pages", "镶嵌页"),
                RailButton("btn_FuncExplain", "help", "玩法说明")
            ),
            Column(
                    Group(
                            "node_Inlay",
                            [
                                Heading("镶嵌")
                                    .Brass()
                                    .Margin(new Edges(Sizes.Inset, 10))
                                    .Anchor(Align.Start, Align.Start),
                                .. Numbered(ArtifactManager.GridCount, Slot),
                            ]
                        )
                        .Height(200)
                        .On(new Spotlight(Palette.BrassHue)),
                    Column(
                            "node_Artifact",
                            Row(
                                    Heading("我的神器"),
                                    Strong("txt_ArtifactCount", "共 {0} 件").Brass(),
                                    Spacer(),
                                    Button("btn_Choose", Glyph("artifact_filter", 18), Body("筛选")).Size(96, 34)
                                )
                                .Gap(Sizes.Gutter)
                                .Pad(new Edges(4, 0, Sizes.Gutter, 0)),
                            Scroll(
                                "node_Scroll",
                                Tiles("grid_Content", CellWidth)
                                    .WhenEmpty("这里还没有神器。去神器商店看看，或者换个筛选条件吧。", "artifact")
                            )
                        )
                        .Pad(new Edges(Sizes.Gutter, 10, 0, 10))
                        .Fill()
                        .Panel()
                )
                .Gap(Sizes.Gutter)
                .Fill()
        );

    /// <summary>
    /// Texts start empty and the tick img_Inlay starts hidden. ArtifactViewLogic.updateCell writes
    /// the count and shows the tick for an artifact that is inlaid.
    /// </summary>
    [Template("Prefabs/Comp/comp_Artifact")]
    public static Node Cell() =>
        Group(
                Picture("img_Bg"),
                Column(Icon("img_Icon", size: 52), Picture("img_Star"), Small("txt_Name", "").Centered().FillWidth())
                    .Items(Align.Center)
                    .Gap(0)
                    .Pad(new Edges(4, 0))
                    .FillWidth(),
                Small("txt_Count", "").Bold().Outlined().Margin(new Edges(6, 3)).Anchor(Align.End, Align.Start),
                Group("img_Inlay", Mark(MarkKind.Tick, Palette.OnBrass, 13))
                    .Size(20, 20)
                    .On(Surfaces.BrassFill)
                    .Margin(5)
                    .Anchor(Align.Start, Align.Start)
                    .Hidden()
            )
            .Height(104);

    /// <summary>An artifact in its light, with its name and the copies owned, above further parts.</summary>
    internal static Node Portrait(params ReadOnlySpan<Node> below) =>
        Column(
                "node_Info",
                [
                    Row(
                            Group(Picture("img_Light"), Icon("img_Icon", size: 108)).Fill(),
                            Column(Title("txt_Name", ""), Picture("img_Star"), Body("txt_Count", "").Muted())
                                .Items(Align.Center)
                                .FillWidth()
                        )
                        .Gap(0)
                        .Height(144)
                        .Well(),
                    .. below,
                ]
            )
            .Gap(Sizes.Gutter);

    /// <summary>The slots are a train of cogs that zigzags across the panel, their names on the outside.</summary>
    private static Node Slot(int number)
    {
        // Odd slots get -1 and even ones 1. The slot and its name are both shifted by this sign,
        // which keeps the name on the side away from the neighbouring cogs.
        var side = number % 2 == 0 ? 1 : -1;
        // Counts steps from the middle of the row, for numbers that start at 1. The division must
        // be in floats: with 6 slots the middle is 3.5, so they run from -2.5 to 2.5, while 5
        // slots would run from -2 to 2.
        var fromMiddle = number - (ArtifactManager.GridCount + 1) / 2f;
        // Neighbours lie 89 * sin 60° = 77.1 apart across and 2 * 89 / 4 = 44.5 apart in height,
        // which makes 89 along the slant, at 60 degrees from the vertical. InlaySocket chooses its
        // number of teeth for this angle, so the two must change together. Each slot has a
        // node_Artifact of its own, besides the page's column of that name, and the logic reaches
        // it through the slot.
        return Group(
                $"comp_Inlay{number}",
                Picture("btn_Lnlay"),
                Glyph("lock", 26).Named("img_lock"),
                Mark(MarkKind.Plus, Palette.Brass, 24).Named("img_add"),
                Layer(
                    "node_Artifact",
                    Icon("img_Icon", size: 48).At(0, 6),
                    Picture("img_Star").Scaled(0.72f).At(0, -22),
                    Small("txt_Name", "")
                        .Bold()
                        .Outlined()
                        .Centered()
                        .Width(130)
                        .Floating()
                        .At(0, side * (CogSize / 2 + 12))
                )
            )
            .Size(CogSize, CogSize)
            .At(fromMiddle * AxleDistance * MathF.Sin(MathF.PI / 3), side * AxleDistance / 4);
    }
}
