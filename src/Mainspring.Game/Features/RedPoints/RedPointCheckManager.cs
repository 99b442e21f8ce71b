/*
 * Holds the checks for the artifact and research tabs; the gear and power checks belong to the
 * same class. Both methods here ask for two things at once: the means to act, and something to use
 * them on.
 */
using Mainspring.Game.Equipment.Artifacts;
using Mainspring.Game.SmallWorld.Research;

namespace Mainspring.Game.Features.RedPoints;

/// <summary>Answers, for each notification dot, whether it is lit. Every answer is worked out afresh.</summary>
public sealed partial class RedPointCheckManager : Singleton<RedPointCheckManager>
{
    public bool CheckMainArtifact()
    {
        var artifacts = ArtifactManager.Instance;
        return artifacts.CheckHasEmptyGrid()
            && artifacts.GetAllMArtifactList().Any(artifact => !artifacts.ArtifactIsInlay(artifact.Id));
    }

    /// <summary>
    /// Points alone do not light it: with the nodes all at their maximum level, there is nothing to
    /// spend them on.
    /// </summary>
    public bool CheckMainResearch()
    {
        var research = ResearchManager.Instance;
        return research.GetPointsLeft() >= 1
            && ResearchManager.Nodes.Any(node =>
                research.GetResearchLevel(node.Type, node.Index) < research.GetMaxLevel(node.Type, node.Index)
            );
    }
}
