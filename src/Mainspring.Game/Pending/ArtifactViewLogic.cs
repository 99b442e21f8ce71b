/*
 * Gives the artifact page plain ZKUIPage behaviour and an empty template.
 */
namespace Mainspring.Game.Equipment.Artifacts;

public sealed class ArtifactViewLogic : ZKUIPage;

public static class ArtifactViewStub
{
    [Template("Prefabs/UIView/ArtifactView")]
    public static Node Build() => new();
}
