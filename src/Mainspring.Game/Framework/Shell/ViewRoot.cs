namespace Mainspring.Game.Framework.Shell;

/// <summary>Shows the first pages, once everything else has woken.</summary>
public sealed class ViewRoot : Component
{
    protected override bool NeedsStart => true;

    protected override void Start()
    {
        ZKUIPage.ShowPage<TopViewLogic>();
        ZKUIPage.ShowPage<StartViewLogic>();
    }
}
