/*
 * Lays out the catalogue as one scrolling grid, empty until ArtifactListViewLogic adds the cells.
 */
using static Mainspring.Game.Theme.Kit;

namespace Mainspring.Game.Equipment.Artifacts;

public static class ArtifactListView
{
    [Template("Prefabs/UIView/ArtifactListView")]
    public static Node Build() =>
        Dialog("神器图鉴", DialogSize.Huge, Scroll("node_Scroll", Tiles("grid_Content", ArtifactView.CellWidth + 6)));
}
