/*
 * Checks how the skill list is split into drawable and innate skills, and that its button closes
 * it.
 */
using Mainspring.Game.GearScreens.Skills;

namespace Mainspring.Game.Tests.GearScreens.Skills;

public sealed class SkillListPageTests : PageTest<GearSkillListViewLogic>
{
    [Fact]
    public void The_list_holds_only_the_skills_that_a_gear_of_the_main_game_can_have()
    {
        // Skill 1 belongs to the gear but has a draw weight, so it is listed as drawable only.
        // Skill 101 must appear in neither grid.
        Start(GearRow(1, skills: "1,99"), SkillRow(1, weight: 10), SkillRow(2, weight: 10), SkillRow(101));
        Open();

        Assert.Equal(["comp_1", "comp_2"], Control("node_Scroll/grid_Drawable").Children.Select(card => card.Name));
        Assert.Equal(["comp_99"], Control("node_Scroll/grid_Innate").Children.Select(card => card.Name));
        Tap("node_Btns/btn_Sure");
        Assert.False(Game.IsOpen<GearSkillListViewLogic>());
    }
}
