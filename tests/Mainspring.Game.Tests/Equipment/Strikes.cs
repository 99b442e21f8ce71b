using Mainspring.Game.Core.Gears;
using Mainspring.Game.Core.Stages;

namespace Mainspring.Game.Tests.Equipment;

internal static class Strikes
{
    private const double BasePower = 10_000;

    /// <summary>A stage table with one stage, which no test wins.</summary>
    public static string EndlessStage(string equipDrop = "1") =>
        $$"""[{ "Id": 1, "Name": "废料场", "Target": "1E30", "EquipDrop": "{{equipDrop}}" }]""";

    /// <summary>Checks the bonus in a real strike, and in another after the game was killed and entered again.</summary>
    public static void AssertLastingBonus(this HeadlessGame game, double bonus)
    {
        var damage = BasePower * (1 + bonus);
        Assert.Equal(damage, game.NextStrike(), tolerance: 1);
        game.Kill();
        game.Reenter();
        Assert.Equal(damage, game.NextStrike(), tolerance: 1);
    }

    /// <summary>Plays until the first gear, given <see cref="BasePower"/> and no skills, strikes; answers the damage.</summary>
    private static double NextStrike(this HeadlessGame game)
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
