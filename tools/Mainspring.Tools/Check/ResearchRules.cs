/*
 * Checks the research trees in two passes. The first judges rows one at a time through CheckLevel;
 * the second goes through the nodes that ResearchManager lists, gathers the level rows of each and
 * compares them with one another. Prerequisites are then followed from node to node within one
 * tree. A row is found by its Type and Index, and its place among the levels comes from the order
 * of the rows.
 */
using Mainspring.Game.Core.Attributes;
using Mainspring.Game.SmallWorld.Research;

namespace Mainspring.Tools.Check;

internal sealed class ResearchRules : ContentRules
{
    protected override void Check()
    {
        foreach (var row in Rows<DataResearch>())
            CheckLevel(row);

        // Shared by all trees, so an attribute may be granted by one node only, whichever tree it
        // is in.
        HashSet<int> attributes = [];
        foreach (var (type, index) in ResearchManager.Nodes)
        {
            var levels = LevelsOf(type, index);
            // Without a row there is no first level to compare with, so the other checks of this
            // node are skipped.
            if (!RequireTable<DataResearch>(levels.Count > 0, $"tree {type} has no node {index}"))
                continue;

            var first = levels[0];
            Require(first, attributes.Add(first.AttrType), $"another node grants attribute {first.AttrType} too");
            RequireSprite(first, ResearchManager.IconPath(type, index));
            CheckPrerequisites(first);
            foreach (var (position, row) in levels.Index())
            {
                // Position counts from 0, so the third row found for a node must have level 3; a
                // gap, a duplicate or a swapped pair fails.
                Require(row, row.Level == position + 1, $"level {position + 1} must come next");
                Require(
                    row,
                    row.AttrType == first.AttrType && row.Cond == first.Cond,
                    "AttrType and Cond must be the same on every level"
                );
                // Totals of 5, 10, 15 pass, while 5, 5 fails; the first level is compared with 0,
                // so it must be positive.
                Require(
                    row,
                    row.AttrValue > (position == 0 ? 0 : levels[position - 1].AttrValue),
                    "AttrValue is the node's total, so it must rise with the level"
                );
            }
        }
    }

    private static List<DataResearch> LevelsOf(int type, int index) =>
        [.. Rows<DataResearch>().Where(row => row.Type == type && row.Index == index)];

    private void CheckLevel(DataResearch row)
    {
        RequireRange(row, row.Type, 1, ResearchManager.TreeCount);
        RequireRange(row, row.Index, 1, ResearchManager.NodesPerTree);
        RequireText(row, row.Name);
        RequireAttribute(row, row.AttrType, row.AttrProb);
        Require(row, row.Cost == 1, "Cost must be 1");
        Require(row, row.Desc.Contains("{0}"), "Desc must hold {0}");
        Require(
            row,
            row.AttrType != (int)AttrType.SkillActLevel || row.Type == ResearchManager.SkillTree,
            $"only tree {ResearchManager.SkillTree} has the skills checked after a level"
        );
        // The expected text is built from the attribute's own row. If that row is not found there
        // is nothing to compare with, and this check is skipped.
        if (Find<DataAttr>(row.AttrType)?.AmountText(row.AttrValue) is { } amount)
            Require(row, row.NextDesc == amount, $"NextDesc must be \"{amount}\"");
    }

    /// <summary>Follows a node's prerequisites, which must be attainable and end at a node that has none.</summary>
    private void CheckPrerequisites(DataResearch node)
    {
        // The needed level must lie between 1 and the number of level rows of the needed node, so
        // a node with 5 levels cannot be asked for level 6.
        if (node.Cond != None)
            Require(
                node,
                Prerequisite.Of(node) is { } need
                    && need.Level >= 1
                    && need.Level <= LevelsOf(node.Type, need.Index).Count,
                $"Cond \"{node.Cond}\" is not a node and one of its levels"
            );

        // Climbs one prerequisite per step, using the first level because Cond must be the same on
        // all levels. A chain without a cycle visits a node once at most, so it runs out within
        // NodesPerTree steps; if a node is still in hand then, the chain loops. A prerequisite
        // that names no existing node ends the climb and is left to the check above.
        var ancestor = node;
        for (var step = 0; step < ResearchManager.NodesPerTree && ancestor is not null; step++)
            ancestor = Prerequisite.Of(ancestor) is { } above
                ? LevelsOf(node.Type, above.Index).FirstOrDefault()
                : null;
        Require(node, ancestor is null, "its prerequisites form a cycle");
    }
}
