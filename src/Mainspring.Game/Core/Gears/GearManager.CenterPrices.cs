/*
 * Works out limits and prices from the table row of the center's present level, looked up at each
 * call. UpgradeCenter and HireWorker check against them before paying.
 */
using Mainspring.Game.Core.Attributes;

namespace Mainspring.Game.Core.Gears;

// What it costs to grow the resource center, and how far it can grow.
public sealed partial class GearManager
{
    private const int HireCostPerWorker = 40;

    private DataCenterUpgrade CenterLevel => GetDataCenterUpgrade(GetMCenter().Level);

    /// <summary>
    /// Takes the last row, so the table must end with its highest level.
    /// </summary>
    public int GetCenterMaxLevel() => dalCenterUpgrade.All[^1].Level;

    public int GetCenterMaxPerson() => CenterLevel.Maxperson + Attrs.GetWhole(AttrType.CenterPerson);

    public Res GetCenterUpgradeCost() =>
        new(
            ResourceType.Item,
            CenterLevel.Costid,
            MathF.Floor(Attrs.GetPriceFactor(AttrType.CenterUpgradeCost) * CenterLevel.Costcnt)
        );

    /// <summary>
    /// Grows with the workers already hired: 5 of them at a price factor of 1 make it 200.
    /// </summary>
    public Res GetCenterHireCost() =>
        new(
            ResourceType.Item,
            CenterLevel.FireId,
            MathF.Floor(Attrs.GetPriceFactor(AttrType.CenterFireCost) * GetMCenter().Person * HireCostPerWorker)
        );
}
