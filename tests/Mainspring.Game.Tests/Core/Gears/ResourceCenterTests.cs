/*
 * Checks the center, whose buildings turn people and costs into items once per cycle.
 * OnCenterUpdate counts a tick down and starts the cycle, while CenterAddResource runs the output
 * directly for a number of cycles. People are assigned by setting Person on a building from the
 * default tables.
 */
using Mainspring.Game.Core.Attributes;
using Mainspring.Game.Core.Skills;

namespace Mainspring.Game.Tests.Core.Gears;

public sealed class ResourceCenterTests : CoreTest
{
    private const int Food = 1001;

    [Theory]
    [InlineData(0, 100)]
    [InlineData(500, 50)]
    [InlineData(900, 25)]
    public void A_cycle_runs_when_the_tick_passes_zero_and_is_written_with_its_items(int speedBonus, int period)
    {
        Start();
        Grant(AttrType.CenterSpeed, speedBonus);
        Gears.GetMGearResource(1).Person = 4;
        // The first update brings the tick to 0 without output, the second passes it and pays 4
        // times 0.5. The tick then restarts at 100 less the bonus, but not below 25: a bonus of
        // 900 alone would give 10.
        Gears.GetMCenter().Tick = 1;

        Gears.OnCenterUpdate();
        Assert.Equal(0, Held(Food));
        Game.Step();
        Gears.OnCenterUpdate();

        Crash();
        Assert.Equal((2, period), (Held(Food), Gears.GetMCenter().Tick));
    }

    [Fact]
    public void The_base_is_whole_and_the_fraction_of_the_bonus_is_carried()
    {
        Start();
        Grant(AttrType.CenterOutput, 125);
        Grant(AttrType.CenterFoodOutput, 125);
        Gears.GetMGearResource(1).Person = 3;

        List<double> held = [];
        // Three people make 1.5, cut to 1 before anything else. The bonus of a quarter adds up to
        // a whole unit in the fourth cycle. Twenty cycles at once bring 20 + 5, so 5 becomes 30.
        foreach (var mul in new[] { 1, 1, 1, 1, 20 })
        {
            Gears.CenterAddResource(mul, persist: false);
            held.Add(Held(Food));
        }

        Assert.Equal([1, 2, 3, 5, 30], held);
    }

    [Fact]
    public void Book_skills_raise_the_output_of_a_building_that_can_pay()
    {
        Start(
            GearRow(1, "21,36"),
            SkillRow(SkillId.LuckyBooks, prob: 10, book: 2000),
            SkillRow(SkillId.MoreBooks, book: 500)
        );
        Own(1);
        Gears.GetMGearResource(2).Person = 2;
        Items.AddItemCount(ResourceType.Item, Food, 29);

        // The third draw of a cycle decides on LuckyBooks: 9 is below its chance of 10, and 10 is
        // not. The base of 2 becomes 2 + 1 + 4 = 7 and then 2 + 1 = 3. Each cycle costs 10 food,
        // so the third cannot be paid with the 9 left.
        Game.Random.Script(0, 0, 9, 0, 0, 10);
        for (var cycle = 0; cycle < 3; cycle++)
            Gears.CenterAddResource(1, persist: false);

        Assert.Equal((9, 7 + 3), (Held(Food), Held(ItemId.FirstBook)));
    }
}
