/*
 * Trades copies of an artifact for others of equal star, at a price in diamonds per copy.
 * ChangeArtifact makes every check first, then pays, takes the copies and hands out the results as
 * one reward.
 */
using Mainspring.Game.Features;

namespace Mainspring.Game.Equipment.Artifacts;

// The exchange of copies for random other artifacts of the same star.
public sealed partial class ArtifactManager
{
    /// <summary>
    /// The price table starts with star 1 at index 0, so 3 copies of a two-star artifact cost three
    /// times the entry at index 1.
    /// </summary>
    public int GetChangeCost(int id, int count) => ArtifactChangeCost[dalArtifact[id].Star - 1] * count;

    /// <summary>Exchanges copies and shows what came of them, or says why not.</summary>
    public bool ChangeArtifact(int id, int count)
    {
        if (count < 1)
            return GameUtil.Refuse("选择数量为0！");
        if (GetMArtifactById(id) is not { } owned || count > owned.Count)
            return GameUtil.Refuse("选择数量超过上限！");
        if (ArtifactIsInlay(id))
            return GameUtil.Refuse("请先卸下！");
        var cost = GetChangeCost(id, count);
        if (!Diamonds.Cover(cost))
            return GameUtil.Refuse("钻石不足！");
        // Leaves out the artifact itself, so no copy comes back unchanged.
        var candidates = GetArtifactsByStar(dalArtifact[id].Star).FindAll(row => row.Id != id);
        if (candidates.Count == 0)
            return GameUtil.Refuse("没有可转换的同星级神器！");

        // Every refusal lies above this line, so a refused exchange costs neither diamonds nor
        // copies.
        Diamonds.Spend(cost);
        owned.Count -= count;
        if (owned.Count < 1)
            DeleteArtifact(id);
        else
            UpdateArtifact(id);

        // Each copy gets its own draw, and repeats are allowed. The draws are lazy, so this
        // sequence must be enumerated only once, or it would roll again. Draws of A, B, A become
        // two rewards: A times 2 and B times 1.
        var picks = Enumerable.Range(0, count).Select(_ => candidates[GameUtil.RandomNumber(0, candidates.Count)].Id);
        GameUtil.GetReward([
            .. picks.CountBy(pick => pick).Select(same => new Res(ResourceType.Artifact, same.Key, same.Value)),
        ]);
        return true;
    }
}
