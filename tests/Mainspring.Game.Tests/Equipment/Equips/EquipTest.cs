/*
 * Gives equipment tests a running headless game, built from small JSON tables, and short ways to
 * change and read its state. xUnit makes a new instance for each test case, so a case starts with
 * its own game and Dispose ends it. The helpers reach the game through the static manager
 * instances, not through the Game property. Stones reads the held counts at each access, so a test
 * must read it before and after an action to compare them.
 */
using Mainspring.Game.Core.Items;
using Mainspring.Game.Equipment.Equips;

namespace Mainspring.Game.Tests.Equipment.Equips;

/// <summary>A game with two kinds of equipment, one suit and two enchantments, all in round numbers.</summary>
public abstract class EquipTest : IDisposable
{
    protected const int Blue = 1;
    protected const int Orange = 2;

    protected EquipTest() => Game = new(new HeadlessOptions { Tables = Tables() });

    protected HeadlessGame Game { get; }

    protected static EquipManager Equips => EquipManager.Instance;

    protected static ResolveYield Stones =>
        new(Held(ItemId.StrengthStone), Held(ItemId.SuitStone), Held(ItemId.FumoStone));

    public void Dispose() => Game.Dispose();

    /// <summary>
    /// Takes the last entry of the whole list as the new piece, which holds only while AddEquip
    /// appends to the end.
    /// </summary>
    protected static MEquip Add(int kind)
    {
        Equips.AddEquip(kind);
        return Equips.GetAllEquips()[^1];
    }

    protected static void Give(int itemId, int count) =>
        ItemManager.Instance.AddItemCount(ResourceType.Item, itemId, count);

    /// <summary>
    /// Replaces the table's whole JSON, so rows to be kept must be repeated in it. The options are
    /// changed before the restart, so that the restarted game can load them.
    /// </summary>
    protected void RestartWith(string table, string json)
    {
        Game.Options.Tables[table] = json;
        Game.Restart();
    }

    private static int Held(int itemId) => (int)ItemManager.Instance.GetItemCount(ResourceType.Item, itemId);

    /// <summary>
    /// The stage drops "1,2", the Ids of both DataEquip rows. Both suit rows share Id 7 and differ
    /// by Idx, and their texts show the scale of the values: 250 reads as 25%.
    /// </summary>
    private static Dictionary<string, string?> Tables() =>
        new()
        {
            [nameof(DataStage)] = Strikes.EndlessStage("1,2"),
            [nameof(DataEquip)] = """
                [
                  { "Id": 1, "Name": "铜盔", "Icon": 101, "Quality": 2, "Weight": 3, "Level": 60, "MinCnt": 1, "MaxCnt": 3, "MinAttr": 1000, "MaxAttr": 6000, "MinGear": 1, "MaxGear": 5 },
                  { "Id": 2, "Name": "金甲", "Icon": 102, "Quality": 4, "Weight": 2, "Level": 120, "MinCnt": 1, "MaxCnt": 2, "MinAttr": 20000, "MaxAttr": 70000, "MinGear": 1, "MaxGear": 1 }
                ]
                """,
            [nameof(DataSuit)] = """
                [
                  { "Id": 7, "Name": "齿轮", "Idx": 2, "Attrtype1": 51, "Attrvalue1": 250, "Need": 4, "Desc": "伤害+25%" },
                  { "Id": 7, "Name": "齿轮", "Idx": 3, "Attrtype1": 42, "Attrvalue1": 100, "Need": 4, "Desc": "金币+10%" }
                ]
                """,
            [nameof(DataFumo)] = """
                [
                  { "Id": 1, "Quality": 1, "Lweight": 10, "Mweight": 0, "Hweight": 0, "Attrtype": 42, "Min": 10, "Max": 20 },
                  { "Id": 2, "Quality": 3, "Lweight": 10, "Mweight": 0, "Hweight": 10, "Attrtype": 51, "Min": 100, "Max": 125 }
                ]
                """,
            [nameof(DataFumoCnt)] = """
                [
                  { "Id": 1, "Weight1": 60, "Weight2": 30, "Weight3": 10 },
                  { "Id": 2, "Weight1": 0, "Weight2": 0, "Weight3": 0 },
                  { "Id": 3, "Weight1": 10, "Weight2": 0, "Weight3": 0 }
                ]
                """,
        };
}
