/*
 * Checks the stages, the drop pools they award from, and the awards for passes. The drop contents
 * are parsed first, into a dictionary that both the wheel check and CheckStage read, so it must be
 * filled before the stages are visited. A stage refers to two pools: MoreAward must be a wheel
 * pool, while RandomAward must hold artifacts.
 */
using System.Globalization;
using Mainspring.Game.Core.Stages;

namespace Mainspring.Tools.Check;

internal sealed class StageRules : ContentRules
{
    /// <summary>The small world opens at this best stage, which the player is told is one pass.</summary>
    private const int StagesPerPass = 30;

    protected override void Check()
    {
        RequireNumbered<DataStage>();
        RequireTable<DataStage>(Rows<DataStage>().Count == StagesPerPass, $"there must be {StagesPerPass} stages");

        // Keyed by the drop row itself, which is how CheckStage finds the contents of the pool it
        // has looked up.
        var drops = Rows<DataDrop>().ToDictionary(drop => drop, drop => LedgerResources(drop, drop.Content));
        foreach (var (pool, prizes) in drops.Where(drop => IsWheelPool(drop.Key.Id)))
        {
            RequireText(pool, pool.Name);
            // Repeated entries count once, so a pool padded with copies does not fill the wheel.
            Require(
                pool,
                prizes.Distinct().Count() >= TurnableGridCount,
                $"a wheel pool needs {TurnableGridCount} distinct entries"
            );
        }

        foreach (var stage in Rows<DataStage>())
            CheckStage(stage, drops);

        foreach (var pass in Rows<DataPass>())
        {
            RequireRange(pass, pass.Id, 1);
            var slots = StagePassAwardViewLogic.AwardSlots;
            // Counts the comma-separated pieces of the raw text, whether or not they parse as
            // resources.
            Require(pass, pass.Award.Split(',').Length <= slots, $"Award may hold at most {slots} entries");
            // The page takes each entry's frame from the item table, whatever its type.
            Require(
                pass,
                Resources(pass, pass.Award)
                    .All(res => (ResourceType)res.Type is ResourceType.Currency or ResourceType.Item),
                "Award may hold only currencies and items"
            );
        }
    }

    /// <summary>
    /// Pool 200 is outside the range, while 201 and 300 are inside.
    /// </summary>
    private static bool IsWheelPool(int dropId) => dropId is > 200 and <= 300;

    private void CheckStage(DataStage stage, Dictionary<DataDrop, List<Res>> drops)
    {
        RequireText(stage, stage.Name);
        RequireIcon(stage, IconType.Stage, stage.Id);
        RequireRange(stage, Number(stage, stage.Target), 1);
        // FirstAward is text in the table, so 1.5, an empty value or a number beyond int fails
        // here.
        Require(
            stage,
            int.TryParse(stage.FirstAward, CultureInfo.InvariantCulture, out _),
            "FirstAward must be a whole number"
        );
        RequireRange(stage, stage.RandomProb, 0, 100);
        RequireRange(stage, stage.MoreProb, 0, 100);
        References<DataEquip>(stage, stage.EquipDrop);
        Reference<DataDrop>(stage, stage.MoreAward);
        Require(stage, IsWheelPool(stage.MoreAward), "MoreAward must be a wheel pool, 201 to 300");

        // The checks below need the pool's contents, so they are skipped when the reference does
        // not resolve.
        if (Reference<DataDrop>(stage, stage.RandomAward) is not { } drop)
            return;
        // The count is capped by both the slots on the win page and the entries in the pool: a
        // pool of 2 entries allows at most 2.
        RequireRange(stage, stage.RandomCnt, 1, Math.Min(StageWinViewLogic.AwardSlots, drops[drop].Count));
        // Reported against the drop, not the stage, so the error points at the row to change.
        // Stages that share a bad pool report it once each.
        Require(
            drop,
            drops[drop].All(res => res.Type == (int)ResourceType.Artifact),
            "a stage's random award holds only artifacts"
        );
    }
}
