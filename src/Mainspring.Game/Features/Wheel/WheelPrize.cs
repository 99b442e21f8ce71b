using Mainspring.Game.Core.Gears;

namespace Mainspring.Game.Features.Wheel;

public static class WheelPrize
{
    /// <summary>What an entry of a wheel's pool pays now. A count of gold means that many seconds of damage.</summary>
    public static Res Payout(Res prize) =>
        prize.Is(ResourceType.Currency, GoldId)
            ? prize with
            {
                Count = prize.Count * GearManager.Instance.GetTotalPowerBySec(),
            }
            : prize;
}
