/*
 * Prepares a headless game with small tables of its own and starts a run with gears 101 to 103, so
 * derived tests can state exact numbers. The constructor must build the game before it calls
 * StartRun, which works on the manager of that game. The static helpers look up the manager and
 * the run anew on every access, so they hold no object from before a restart. The rows are shared
 * by the manager tests and the skill tests, and a change to one can shift expected values in both.
 */
using Mainspring.Game.Core.Items;
using Mainspring.Game.SmallWorld.Run;

namespace Mainspring.Game.Tests.SmallWorld.Run;

/// <summary>A run of three plain gears, each with 100 power and one strike a second, over three stages.</summary>
public abstract class RunTest : IDisposable
{
    protected RunTest()
    {
        Game = new(new HeadlessOptions { Tables = Tables() });
        World.StartRun([101, 102, 103]);
    }

    protected HeadlessGame Game { get; }

    protected static SmallWorldManager World => SmallWorldManager.Instance;

    protected static MSmallWorld Run => World.GetMSmallWorld();

    /// <summary>
    /// Needs a run in progress: once the run has been left its gear list is empty and the index
    /// throws.
    /// </summary>
    protected static MGear First => Run.Gears[0];

    protected static double Gold => GameUtil.GetResourceCount(SmallGoldId);

    public void Dispose() => Game.Dispose();

    protected static void Give(int itemId, int count) =>
        ItemManager.Instance.AddItemCount(ResourceType.Item, itemId, count);

    /// <summary>
    /// Replaces the gear's skills and marks the new ones active at once, whatever level they would
    /// need. The two arrays belong together by position, so they are always set as a pair of equal
    /// length. A call without skills clears both.
    /// </summary>
    protected static void Teach(MGear gear, params int[] skills)
    {
        gear.Skills = skills;
        gear.SkillState = [.. skills.Select(_ => 1)];
    }

    /// <summary>
    /// Buff, weapon and skill values count in thousandths: 500 is 50 % and a skill power of 2000 is
    /// twice the gear's power. Upgrade prices grow by UpgradeAdd in percent, so gear 101 pays 1000,
    /// 1500, 2250 and 3375, while gear 102 keeps paying 10 gold and 2 of item 1007. Skill 101
    /// becomes active at level 4.
    /// </summary>
    private static Dictionary<string, string?> Tables() =>
        new()
        {
            [nameof(DataSmallWorld)] = """
                [{ "Id": 1, "Hp": "1000" }, { "Id": 2, "Hp": "2000" }, { "Id": 3, "Hp": "3000" }]
                """,
            [nameof(DataSmallWorldGear)] = """
                [
                  { "Id": 101, "Name": "甲", "Skill": "101", "Power": "100", "PowerAdd": 200, "Speed": 100, "SpeedAdd": 10, "Upgrade": "1_3_1000", "UpgradeAdd": 150 },
                  { "Id": 102, "Name": "乙", "Skill": "53", "Power": "100", "PowerAdd": 100, "Speed": 100, "SpeedAdd": 10, "Upgrade": "1_3_10,2_1007_2", "UpgradeAdd": 100 },
                  { "Id": 103, "Name": "丙", "Skill": "53", "Power": "100", "PowerAdd": 100, "Speed": 100, "SpeedAdd": 10, "Upgrade": "1_3_10", "UpgradeAdd": 100 }
                ]
                """,
            [nameof(DataSmallWorldBuff)] = """
                [
                  { "Id": 1, "Weight": 10, "AttrType": 1, "AttrValue": 500, "Only": 1 },
                  { "Id": 2, "Weight": 10, "AttrType": 2, "AttrValue": 250 },
                  { "Id": 3, "Weight": 10, "AttrType": 3, "AttrValue": 250, "Only": 1 },
                  { "Id": 6, "Weight": 10, "AttrType": 6, "AttrValue": 200 },
                  { "Id": 8, "Weight": 10, "AttrType": 8, "AttrValue": 1000 },
                  { "Id": 10, "Weight": 10, "AttrType": 10, "AttrValue": 2000 }
                ]
                """,
            [nameof(DataWeapon)] = """
                [{ "Id": 1, "AttrType1": 9, "AttrValue1": 500, "AttrType2": 8, "AttrValue2": 1000, "AttrType3": 16, "AttrValue3": 1000, "AttrType4": 51, "AttrValue4": 9000 }]
                """,
            [nameof(DataSkill)] = """
                [
                  { "Id": 6, "Type": 7, "SubType": 99, "Target": 1, "Prob": 100 },
                  { "Id": 27, "Type": 9, "Power": "1000" },
                  { "Id": 43, "Type": 6, "SubType": 3, "Target": 1, "Prob": 100, "Cooldown": 5 },
                  { "Id": 50, "Type": 9, "Prob": 40 },
                  { "Id": 53, "Type": 9, "Level": 999 },
                  { "Id": 101, "Level": 4, "Type": 2, "Target": 3, "PowerPer": 1, "Power": "1000", "Speed": "0" },
                  { "Id": 102, "Type": 7, "SubType": 2, "Target": 1, "Func": 1, "Prob": 100, "FixedVal": "0", "TotalVal": "0", "PowerPer": 1, "Power": "2000", "Speed": "0" },
                  { "Id": 103, "Type": 7, "SubType": 8, "Target": 2, "Prob": 100 },
                  { "Id": 104, "Type": 4, "SubType": 1, "Target": 3, "Func": 1, "FixedVal": "0", "TotalVal": "0", "PowerPer": 1, "Power": "500", "Speed": "0" }
                ]
                """,
        };
}
