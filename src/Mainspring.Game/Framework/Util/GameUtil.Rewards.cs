using Mainspring.Game.Core.Items;
using Mainspring.Game.Equipment.Equips;

namespace Mainspring.Game.Framework.Util;

public static partial class GameUtil
{
    /// <summary>Grants a reward text. A malformed one grants nothing, is logged and answers false.</summary>
    public static bool GetReward(string str)
    {
        if (!TryResToArray(str, out var entries))
        {
            Scene.Current.Log.Error($"Rejected the malformed reward \"{str}\".");
            return false;
        }
        GetReward(entries);
        return true;
    }

    /// <summary>Grants the entries, opening boxes, writes them and shows what the player got.</summary>
    public static void GetReward(IEnumerable<Res> reslist)
    {
        List<Res> awards = [];
        foreach (var res in reslist)
        {
            if (res.Is(ResourceType.Item, ItemId.EquipBox))
            {
                awards.AddRange(OpenEquipBoxes(res.Count));
                continue;
            }

            foreach (var award in IsRandomBox(res) ? OpenRandomBoxes(res.ID, res.Count) : [res])
            {
                ItemManager.Instance.AddItemCount(award, persist: false, notifacition: true);
                awards.Add(award);
            }
        }

        ItemManager.Instance.FastPersist(ResourceType.Item);
        ItemManager.Instance.FastPersist(ResourceType.Artifact);
        ItemManager.Instance.FastPersist(ResourceType.Weapon);
        ItemManager.Instance.FastPersist(ResourceType.Currency);
        ZKUIPage.ShowPage<CommonAwardViewLogic>(awards);
    }

    /// <summary>
    /// Draws the contents of artifact or weapon boxes, one per unit begun, without granting them.
    /// Every candidate is equally likely; a box without candidates yields nothing and is logged.
    /// </summary>
    public static List<Res> OpenRandomBoxes(int boxId, double count)
    {
        List<Res> candidates =
            boxId == ItemId.WeaponBox
                ? [.. Dal<DalWeapon>().All.Select(weapon => new Res(ResourceType.Weapon, weapon.Id, 1))]
                :
                [
                    .. Dal<DalArtifact>()
                        .All.Where(artifact => artifact.Star == ItemId.StarOfArtifactBox(boxId))
                        .Select(artifact => new Res(ResourceType.Artifact, artifact.Id, 1)),
                ];
        if (candidates.Count == 0)
        {
            Scene.Current.Log.Error($"Box {boxId} has nothing to draw from.");
            return [];
        }

        List<Res> drawn = [];
        while (drawn.Count < count)
            drawn.Add(candidates[RandomNumber(0, candidates.Count)]);
        return drawn;
    }

    private static bool IsRandomBox(Res res) =>
        res.Type == (int)ResourceType.Item && (ItemId.IsArtifactBox(res.ID) || res.ID == ItemId.WeaponBox);

    /// <summary>Grants the boxes' equipment, and answers entries that only serve to show it.</summary>
    private static List<Res> OpenEquipBoxes(double count)
    {
        if (Dal<DalEquip>().GetDataById(Dal<DalItem>()[ItemId.EquipBox].Extend) is not { } equip)
        {
            Scene.Current.Log.Error($"Box {ItemId.EquipBox} has nothing to draw from.");
            return [];
        }

        List<Res> shown = [];
        while (shown.Count < count)
        {
            EquipManager.Instance.AddEquip(equip.Id);
            shown.Add(new Res(ResourceType.Equip, equip.Icon, 1));
        }
        return shown;
    }
}
