/*
 * Fixes the exact JSON in which rows are stored and how tolerant reading is. One test writes a
 * nested row, compares the whole text and reads it back; the other reads incomplete or unfamiliar
 * JSON.
 */
namespace Mainspring.Game.Tests.Framework.Store;

public sealed class RowJsonTests
{
    [Fact]
    public void A_row_holds_what_the_getters_give_and_ends_with_Data_and_Key()
    {
        var run = new MSmallWorld
        {
            Stage = 2,
            Progress = 1.5e20,
            Gears =
            [
                new MGear
                {
                    Id = 3,
                    Speed = 0.01f,
                    Skills = [4, 5],
                    AddTick = 1f / 3,
                },
            ],
        };

        var json = RowJson.ToJson(run);

        // Also fixes the form of numbers: whole doubles keep .0, 1.5e20 becomes 1.5E+20, and a
        // third as a float gives 0.333333343.
        Assert.Equal(
            """
            {"Stage":2,"MaxStage":0,"Progress":1.5E+20,"Gears":[{"Id":3,"PowerLevel":0,"Power":1000.0,"SpeedLevel":0,
            "Speed":0.02,"StrengthLevel":0,"Skills":[4,5],"SkillState":[],"AddTick":0.333333343,"FollowIds":null,
            "Data":null,"Key":""}],"Buffs":[],"Time":0,"DailyMax":0,"Data":null,"Key":""}
            """.ReplaceLineEndings(""),
            json
        );
        Assert.Equivalent(run, RowJson.FromJson<MSmallWorld>(json), strict: true);
    }

    [Fact]
    public void Reading_ignores_case_and_unknown_members_and_keeps_the_defaults_of_missing_ones()
    {
        // The name differs in case, Later is no member, and MusicOpen is missing and so keeps its
        // default of true.
        var options = RowJson.FromJson<MSet>("""{"showtips":true,"Later":[1]}""");

        Assert.Equivalent(new MSet { MusicOpen = true, ShowTips = true }, options, strict: true);
        // An explicit null must not replace the member's default either.
        Assert.NotNull(RowJson.FromJson<MEquip>("""{"AttrLock":null}""")?.AttrLock);
    }
}
