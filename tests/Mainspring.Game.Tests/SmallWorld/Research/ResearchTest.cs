using Mainspring.Game.Core.Attributes;
using Mainspring.Game.Core.Items;
using Mainspring.Game.SmallWorld.Research;

namespace Mainspring.Game.Tests.SmallWorld.Research;

/// <summary>
/// A game whose research nodes have four levels each. Node 1 of tree 1 adds 50 % to the power with every level, node 2
/// of each tree needs node 1 at level 3, and a level of node 3 costs as many points as its number.
/// </summary>
public abstract class ResearchTest : IDisposable
{
    protected ResearchTest()
    {
        var rows = ResearchManager.Nodes.SelectMany(node =>
            Enumerable.Range(1, 4).Select(level => Row(node.Type, node.Index, level))
        );
        Game = new(new HeadlessOptions { Tables = { [nameof(DataResearch)] = $"[{string.Join(',', rows)}]" } });
    }

    protected HeadlessGame Game { get; }

    protected static ResearchManager Research => ResearchManager.Instance;

    public void Dispose() => Game.Dispose();

    protected static void GivePoints(int count) =>
        ItemManager.Instance.AddItemCount(ResourceType.Item, ItemId.ResearchPoint, count);

    private static string Row(int type, int index, int level)
    {
        var attribute = (type, index) switch
        {
            (1, 1) => AttrType.GearPower,
            (1, 4) => AttrType.ResearchPoint,
            _ => AttrManager.GearDamageAttr(type * 10 + index),
        };
        var value = level * 500;
        return $$"""
            { "Id": {{type}}{{index}}{{level}}, "Type": {{type}}, "Index": {{index}}, "Level": {{level}}, "Name": "节点{{index}}",
              "Desc": "提高{0}", "NextDesc": "{{level * 50}}%", "Cond": "{{(index == 2 ? "1_3" : "-1")}}",
              "Cost": {{(
                index == 3 ? level : 1
            )}}, "AttrType": {{(int)attribute}}, "AttrValue": {{value}}, "AttrProb": -1 }
            """;
    }
}
