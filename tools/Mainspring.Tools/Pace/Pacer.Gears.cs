/*
 * Chooses and makes the purchases paid for in gold. Spend asks BestPurchase again after each
 * purchase, since both prices and gold have changed by then. BestPurchase ranks what Options
 * yields by gold per added damage a second, the lowest first. The purchase itself is a delegate in
 * the Purchase, run only after the options have been gone through. Spend ends by calling
 * SpendElsewhere, which handles the other currencies.
 */
using Mainspring.Game.Core.Attributes;
using Mainspring.Game.Core.Gears;
using Mainspring.Game.Core.Items;
using Mainspring.Game.Features.RedPoints;

namespace Mainspring.Tools.Pace;

// Gold: whatever adds the most damage for its price, of what is paid for now or within a minute. A player does
// not sit idle for long to save for something better.
internal sealed partial class Pacer
{
    /// <summary>
    /// Bounds the loop in Spend when gold comes in faster than prices rise.
    /// </summary>
    private const int MostPurchasesPerLook = 400;
    private const double LongestSaving = 60;

    private static GearManager Gears => GearManager.Instance;

    private static ItemManager Items => ItemManager.Instance;

    private static double Gold => Items.GetItemCount(ResourceType.Currency, GoldId);

    private bool Spend()
    {
        var bought = false;
        for (var purchase = 0; purchase < MostPurchasesPerLook; purchase++)
        {
            // If the best option cannot be paid for yet, nothing is bought: the gold is saved for
            // it rather than spent on something worse.
            if (BestPurchase() is not { } best || !best.Affordable)
                break;
            if (!best.Buy())
                break;
            bought = true;
        }
        // Done once after the whole batch, not after each purchase.
        if (bought)
            RedPointManager.Instance.UpdateMainRedPoint();
        // The single bar is needed: with a double one, a purchase in gold would skip the other
        // spending.
        return bought | SpendElsewhere();
    }

    private Purchase? BestPurchase()
    {
        // At least 1, so that a player without income does not cause a division by zero below.
        var perSecond = Math.Max(1, Gears.GetTotalPowerBySec());
        Purchase? best = null;
        foreach (var option in Options())
        {
            if (option.Gain <= 0 || !double.IsFinite(option.Price))
                continue;
            // The wait is the missing gold over the income: a price of 10,000 with 4,000 in hand
            // and 200 a second means 30 seconds, which is allowed. What is affordable has a wait
            // of 0.
            if (Math.Max(0, option.Price - Gold) / perSecond > LongestSaving)
                continue;
            var score = option.Price / option.Gain;
            if (best is null || score < best.Score)
                best = option with { Score = score };
        }
        return best;
    }

    private IEnumerable<Purchase> Options()
    {
        foreach (var config in Gears.GetAllGearConfig())
        {
            var id = config.Id;
            if (Gears.GetOwnedGear(id) is not { } gear)
            {
                // A gear not owned is offered only if no stage is left to pass for it and its
                // costs other than gold are in hand, as waiting brings in only gold.
                var costs = Gears.GetGearBuyCost(id);
                if (Gears.GetStageToPass(id) is null && costs.All(IsGoldOrHeld))
                    yield return new Purchase(
                        GoldIn(costs),
                        config.PowerValue / (config.Speed / 100.0),
                        HasAll(costs),
                        () => BuyGear(id),
                        $"buy {id}"
                    );
                continue;
            }

            var upgrade = Gears.GetGearUpgradeCost(id);
            if (!upgrade.All(IsGoldOrHeld))
                continue;
            var price = GoldIn(upgrade);
            var power = Gears.GetGearPower(gear);
            // GetPowerAdd is scaled by the ratio of the effective power to the stored one, so that
            // bonuses count. With 50 stored, 150 effective and 10 added, the gain is 30.
            var powerGain = Gears.GetPowerAdd(id) * (power / Math.Max(gear.Power, 1));
            yield return new Purchase(
                price,
                powerGain / gear.Speed,
                HasAll(upgrade),
                () => Upgrade(id, speed: false),
                $"power {id}"
            );
            // At the minimum speed value a further upgrade gains nothing, and the gear KaifazheId
            // is offered power only.
            if (id == KaifazheId || gear.Speed <= MGear.MinSpeed)
                continue;
            // Speed divides the power, so a smaller value is faster. With a power of 100, going
            // from 2 to 1.6 raises the damage a second from 50 to 62.5, a gain of 12.5.
            var faster = Math.Max(gear.Speed - Gears.GetSpeedAdd(id), MGear.MinSpeed);
            yield return new Purchase(
                price,
                power / faster - power / gear.Speed,
                HasAll(upgrade),
                () => Upgrade(id, speed: true),
                $"speed {id}"
            );
        }
    }

    private bool BuyGear(int id)
    {
        if (!Gears.BuyGear(id))
            return false;
        // Sent only after a successful purchase, to tell listeners that this gear's attributes
        // have changed.
        NotifacitionCenter.Instance.PushNotification(EventDefine.GearAttrUpdate, id);
        return true;
    }

    private static bool Upgrade(int id, bool speed)
    {
        var done = speed ? Gears.GearUpgradeSpeed(id) : Gears.GearUpgradePower(id);
        if (done)
            NotifacitionCenter.Instance.PushNotification(EventDefine.GearAttrUpdate, id);
        return done;
    }

    private static bool IsGoldOrHeld(Res cost) => cost.Is(ResourceType.Currency, GoldId) || Items.HasEnough(cost);

    private static bool HasAll(List<Res> costs) => costs.All(Items.HasEnough);

    private static double GoldIn(List<Res> costs) =>
        costs.Where(cost => cost.Is(ResourceType.Currency, GoldId)).Sum(cost => cost.Count);

    /// <param name="Price">In gold.</param>
    /// <param name="Gain">The damage a second that it adds.</param>
    private sealed record Purchase(double Price, double Gain, bool Affordable, Func<bool> Buy, string What = "")
    {
        public double Score { get; init; }
    }
}
