namespace Mainspring.Game.Equipment.Artifacts;

/// <summary>Which of the owned artifacts the main page shows. The default shows all.</summary>
/// <param name="Star">The star, or 0 for any.</param>
/// <param name="Kind">Which bonus must have the attribute: 0 either, 1 the owned one, 2 the inlaid one.</param>
/// <param name="AttrId">The attribute, or 0 for any.</param>
public readonly record struct ArtifactFilter(int Star, int Kind, int AttrId)
{
    private const int Any = 0;
    private const int Owned = 1;
    private const int Inlaid = 2;

    public bool Admits(DataArtifact artifact) =>
        (Star == Any || Star == artifact.Star)
        && (
            AttrId == Any
            || (Kind is Any or Owned && artifact.HasAttrType == AttrId)
            || (Kind is Any or Inlaid && artifact.InlayAttrType == AttrId)
        );
}
