using static Mainspring.Game.GearScreens.Upgrade.GearPanels;

namespace Mainspring.Game.SmallWorld.Run;

public static class SmallWorldGearInfoView
{
    [Template("Prefabs/UIView/SmallWorldGearInfoView")]
    public static Node Build() => GearDialog("小世界怪物", UpgradeInfo());
}
