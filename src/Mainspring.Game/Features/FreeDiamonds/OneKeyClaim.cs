using Mainspring.Game.Core.Conditions;
using Mainspring.Game.Core.Stages;
using Mainspring.Game.Features.Wheel;

namespace Mainspring.Game.Features.FreeDiamonds;

/// <summary>The privilege's claim of all that today's adverts and wheel spins would still pay.</summary>
public static class OneKeyClaim
{
    /// <summary>Spends and counts every such use, and returns the rewards for the caller to grant.</summary>
    public static List<Res> Collect()
    {
        List<Res> rewards = [];
        foreach (var offer in FreeDiamondOffer.All)
        {
            var uses = offer.Type is GetDiamondType.Ads or GetDiamondType.Turnable ? offer.UseAll() : 0;
            if (uses == 0)
                continue;

            CondManager.Instance.AddCondCount(CondType.PlayAdsCnt, uses);
            if (offer.Type == GetDiamondType.Ads)
            {
                rewards.Add(Diamonds.Of(offer.DiamondsPerUse * uses));
                continue;
            }

            for (var spin = 0; spin < uses; spin++)
                rewards.Add(WheelPrize.Payout(StageManager.Instance.DrawWheel()[^1]));
            CondManager.Instance.AddCondCount(CondType.CompTurnCnt, uses);
        }
        return rewards;
    }
}
