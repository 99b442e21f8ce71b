using Mainspring.Game.Core.Attributes;
using Mainspring.Game.Core.Conditions;
using Mainspring.Game.Core.Gears;
using Mainspring.Game.Features.RedPoints;

namespace Mainspring.Game.SmallWorld.Research;

// What the player does with points, with the tests before and the consequences after.
public sealed partial class ResearchManager
{
    /// <summary>The one tree whose levels can activate skills.</summary>
    public const int SkillTree = 3;

    /// <summary>Raises a node by as many of <paramref name="levels"/> as it can take, or says why by none.</summary>
    public bool RaiseNode(int type, int index, int levels)
    {
        var next = GetNextLevelConfig(type, index);
        if (!CheckResearchCond(next))
            return GameUtil.Refuse(GetResearchCondStr(next));
        var room = GetMaxLevel(type, index) - GetResearchLevel(type, index);
        if (room <= 0)
            return GameUtil.Refuse("当前科技已满级！");
        // One point buys a level, whatever that level costs.
        var points = GetPointsLeft();
        if (points <= 0)
            return GameUtil.Refuse("科技点不足！");

        for (var left = Math.Min(levels, Math.Min(points, room)); left > 0; left--)
            AddResearch(type, index);
        CondManager.Instance.AddCondCount(CondType.ResearchAddPoint, 1);
        CondManager.Instance.SetCondCount(CondType.ResearchScience, getMaxResearchCnt());
        RedPointManager.Instance.UpdateMainRedPoint();
        RebuildAttributes();
        if (type == SkillTree)
            GearManager.Instance.CheckAllGearSkill();
        return true;
    }

    /// <summary>Takes back up to <paramref name="levels"/>. Dependent nodes are consulted about the first only.</summary>
    public bool LowerNode(int type, int index, int levels)
    {
        if (!CheckResearchCanReduce(GetNextLevelConfig(type, index)))
            return GameUtil.Refuse("请先减少上一个科技！");
        var level = GetResearchLevel(type, index);
        if (level <= 0)
            return GameUtil.Refuse("科技尚未加点！");

        for (var left = Math.Min(levels, level); left > 0; left--)
            ReduceResearch(type, index);
        RebuildAttributes();
        RedPointManager.Instance.UpdateMainRedPoint();
        return true;
    }

    /// <summary>Takes back every point of the current page.</summary>
    public void RefundPage()
    {
        ResetResearch();
        RebuildAttributes();
    }

    private static void RebuildAttributes()
    {
        var attributes = AttrManager.Instance;
        attributes.InitResearchAttr();
        // Research scales both artifact sources, which would otherwise keep the old factor until the next start.
        attributes.InitArtifactAttr();
        attributes.InitInlayAttr();
    }

    private int getMaxResearchCnt() =>
        Nodes.Count(node => GetResearchLevel(node.Type, node.Index) >= GetMaxLevel(node.Type, node.Index));
}
