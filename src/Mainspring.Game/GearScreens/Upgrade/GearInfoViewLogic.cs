using Mainspring.Game.Core.Conditions;

namespace Mainspring.Game.GearScreens.Upgrade;

/// <summary>The page of the developer gear, which offers nothing but power upgrades, and hides two eggs.</summary>
public sealed class GearInfoViewLogic : OwnedGearPage
{
    /// <summary>A batch whose every level gains what the level after it would. The template has no button for it.</summary>
    public void onBtnUpgradeMaxClick() => AnnounceIf(Gears.GearUpgradePowerMax(curId, gainAtNewLevel: true));

    protected override void Bind()
    {
        curId = Data<int>();
        node_Op.OnHold("btn_Upgrade", interval, onBtnUpgradeClick);
    }

    protected override void showSkills()
    {
        base.showSkills();
        foreach (var row in grid_Content.Children)
            row.OnClick("txt_Name", onSkillNameClick);
    }

    private static void onSkillNameClick() => CondManager.Instance.AddCondCount(CondType.ClickBugSkill, 1);

    private void onBtnUpgradeClick()
    {
        if (!Gears.GearUpgradePower(curId))
            return;

        CondManager.Instance.AddCondCount(CondType.KaifazheUpgrade, 1);
        AnnounceChange(curId);
    }
}
