/*
 * Compares the names in the save format with a fixed list, so that no rename goes unnoticed.
 * MembersOfARow serializes a blank row of each table's model and joins the property names, which
 * are then matched with Layout in the same order as SaveTables.All. A second test saves a time too
 * large for 32 bits and reads it back after a restart.
 */
using System.Text.Json;
using Mainspring.Game.Tests.Framework.Store;

namespace Mainspring.Game.Tests.Data.Save;

/// <summary>
/// What existing saves hold. Reading ignores members that it does not know, so a renamed table or property
/// would fail nothing else: it would only wipe that part of every player's progress.
/// </summary>
public sealed class SaveFormatTests : SaveTest
{
    /// <summary>
    /// The order of tables and of members counts as well as their names. Data and Key end each row
    /// and are added by the test, so they are left out here. Changing an entry to suit a renamed
    /// member makes the test pass, but old saves still lose that value.
    /// </summary>
    private static readonly (string Table, string Members)[] Layout =
    [
        ("smallworlddaily", "Id State"),
        ("achieve", "Type Get"),
        ("artifact", "Id Count State"),
        ("artifact_house", "Ids RefreshTick States"),
        ("artifact_inlay", "GridId ArtifactId State"),
        ("artifact_page", "CurPage PageName"),
        ("bag", "Id Count"),
        ("cond", "Type Count"),
        (
            "equip",
            "Guid EquipId WordType AttrType AttrValue AttrLock IsLock Position StrengthLevel SuitId FumoAttrType "
                + "FumoAttrValue"
        ),
        ("equip_grid", "Id EquipGuid State"),
        ("equip_set", "AutoResolve"),
        ("gear", "Id PowerLevel Power SpeedLevel Speed StrengthLevel Skills SkillState AddTick FollowIds"),
        ("gear_resource", "Id Output Person"),
        ("get_diamond", "Id Count CdTick"),
        ("main_task", "Id"),
        (
            "player",
            "Username RoleName Date Tick Cdk CreateDay CreateTick CanSkipAds BuyGear MaxGear EquipTick RestartCount "
                + "AdsCount FreeCount OldVersion GiftDay TurnableCnt"
        ),
        ("rank", "Ranking Username RoleName Data1 Data2 Data3 Data4"),
        ("resource", "Id Count"),
        ("research", "Count CurPage MaxCount PageName"),
        ("research_point", "Type Index Level"),
        ("resource_center", "Level Tick Person"),
        ("setting", "MusicOpen VoiceOpen ShowTips ShowSkillTips ShowTurnable SkipTurnableAct"),
        ("shop", "Id Count"),
        ("signin", "Id State"),
        ("stage", "CurProg CurStage CurPass MaxStage PassTime IsPass"),
        ("tree", "Level GetAward"),
        ("egg", "Id Get"),
        ("dbtick", "Version"),
        ("smallworld", "Stage MaxStage Progress Gears Buffs Time DailyMax"),
        ("smallworldbuff", "Guid BuffId GearId"),
        ("smallworldaward", "Id State"),
        ("boss", "AddCount AtkCount Damage AwardGet DailyGet"),
        ("activity", "Id GetArray DataX"),
        ("badge", "Guid Badgeid Attrs"),
        ("pass_award", "Id Get"),
        ("weapon", "Id Count"),
        ("bank", "Ids States TodaySel LastSel LastState RefreshCnt"),
        ("diamond_return", "Id Get"),
    ];

    [Fact]
    public void Every_table_keeps_its_name_and_the_members_of_its_rows()
    {
        Assert.Equal(
            Layout.Select(row => $"{row.Table}: {row.Members} Data Key"),
            SaveTables.All.Select(table => $"{table.Name}: {MembersOfARow(table)}")
        );
    }

    [Fact]
    public void A_last_seen_time_after_2038_survives_a_restart()
    {
        // In seconds this is beyond int.MaxValue, 2,147,483,647, so a 32-bit step anywhere between
        // setting, saving and loading would spoil it.
        const long Year2100 = 4_102_444_800;
        Cache<CachePlayer>().SetTick(Year2100);

        Game.Restart();

        Assert.Equal(Year2100, Cache<CachePlayer>().GetTick());
    }

    private static string MembersOfARow(SaveTable table)
    {
        // The row model is the second type argument of the table's class. It is known only at run
        // time, so the generic ToJson has to be closed and called by reflection.
        var model = table.GetType().GenericTypeArguments[1];
        var toJson = typeof(RowJson).GetMethod(nameof(RowJson.ToJson))!.MakeGenericMethod(model);
        // The row is blank, so a model needs a constructor without parameters, and a member left
        // out of the JSON when empty would be missing from the names.
        var row = JsonElement.Parse((string)toJson.Invoke(null, [Activator.CreateInstance(model)])!);
        return string.Join(' ', row.EnumerateObject().Select(member => member.Name));
    }
}
