/*
 * Checks the center's buildings and its upgrade levels. The building table is tested as a whole
 * for its numbering, size and order, and then row by row in CheckBuilding, which measures each
 * building against the first one because that supplies the item they consume. The upgrade levels
 * are checked afterwards and do not depend on the buildings.
 */
namespace Mainspring.Tools.Check;

internal sealed class CenterRules : ContentRules
{
    private const int Buildings = 6;
    private const int ShortestPeriod = 25;

    // What a new save's center starts with.
    private const int FirstPeriod = 100;
    private const int FirstWorkers = 10;

    protected override void Check()
    {
        RequireNumbered<DataGearResource>();
        var buildings = Rows<DataGearResource>();
        // SequenceEqual compares position by position, so the right books in another order fail
        // too.
        RequireTable<DataGearResource>(
            buildings.Count == Buildings
                && buildings
                    .TakeLast(ItemId.Books.Length)
                    .Select(building => building.OutputId)
                    .SequenceEqual(ItemId.Books),
            "the buildings must make food, steel and the four books, in that order"
        );
        // The first building is looked up inside the loop, so an empty table, already reported
        // above, does not throw here.
        foreach (var building in buildings)
            CheckBuilding(building, buildings[0]);

        RequireNumbered<DataCenterUpgrade>();
        foreach (var level in Rows<DataCenterUpgrade>())
        {
            RequireRange(level, level.Outtime, ShortestPeriod);
            // Reads as "if this is level 1, then Outtime is the starting period"; other levels
            // pass by the first half.
            Require(
                level,
                level.Level != 1 || level.Outtime == FirstPeriod,
                $"Outtime must be {FirstPeriod} at level 1"
            );
            RequireRange(level, level.Maxperson, FirstWorkers);
            RequireRange(level, level.Costcnt, 1);
            Reference<DataItem>(level, level.Costid);
            Reference<DataItem>(level, level.FireId);
        }
    }

    private void CheckBuilding(DataGearResource building, DataGearResource farm)
    {
        RequireText(building, building.Name);
        RequireRange(building, building.OutputCnt, 1);
        Reference<DataItem>(building, building.OutputId);
        Require(building, building.CostId == farm.OutputId, "every building consumes the first one's item");
        if (building == farm)
            Require(
                building,
                building is { Cond: None, CostCnt: 0 },
                "the first building is open from the start and costs nothing"
            );
        else
            RequireRange(building, building.CostCnt, 1);

        // Null means "-1" or an unsound text that Condition has reported, so a description is
        // demanded only beside a condition that could be read.
        if (Condition(building, building.Cond, allowNone: true) is not null)
            RequireText(building, building.CondDesc);
    }
}
