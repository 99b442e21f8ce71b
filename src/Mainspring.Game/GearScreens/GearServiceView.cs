using static Mainspring.Game.Theme.Kit;

namespace Mainspring.Game.GearScreens;

/// <summary>The parts that the templates of every <see cref="GearServicePage"/> share.</summary>
public static class GearServiceView
{
    public static DialogSize Compact { get; } = new(720, 400);

    /// <summary>A dialog with the gear's portrait beside a column of the rest.</summary>
    public static Node ServiceDialog(string title, DialogSize size, params ReadOnlySpan<Node> body) =>
        Dialog(title, size, Row(GearPortrait.Build(), Column(body).Gap(Sizes.Gutter).Fill()).Gap(Sizes.Inset).Fill());

    public static Node DiamondPrice() =>
        Row("node_Cost", Body("消耗").Muted(), Icon("img_Cost", Sprites.Diamond), Strong("txt_Cost", "x{0}"));
}
