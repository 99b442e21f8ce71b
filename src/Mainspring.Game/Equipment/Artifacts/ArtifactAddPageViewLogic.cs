/*
 * Hands the artifact manager to the shared add-page logic as the set of named pages to extend.
 */
using Mainspring.Game.Framework.Ui.NamedPages;

namespace Mainspring.Game.Equipment.Artifacts;

public sealed class ArtifactAddPageViewLogic : AddNamedPageLogic
{
    protected override INamedPages Pages => ArtifactManager.Instance;
}
