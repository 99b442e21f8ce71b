/*
 * Claims sign-in days directly on the calendar and checks the gold, books and artifacts they add.
 */
using Mainspring.Game.Core.Gears;
using Mainspring.Game.Equipment.Artifacts;
using Mainspring.Game.Features.SignIn;

namespace Mainspring.Game.Tests.Features.SignIn;

public sealed class SignInTests : RewardTest
{
    [Fact]
    public void Days_pay_hours_of_gold_books_and_artifacts()
    {
        // Worked out before the claims: the current balance plus 2 × 3600 = 7200 seconds of
        // damage.
        var gold = GameUtil.GetResourceCount(GoldId) + GearManager.Instance.GetTotalPowerBySec() * 2 * 3600;
        foreach (var day in new[] { 2, 3, 7 })
            SignInCalendar.Claim(day);

        Assert.Equal(gold, GameUtil.GetResourceCount(GoldId));
        Assert.Equal(5, Held(ItemId.FourthBook));
        Assert.Equal(3, ArtifactManager.Instance.GetTotalCount());
    }
}
