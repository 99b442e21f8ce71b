/*
 * Builds the portrait panel and later fills it from a gear's record. Build must have put node_Info
 * in the page before Show runs, since Show finds the panel and its children by name.
 */
using Mainspring.Game.Core.Gears;
using static Mainspring.Game.Theme.Kit;

namespace Mainspring.Game.GearScreens;

/// <summary>The panel "node_Info" at the left of a dialog that works on one gear: its medallion, name and level.</summary>
public static class GearPortrait
{
    /// <summary>
    /// Nodes passed in are added under the level line, inside the same centred column.
    /// </summary>
    public static Node Build(params ReadOnlySpan<Node> below) =>
        Column(
                "node_Info",
                [
                    Icon("img_Icon", size: 128),
                    Strong("txt_Name", "怪物名称: {0}").Centered(),
                    Small("txt_Level", "怪物等级: {0}").Muted().Centered(),
                    .. below,
                ]
            )
            .Justify(Align.Center)
            .Pad(Sizes.Inset)
            .Width(220)
            .FillHeight()
            .On(new Spotlight(Palette.TealHue));

    public static void Show(Node page, MGear gear, string name)
    {
        var (panel, icon) = (page["node_Info"], Sprites.Of(IconType.Gear, gear.Id));
        // Replaces the teal backdrop from Build with one made for this gear's icon.
        panel.On(Spotlight.For(icon));
        panel.SetSprite("img_Icon", icon);
        panel.Format("txt_Name", name);
        panel.Format("txt_Level", gear.TotalLevel());
    }
}
