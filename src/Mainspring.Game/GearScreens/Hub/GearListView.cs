/*
 * Lays out a small dialog whose four-column grid shows a notice when empty, telling the player
 * that the monsters are found in the collection on their own tab.
 */
using static Mainspring.Game.Theme.Kit;

namespace Mainspring.Game.GearScreens.Hub;

public static class GearListView
{
    [Template("Prefabs/UIView/GearListView")]
    public static Node Build() =>
        Dialog(
            "怪物列表",
            DialogSize.Small,
            Scroll("node_Scroll", Grid("grid_Content", 4).WhenEmpty("所有怪物都在“怪物”页的图鉴里", "cog"))
                .Height(160)
                .On(new Spotlight(Palette.BrassHue))
        );
}
