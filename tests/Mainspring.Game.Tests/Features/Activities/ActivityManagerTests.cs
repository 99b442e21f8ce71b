/*
 * Checks when an event counts as open and how its counter behaves at the edges. The cases move the
 * clock or spend diamonds, then read the result back from the activity manager.
 */
using Mainspring.Game.Core.Items;
using Mainspring.Game.Features.Activities;

namespace Mainspring.Game.Tests.Features.Activities;

public sealed class ActivityManagerTests : RewardTest
{
    private const int LoginEvent = 1;
    private const int Day = 86400;

    /// <summary>
    /// The closing midnight itself still counts as day 5, and the event closes one second later.
    /// </summary>
    [Theory]
    [InlineData(-1, ActivityManager.ClosedDay)]
    [InlineData(0, 1)]
    [InlineData(4 * Day - 1, 4)]
    [InlineData(4 * Day, 5)]
    [InlineData(4 * Day + 1, ActivityManager.ClosedDay)]
    public void An_event_runs_from_midnight_to_midnight(int secondsAfterStart, int openDay)
    {
        // Restart takes a shift from the present, so the wanted moment is turned into its distance
        // from now.
        Game.Restart(TimeSpan.FromSeconds(GameUtil.TimeTick("2026-11-11") + secondsAfterStart - GameUtil.NowTick()));

        var activities = ActivityManager.Instance;
        Assert.Equal(openDay, activities.GetActivityOpenDay(LoginEvent));
        Assert.Equal(openDay != ActivityManager.ClosedDay, activities.GetMActivity(LoginEvent) is not null);
    }

    [Fact]
    public void An_event_without_a_row_is_closed()
    {
        const int Discount = (int)ActivityEnum.ShenqiDuoduo;
        ActivityManager.Instance.AddActivityDataX(Discount, 5);

        Assert.False(ActivityManager.Instance.ActivityIsOpen(Discount));
        Assert.Equal(0, ActivityManager.Instance.GetActivityDataX(Discount));
    }

    [Fact]
    public void The_rebate_counter_saturates_rather_than_wrapping()
    {
        const int Rebate = (int)ActivityEnum.ZuanshiHuikui;
        Assert.True(ActivityManager.Instance.ActivityIsOpen(Rebate));

        // Each spend of 3e9 alone exceeds int.MaxValue, about 2.147e9. The second one adds to a
        // counter already at its limit, where a plain int sum would turn negative.
        ItemManager.Instance.AddItemCount(ResourceType.Currency, DiamondId, -3e9);
        ItemManager.Instance.AddItemCount(ResourceType.Currency, DiamondId, -3e9);

        Assert.Equal(int.MaxValue, ActivityManager.Instance.GetActivityDataX(Rebate));
    }
}
