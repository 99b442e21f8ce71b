/*
 * Connects the shared dialog for adding a named page to ResearchManager's pages.
 */
using Mainspring.Game.Framework.Ui.NamedPages;

namespace Mainspring.Game.SmallWorld.Research;

public sealed class ResearchAddPageViewLogic : AddNamedPageLogic
{
    protected override INamedPages Pages => ResearchManager.Instance;
}
