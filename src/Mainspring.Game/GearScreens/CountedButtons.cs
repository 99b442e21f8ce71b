using Mainspring.Game.Core.Conditions;

namespace Mainspring.Game.GearScreens;

/// <summary>The side buttons of the first two tabs whose clicks count towards a goal.</summary>
internal static class CountedButtons
{
    public static void OpenAndCount<TPage>()
        where TPage : ZKUIPage, new()
    {
        ZKUIPage.ShowPage<TPage>();
        CountClick();
    }

    public static void CountClick() => CondManager.Instance.AddCondCount(CondType.ClickOtherButton, 1);
}
