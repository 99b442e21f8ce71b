using Mainspring.Game.GearScreens.Skills;

namespace Mainspring.Game.Tests.GearScreens.Skills;

public sealed class SkillListPageTests : PageTest<GearSkillListViewLogic>
{
    [Fact]
    public void ListsOnlyTheSkillsThatAGearOfTheMainGameCanHave()
    {
        Start(GearRow(1, skills: "1,99"), SkillRow(1, weight: 10), SkillRow(2, weight: 10), SkillRow(101));
        Open();

        Assert.Equal(["comp_1", "comp_2"], Control("node_Scroll/grid_Drawable").Children.Select(card => card.Name));
        Assert.Equal(["comp_99"], Control("node_Scroll/grid_Innate").Children.Select(card => card.Name));
        Tap("node_Btns/btn_Sure");
        Assert.False(Game.IsOpen<GearSkillListViewLogic>());
    }
}
