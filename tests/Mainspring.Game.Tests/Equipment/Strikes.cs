using Mainspring.Game.Core.Gears;
using Mainspring.Game.Core.Stages;

namespace Mainspring.Game.Tests.Equipment;

internal static class Strikes
{
    public const double BasePower = 10_000;

    /// <summary>Plays until the first gear, given <see cref="BasePower"/> and no skills, strikes; answers the damage.</summary>
    public static double NextStrike(this HeadlessGame game)
    {
        var gear = GearManager.Instance.GetOwnedGear(GearManager.FirstGearId)!;
        (gear.Power, gear.Skills, gear.SkillState) = (BasePower, [], []);
        GearManager.Instance.GearPersist();

        var stage = StageManager.Instance.GetMStage();
        var before = stage.CurProg;
        for (var frame = 0; frame < 1000 && stage.CurProg == before; frame++)
            game.Step();
        return stage.CurProg - before;
    }
}
