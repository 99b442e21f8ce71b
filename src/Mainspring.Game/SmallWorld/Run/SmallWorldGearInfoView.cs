using static Mainspring.Game.GearScreens.Upgrade.GearPanels;

namespace Mainspring.Game.SmallWorld.Run;

public static class SmallWorldGearInfoView
{
    // The run page's own purse lies under the backdrop, so the dialog has one too.
    [Template("Prefabs/UIView/SmallWorldGearInfoView")]
    public static Node Build() =>
        GearDialog(
            "小世界怪物",
            UpgradeInfo(
                TopView.Purse("node_Gold", Sprites.SmallGold, "txt_Gold").Anchor(Align.End, Align.End).Margin(Sizes.Gap)
            )
        );
}
