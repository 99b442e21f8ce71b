/*
 * Fills the catalogue with one cell for each artifact in the config, in the order the manager
 * returns them.
 */
namespace Mainspring.Game.Equipment.Artifacts;

/// <summary>The catalogue of all artifacts, with those not owned as silhouettes.</summary>
public sealed class ArtifactListViewLogic : ZKUIPage
{
    protected override void Awake(Node go)
    {
        go.OnClick("node_Close", Close);
        foreach (var artifact in ArtifactManager.Instance.GetAllArtifactConfig())
        {
            var cell = ArtifactDisplay.CreateCell(go["node_Scroll/grid_Content"], artifact);
            // Only the icon is blackened; the name stays readable and a click still opens the
            // details.
            if (ArtifactManager.Instance.GetArtifactCount(artifact.Id) == 0)
                GetImage(cell, "img_Icon").Tint = Color.Black;
        }
    }
}
