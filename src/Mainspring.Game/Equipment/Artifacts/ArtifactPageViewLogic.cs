/*
 * Runs the shared named-page list on ArtifactManager, with that manager's page limit and page-add
 * event.
 */
using Mainspring.Game.Framework.Ui.NamedPages;

namespace Mainspring.Game.Equipment.Artifacts;

public sealed class ArtifactPageViewLogic()
    : NamedPageListLogic<ArtifactAddPageViewLogic>(ArtifactManager.MaxPages, EventDefine.ArtifactPageAdd)
{
    protected override INamedPages Pages => ArtifactManager.Instance;
}
