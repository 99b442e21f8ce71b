/*
 * Drives the running game from one frame callback. onUpdate reads the time once and lets a
 * separate LoopClock per branch decide whether its interval has passed, so a branch runs at most
 * once a frame. Strikes come first, then the one-second services, then the save, so a save due in
 * the same frame follows that frame's strikes.
 */
using Mainspring.Game.Core.Gears;
using Mainspring.Game.Core.Skills;
using Mainspring.Game.Core.Stages;
using Mainspring.Game.Equipment.Equips;
using Mainspring.Game.Features.Rank;

namespace Mainspring.Game.Core.Main;

/// <summary>What keeps the game going: strikes, the one-second services, the periodic save and equipment drops.</summary>
internal sealed class MainLoop
{
    private const float FineStageInterval = 20;
    private const float CoarseStageInterval = 3000;
    private const float updateCommonInterval = 1000;
    private const float checkPersistInterval = 10000;
    private const float dropEquipInterval = 60000;

    private readonly CacheSet cacheSet = CacheManager.Instance.GetCache<CacheSet>();
    private readonly LoopClock updateStageTick = new();
    private readonly LoopClock updateCommonTick = new();
    private readonly LoopClock checkPersistTick = new();
    private LoopClock? dropEquipTick;

    /// <summary>Runs once a frame.</summary>
    public void onUpdate()
    {
        var now = GameUtil.GetTick();

        // With no tips to show, nobody sees single strikes, so they are dealt in batches.
        var settings = cacheSet.GetMSet();
        // Serves both as the wait and, divided by 1000, as the step handed to the stage: 0.02 or 3
        // seconds, whatever time really passed.
        var updateStageInterval = settings.ShowTips || settings.ShowSkillTips ? FineStageInterval : CoarseStageInterval;
        if (updateStageTick.IsDue(now, updateStageInterval))
            StageManager.Instance.OnUpdate(updateStageInterval / 1000);

        if (updateCommonTick.IsDue(now, updateCommonInterval))
            RunServices(now);

        if (checkPersistTick.IsDue(now, checkPersistInterval))
            SDKManager.Instance.PersistProgress();

        // Created on the first frame with the current time, so the first check comes a full minute
        // later, while the other clocks start due.
        if ((dropEquipTick ??= new LoopClock(now)).IsDue(now, dropEquipInterval))
            EquipManager.Instance.CheckDropEquip(FrameClock.FrameSeconds);
    }

    private static void RunServices(long now)
    {
        SkillManager.Instance.OnUpdate();
        GearManager.Instance.OnCenterUpdate();
        CacheManager.Instance.GetCache<CachePlayer>().SetTick(now / 1000);
        RankManager.Instance.onUpdate(FrameClock.FrameSeconds);
    }
}
