/*
 * Lays out the bar of five tabs along the bottom of the main screen. GameViewLogic finds the
 * buttons by the names that Build gives them, so a rename must be made in both. MenuTab gives each
 * tab a muted and a brass face, and TabGlow paints the background of the brass one.
 */
using static Mainspring.Game.Theme.Kit;

namespace Mainspring.Game.Core.Main;

public static class GameView
{
    [Template("Prefabs/UIView/GameView")]
    public static Node Build() =>
        Layer(
            Row(
                    "node_Menu",
                    MenuTab("btn_Power", "battle", "战斗"),
                    MenuTab("btn_Gear", "cog", "怪物"),
                    MenuTab("btn_Research", "research", "科技"),
                    MenuTab("btn_Artifact", "artifact", "神器"),
                    MenuTab("btn_Other", "shop", "商店")
                )
                .Justify(Align.Center)
                .FillWidth()
                .Height(Sizes.TabBar)
                .AnchorBottom()
                .On(new BarSprite(LineOnTop: true))
        );

    /// <summary>
    /// The brass face starts hidden; updateSelect shows and hides it by the name img_Select.
    /// </summary>
    private static Node MenuTab(string name, string glyph, string text) =>
        Group(
                name,
                Face(SteelGlyph(glyph, 34), Body(text).Muted()),
                Face(Glyph(glyph, 34), Strong(text).Brass()).Named("img_Select").On(new TabGlow()).Hidden()
            )
            .Size(Sizes.TabWidth, Sizes.TabBar)
            .Clickable();

    private static Node Face(Node glyph, Node label) =>
        Column(glyph, label.Centered()).Gap(2).Justify(Align.Center).Pad(new Edges(0, 4, 0, 0)).Fill();

    private sealed record TabGlow : Sprite
    {
        public override void Draw(Sketch sketch, Rect area)
        {
            // The gradient goes first, since it would otherwise cover the brass strip along the
            // top edge.
            sketch.Fill(Shape.Box(area), Brush.Vertical(area, Palette.Bar.Mix(Palette.Brass, 0.2f), Palette.Bar));
            sketch.Fill(Shape.Box(area with { Height = 3 }), Palette.Brass);
        }
    }
}
