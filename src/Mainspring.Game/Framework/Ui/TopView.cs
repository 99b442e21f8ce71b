/*
 * Builds in code the node trees of the overlay and of a single toast. Templates finds both
 * builders by their attribute and runs them by path, so each call gives a new tree. TopViewLogic
 * then reaches the nodes by the names given here, so a name changed here must change there too.
 */
using static Mainspring.Game.Theme.Kit;

namespace Mainspring.Game.Framework.Ui;

public static class TopView
{
    /// <summary>
    /// The path must equal the one ZKUIPage derives from the page's class name: TopViewLogic gives
    /// Prefabs/UIView/TopView.
    /// </summary>
    [Template("Prefabs/UIView/TopView")]
    public static Node Build() =>
        Layer(
            Row(
                    "node_Resource",
                    Glyph("logo", 28),
                    Heading(MainspringGame.Title).Brass(),
                    Spacer(),
                    Purse("node_Gold", Sprites.Gold, "txt_Gold"),
                    Purse("node_Diamond", Sprites.Diamond, "txt_Diamond").With(AddButton()).Pad(new Edges(10, 0, 4, 0))
                )
                .Pad(new Edges(Sizes.Gutter, 0))
                .FillWidth()
                .Height(Sizes.TopBar)
                .AnchorTop()
                .On(new BarSprite(LineOnTop: false))
                .Blocking(),
            Backdrop("node_Waiting").With(Row(Glyph("logo", 32), Strong("txt_Waiting", "")).Pad(20).Panel()).Hidden(),
            Layer("node_Msg")
        );

    [Template("Prefabs/Node/node_Msg")]
    public static Node Toast() =>
        Group(Strong("txt_Msg", "").Centered().Wrapped())
            .Pad(new Edges(28, 10))
            .MaxWidth(720)
            .On(Surfaces.Toast)
            .Floating();

    /// <summary>
    /// Both names become part of the path by which the page finds the label, as in
    /// node_Resource/node_Gold/txt_Gold. The amount reads 0 until the page fills it.
    /// </summary>
    internal static Node Purse(string name, Sprite coin, string amount) =>
        Row(name, Icon(coin, 26), Heading(amount, "0").Right().FillWidth())
            .Pad(new Edges(10, 0))
            .Size(160, 34)
            .On(Surfaces.Pill);

    private static Node AddButton() =>
        Group("btn_AddDiamond", Mark(MarkKind.Plus, Palette.OnBrass, 14))
            .Size(26, 26)
            .On(Surfaces.Primary with { Radius = 13, Shadow = false })
            .Clickable();
}
