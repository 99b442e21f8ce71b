using Mainspring.Game.Core.Conditions;
using Mainspring.Game.Core.Player;
using Mainspring.Game.Core.Stages;
using Mainspring.Game.Features.RedPoints;

namespace Mainspring.Game.Equipment.Equips;

public sealed partial class EquipManager
{
    private const int SecondsPerDropCheck = 60;

    /// <summary>Counts a minute of play towards the next drop, whatever <paramref name="dt"/> says.</summary>
    public void CheckDropEquip(float dt)
    {
        var player = PlayerManager.Instance.GetMPlayer();
        player.EquipTick += SecondsPerDropCheck;
        if (player.EquipTick >= EquipDropInterval)
        {
            player.EquipTick = 0;
            StageDropEquip();
        }
        PlayerManager.Instance.UpdatePlayer();
        PlayerManager.Instance.PlayerPersist();
    }

    /// <summary>Drops a piece of the current stage. A full bag loses it, even if it would have been resolved.</summary>
    /// <returns>Whether anything dropped.</returns>
    public bool StageDropEquip()
    {
        if (GetBagEquipCount() >= MaxBag)
            return false;

        var stage = StageManager.Instance.GetCurStageConfig();
        List<DataEquip> kinds = [.. stage.EquipDropIds.Select(GetEquipConfig).OfType<DataEquip>()];
        if (GameUtil.DrawWeighted(kinds, row => row.Weight) is not { } kind)
        {
            Scene.Current.Log.Error($"Stage {stage.Id} drops no known equipment.");
            return false;
        }

        CondManager.Instance.AddCondCount(CondType.EquipCnt, 1);
        if (CheckAutoResolve(kind.Quality))
            ResolveYield.Of(kind, stonesSpent: 0).Grant(persist: true, notify: true);
        else
            AddEquip(kind.Id);
        return true;
    }

    /// <summary>Puts a new piece with random affixes into the bag, however full that is, and writes it.</summary>
    public void AddEquip(int id)
    {
        var kind = dalEquip[id];
        var equip = new MEquip { EquipId = id };
        RollAffixes(equip, kind);
        cacheEquip.AddEquip(equip);
        EquipPersist();
        RedPointManager.Instance.UpdateMainRedPoint();
        RedPointManager.Instance.UpdatePowerRedPoint();
    }
}
