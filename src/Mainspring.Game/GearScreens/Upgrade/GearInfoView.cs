/*
 * Builds the developer gear's dialog from the shared panels, with only power to raise.
 */
using static Mainspring.Game.GearScreens.Upgrade.GearPanels;

namespace Mainspring.Game.GearScreens.Upgrade;

public static class GearInfoView
{
    [Template("Prefabs/UIView/GearInfoView")]
    public static Node Build() => GearDialog("怪物详情", PowerOnlyInfo());
}
