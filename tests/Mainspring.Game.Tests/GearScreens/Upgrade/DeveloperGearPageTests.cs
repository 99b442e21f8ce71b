/*
 * Checks that upgrades and taps on the developer gear's own page raise the counters behind
 * conditions.
 */
using Mainspring.Game.GearScreens.Upgrade;

namespace Mainspring.Game.Tests.GearScreens.Upgrade;

public sealed class DeveloperGearPageTests : GearPageTest
{
    [Fact]
    public void Paid_upgrades_and_taps_on_a_skills_name_are_counted()
    {
        // Upgrades cost 50 each, so holding the button buys two and then runs dry, going from
        // level 1 to 3. Each purchase raises both upgrade counters.
        Enter(gold: 100);
        Own(KaifazheId);
        Game.Show<GearInfoViewLogic>(KaifazheId);

        Game.Hold<GearInfoViewLogic>("node_Info/node_Op/btn_Upgrade", 0.35);
        Game.Tap<GearInfoViewLogic>("node_Scroll/grid_Content/comp_skill0/txt_Name");

        Assert.Equal("等级: 3", Game.Text<GearInfoViewLogic>("node_Info/txt_PowerLevel"));
        Assert.Equal(2, Counted(CondType.KaifazheUpgrade));
        Assert.Equal(2, Counted(CondType.UpgGearCnt));
        Assert.Equal(1, Counted(CondType.ClickBugSkill));
    }
}
