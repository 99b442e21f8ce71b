/*
 * Connects the shared named-page list to ResearchManager, passing its page limit, add dialog and
 * add event.
 */
using Mainspring.Game.Framework.Ui.NamedPages;

namespace Mainspring.Game.SmallWorld.Research;

public sealed class ResearchPageViewLogic()
    : NamedPageListLogic<ResearchAddPageViewLogic>(ResearchManager.MaxPages, EventDefine.ResearchPageAdd)
{
    protected override INamedPages Pages => ResearchManager.Instance;
}
