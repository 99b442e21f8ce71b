/*
 * Gives the artifact detail page plain ZKUIPage behaviour and an empty template.
 */
namespace Mainspring.Game.Equipment.Artifacts;

public sealed class ArtifactDetailViewLogic : ZKUIPage;

public static class ArtifactDetailViewStub
{
    [Template("Prefabs/UIView/ArtifactDetailView")]
    public static Node Build() => new();
}
