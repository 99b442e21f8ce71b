/*
 * Checks the conditions written as "type_value" strings, and the counters behind them that drive
 * main tasks and eggs. A test raises counters through CondManager, or through game actions such as
 * gaining a gear, and then looks at CheckCond, at events or at toasts.
 */
using Mainspring.Game.Core.Conditions;
using Mainspring.Game.Core.Stages;

namespace Mainspring.Game.Tests.Core.Conditions;

public sealed class CondManagerTests : CoreTest
{
    private static CondManager Conds => CondManager.Instance;

    [Theory]
    [InlineData("-1", true)]
    [InlineData("5_2", true)]
    [InlineData("5_3", false)]
    [InlineData("2_2", true)]
    [InlineData("2_3", false)]
    [InlineData("11_150", true)]
    [InlineData("11_149", false)]
    [InlineData("12_100", true)]
    [InlineData("12_101", false)]
    public void Conditions_ask_the_counters_or_the_gears(string cond, bool met)
    {
        // GearRestart drops gear 2 and hands out gear 1, so the gears on hand have speed 150 and
        // power 100. Condition 11 is met at or above that speed, 12 at or below that power, while
        // counter 5 still remembers both gears.
        Start(GearRow(1, speed: 150), GearRow(2, speed: 10));
        Own(2);
        Gears.GearRestart();

        Assert.Equal(met, Conds.CheckCond(cond));
    }

    [Fact]
    public void Only_the_counter_of_the_next_main_task_is_announced()
    {
        Start(new DataMainTask { Id = 1, Cond = "8_5" });
        var changes = Listen(EventDefine.MainTaskChange);

        Conds.AddCondCount(CondType.ShareGameCnt, 1);
        Conds.AddCondCount(CondType.CompTurnCnt, 1);
        Conds.SetCondCount(CondType.CompTurnCnt, 4);
        // Marks the only task as done. The next count, which reaches 5, is therefore not
        // announced, though it is still kept and survives the crash.
        CacheManager.Instance.GetCache<CacheMainTask>().GetMMainTask().Id = 1;
        Conds.AddCondCount(CondType.CompTurnCnt, 1);

        Assert.Equal(2, changes.Count);
        Crash();
        Assert.True(Conds.CheckCond("8_5"));
    }

    [Fact]
    public void An_egg_is_found_only_by_counting_exactly_onto_it()
    {
        Start(
            new DataEgg
            {
                Id = 1,
                Name = "甲",
                Cond = "106_2",
            },
            new DataEgg
            {
                Id = 2,
                Name = "乙",
                Cond = "106_5",
            }
        );

        // Setting the counter to 2 finds nothing, and going from 1 to 4 jumps over 2. Only the
        // last step, from 4 to 5, lands on an egg's number.
        Conds.SetCondCount(CondType.ClickMainButton, 2);
        Conds.SetCondCount(CondType.ClickMainButton, 1);
        Conds.AddCondCount(CondType.ClickMainButton, 3);
        Conds.AddCondCount(CondType.ClickMainButton, 1);

        Assert.Equal(["发现彩蛋：乙"], Game.Toasts);
    }

    [Fact]
    public void The_developers_strikes_count_once_their_egg_is_unlocked()
    {
        Start(
            GearRow(1),
            GearRow(KaifazheId),
            new DataEgg
            {
                Id = 4,
                Cond = "104_9",
                Unlock = "5_2",
            }
        );
        // One gear leaves the unlock "5_2" unmet, so the first update counts no strike; the second
        // gear meets it and the same update then counts one.
        Own(KaifazheId);
        Stages.OnUpdate(StageManager.CoarseInterval);
        Own(1);
        Stages.OnUpdate(StageManager.CoarseInterval);

        Assert.Equal(1, Conds.GetCondCount((int)CondType.GuashaDashi, 0));
    }
}
