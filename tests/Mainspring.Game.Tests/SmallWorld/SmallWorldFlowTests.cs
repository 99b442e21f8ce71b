/*
 * Goes through the whole small world with taps: choosing a team, fighting, taking a buff,
 * upgrading, leaving and collecting awards. The constructor opens the team choice, and StartRun,
 * PlayToOffer and SkipOffer carry a test on to the first stage, the buff offer and stage 3, in
 * that order. Reenter puts the game back outside the small world, so OpenSmallWorld has to follow
 * it before any page of the run can be tapped.
 */
using Mainspring.Game.Core.Items;
using Mainspring.Game.Core.Stages;
using Mainspring.Game.GearScreens.Hub;
using Mainspring.Game.SmallWorld.Awards;
using Mainspring.Game.SmallWorld.Run;

namespace Mainspring.Game.Tests.SmallWorld;

/// <summary>Plays runs by taps. A team deals 300 a second; stage 2 offers buffs, and stage 3 cannot be cleared.</summary>
public sealed class SmallWorldFlowTests : IDisposable
{
    private const string TimeOver = "时间已结束，尚未通关关卡，小世界即将关闭！";

    private readonly HeadlessGame game = HeadlessGame.Playing(options: new HeadlessOptions { Tables = Tables() });

    /// <summary>
    /// The stage progress is set and persisted before the small world is opened, so that it is also
    /// there for tests that kill or reenter the game.
    /// </summary>
    public SmallWorldFlowTests()
    {
        StageManager.Instance.GetMStage().MaxStage = 30;
        SDKManager.Instance.PersistProgress();
        OpenSmallWorld();
    }

    private static SmallWorldManager World => SmallWorldManager.Instance;

    private static MSmallWorld Run => World.GetMSmallWorld();

    public void Dispose() => game.Dispose();

    /// <summary>
    /// With 101, 102 and 103 chosen, 104 is refused as a fourth. Tapping the first place takes out
    /// 101, and picking 102 again takes it out too, which leaves 103. Then 104 and 101 join behind
    /// it.
    /// </summary>
    [Fact]
    public void A_team_is_exactly_three_gears_in_the_order_of_choice()
    {
        Pick(101, 102);
        game.Tap<SmallWorldChooseGearViewLogic>("btn_Sure");
        Pick(103, 104);
        game.Tap<SmallWorldChooseGearViewLogic>("node_Info/node_Gear/comp_Gear1");
        Pick(102, 104, 101);
        game.Tap<SmallWorldChooseGearViewLogic>("btn_Sure");

        Assert.Equal(["请选中3个怪物！", "小世界最多可出战3个怪物。"], game.Toasts);
        Assert.Equal([103, 104, 101], Run.Gears.Select(gear => gear.Id));
        Assert.True(game.IsOpen<SmallWorldViewLogic>());
    }

    /// <summary>
    /// The progress is noted only once the run page is open, because the main stage may still move
    /// before that.
    /// </summary>
    [Fact]
    public void The_main_stage_stands_still_while_the_run_page_is_open()
    {
        StartRun();
        var stage = StageManager.Instance.GetMStage();
        var before = stage.CurProg;

        game.Run(5);
        Assert.Equal(before, stage.CurProg);

        Leave();
        game.Run(5);
        Assert.True(stage.CurProg > before);
    }

    /// <summary>
    /// One step, one speed step and a batch of fifty give level 1 + 52 = 53. The 51 power steps of
    /// 50 make 2650, the follower adds its 100, and the active skill multiplies by ten: 27,500. The
    /// batch leaves no toast, so the four expected ones are in a row.
    /// </summary>
    [Fact]
    public void Upgrades_unlock_the_follower_skill_and_a_follower_adds_its_power()
    {
        PlayToOffer();
        SkipOffer();
        TapRun("node_Gear/comp_Gear1/Img_Icon");
        const string FollowRow = "node_Scroll/grid_Content/comp_skill0/";

        game.Tap<SmallWorldGearInfoViewLogic>(FollowRow + "btn_Follow");
        game.Tap<SmallWorldGearInfoViewLogic>("node_Info/node_Op/btn_Upgrade");
        game.Tap<SmallWorldGearInfoViewLogic>("node_Info/node_Op/btn_AddSpeed");
        game.Tap<SmallWorldGearInfoViewLogic>("node_Info/node_Op/btn_UpgradeMax");
        game.Tap<SmallWorldGearInfoViewLogic>(FollowRow + "btn_Follow");
        game.Tap<SmallWorldGearFollowViewLogic>("node_Strength/node_Gears/node_Grid/comp_103");
        game.Tap<SmallWorldGearFollowViewLogic>("btn_Sure");
        game.Tap<SmallWorldGearFollowViewLogic>("node_Close");
        // Gives the open pages a little over a second to refresh before their labels are read.
        game.Run(1.2);

        Assert.Equal(["技能尚未激活！", "怪物升级成功！", "怪物提速成功！", "附属成功！"], game.Toasts.TakeLast(4));
        Assert.Equal("丙", game.Text<SmallWorldGearInfoViewLogic>(FollowRow + "txt_Follow"));
        Assert.Equal("攻击力: 27500", game.Text<SmallWorldGearInfoViewLogic>("node_Info/txt_Power"));
        Assert.Equal("53级", game.Text<SmallWorldViewLogic>("node_Gear/comp_Gear1/txt_Level"));
        Assert.NotNull(
            game.Node<SmallWorldGearInfoViewLogic>("node_Info/grid_Upgrade/node_cost/img_Cost").Require<Image>().Sprite
        );
    }

    /// <summary>
    /// The offer is fixed to buffs 1, 2 and 1 so that the taps do not depend on the draw. Buff 1 is
    /// for one gear and buff 2 for the whole team.
    /// </summary>
    [Fact]
    public void An_offer_survives_a_restart_and_a_buff_for_one_gear_needs_its_gear()
    {
        PlayToOffer();
        Run.Buffs = [1, 2, 1];
        game.Reenter();
        OpenSmallWorld();
        // The offer comes up during these steps, and the toasts are cleared after them, since the
        // list below is compared as a whole.
        game.Step(2);
        game.Toasts.Clear();

        // Neither tap has a buff to work with yet, and each has its own refusal.
        TapOffer("node_Btns/btn_Sure", "node_Choose/node_Gear/comp_Gear2");
        TapOffer("node_Info/node_Buff/comp_Buff1", "node_Choose/node_Gear/comp_Gear1");
        TapOffer("node_Info/node_Buff/comp_Buff2", "node_Choose/node_Gear/comp_Gear2");
        // Choosing another buff drops the gear chosen for the first one, so the first close is
        // refused. With gear 102 picked, the second close takes the buff and goes on to stage 3.
        TapOffer("node_Info/node_Buff/comp_Buff3", "node_Close", "node_Choose/node_Gear/comp_Gear2", "node_Close");
        game.Run(2);

        Assert.Equal(
            [
                "尚未选择增益！",
                "请先选择一个增益！",
                "全体增益，不需要指定怪物！",
                "指定Buff，请指定一个怪物！",
                "获得40万过关金币！",
            ],
            game.Toasts
        );
        // Buff 1 adds 100 % to the gear in the second place, and the two others keep their 100.
        Assert.Equal([100, 200, 100], Run.Gears.Select(World.GetGearPower));
        Assert.True(Run is { Stage: 3, Progress: > 0, Buffs: [0, 0, 0] });

        TapRun("node_Btns/node_Left/btn_BuffList");
        game.Tap<SmallWorldBuffListViewLogic>("node_Scroll/grid_Content/comp_Buff/img_Bg");
        Assert.Equal("乙", game.Text<SmallWorldBuffDetailViewLogic>("node_Choose/txt_Gear"));
    }

    /// <summary>
    /// Two strikes of the team make 600 and the tap on the big gear adds 50, which also gives 650
    /// gold. The clock shows 3 after 2.5 seconds because the first frame already counts one. The
    /// kill comes straight after leaving, so nothing but leaving itself can have saved the run.
    /// </summary>
    [Fact]
    public void Leaving_saves_the_run_at_once()
    {
        StartRun();
        game.Run(2.5);
        TapRun("node_Stage/img_BigGear");
        Leave();
        game.Kill();
        game.Reenter();

        Assert.Equal((650, 3, 650), (Run.Progress, Run.Time, GameUtil.GetResourceCount(SmallGoldId)));
        OpenSmallWorld();
        Assert.Equal("350", game.Text<SmallWorldViewLogic>("node_Stage/txt_Progress"));
    }

    /// <summary>
    /// The gear page and the follower page lie open above the run when the time ends, and both must
    /// go with it.
    /// </summary>
    [Fact]
    public void Running_out_of_time_ends_the_run_and_closes_its_pages()
    {
        PlayToOffer();
        SkipOffer();
        TapRun("node_Gear/comp_Gear1");
        game.Tap<SmallWorldGearInfoViewLogic>("node_Info/node_Op/btn_UpgradeMax");
        game.Tap<SmallWorldGearInfoViewLogic>("node_Scroll/grid_Content/comp_skill0/btn_Follow");

        game.Run(SmallWorldManager.StageSeconds);
        // Cancelling does not save the run: the confirmation after it still ends it.
        game.Tap<CommonTipsViewLogic>("node_Btns/btn_Cancel");
        game.Confirm();
        game.Run(1);

        Assert.True(Run is { Stage: 1, MaxStage: 3, Gears: [] });
        Assert.False(game.IsOpen<SmallWorldGearInfoViewLogic>() || game.IsOpen<SmallWorldGearFollowViewLogic>());
        game.Tap<GearViewLogic>("node_Btns/btn_SmallWorld");
        // Confirmed without picking, because the choice still holds the team of the last run.
        game.Tap<SmallWorldChooseGearViewLogic>("btn_Sure");
        Assert.Equal([101, 102, 103], Run.Gears.Select(gear => gear.Id));
    }

    /// <summary>
    /// The exit question is open when the last second passes, and the notice takes its place. After
    /// a reentry the spent time is still in the save, so the same notice comes back and the clock
    /// stays at zero.
    /// </summary>
    [Fact]
    public void Time_over_replaces_the_exit_question_and_cannot_be_escaped_by_a_restart()
    {
        StartRun();
        Run.Time = SmallWorldManager.StageSeconds - 1;
        TapRun("node_Btns/node_Right/btn_Close");
        game.Run(1.1);
        Assert.Equal(TimeOver, game.Text<CommonTipsViewLogic>("node_Tips/txt_Tips"));

        game.Reenter();
        OpenSmallWorld();
        game.Step(2);

        Assert.Equal(TimeOver, game.Text<CommonTipsViewLogic>("node_Tips/txt_Tips"));
        Assert.Equal("00:00", game.Text<SmallWorldViewLogic>("node_Stage/txt_Time"));
    }

    /// <summary>
    /// Stage 2 is already cleared and its offer is pending when the time reaches the limit. The
    /// clear has to win: no notice appears, and skipping the offer leads to stage 3.
    /// </summary>
    [Fact]
    public void A_stage_cleared_in_its_last_second_is_won()
    {
        PlayToOffer();
        Run.Time = SmallWorldManager.StageSeconds - 1;

        // The first frame of a reopened page both finds the stage cleared and counts a second.
        game.Reenter();
        OpenSmallWorld();
        game.Step(2);

        Assert.Equal(SmallWorldManager.StageSeconds, Run.Time);
        Assert.False(game.IsOpen<CommonTipsViewLogic>());
        SkipOffer();
        Assert.Equal(3, Run.Stage);
    }

    /// <summary>
    /// Reaching stage 3 opens its one-time award of 30 and the daily awards of stages 2 and 3,
    /// while stage 4 stays unfinished. A day later the daily ones can be taken again, once the
    /// one-key maximum has brought the run back up.
    /// </summary>
    [Fact]
    public void One_time_awards_pay_once_and_daily_ones_again_after_the_one_key_max()
    {
        const string Row = "node_Scroll/grid_Content/comp_Award";
        PlayToOffer();
        SkipOffer();
        TapRun("node_Stage/btn_AwardBox");
        game.Tap<SmallWorldAwardViewLogic>(Row + "3/node_Btns/btn_Get");
        Assert.Equal(["钻石 x30"], game.TakeAward());
        game.Tap<SmallWorldAwardViewLogic>(Row + "4/node_Btns/btn_Cant");
        game.Tap<SmallWorldAwardViewLogic>("node_Close");

        TapRun("node_Btns/node_Left/btn_AwardDaily");
        game.Tap<SmallWorldAwardDailyViewLogic>(Row + "2/node_Btns/btn_Get");
        Assert.Equal(["钻石 x2"], game.TakeAward());
        // The award of stage 2 has just been taken, so one key collects the 3 of stage 3 alone,
        // and a second tap finds nothing.
        game.Tap<SmallWorldAwardDailyViewLogic>("btn_Onekey");
        Assert.Equal(["钻石 x3"], game.TakeAward());
        game.Tap<SmallWorldAwardDailyViewLogic>("btn_Onekey");
        Assert.Equal(["未完成！", "暂无可领奖励！"], game.Toasts.TakeLast(2));

        game.Reenter(TimeSpan.FromDays(1));
        // The offline page can be open after a day away and would cover the tabs. It may also be
        // missing, hence the null check.
        ZKUIPage.FindPage("OfflineViewLogic")?.Close();
        OpenSmallWorld();
        StartRun();
        TapRun("node_Btns/node_Right/btn_Max");
        Assert.Equal("至尊特权开启一键最高！", game.Toasts[^1]);
        // The one-key maximum is refused until this item is owned, as the toast above shows.
        ItemManager.Instance.AddItemCount(ResourceType.Item, ItemId.SkipAds, 1);
        TapRun("node_Btns/node_Right/btn_Max");
        game.Confirm();

        TapRun("node_Btns/node_Left/btn_AwardDaily");
        game.Tap<SmallWorldAwardDailyViewLogic>("btn_Onekey");
        Assert.Equal(["钻石 x2", "钻石 x3"], game.TakeAward());
        game.Tap<SmallWorldAwardDailyViewLogic>("node_Close");
        TapRun("node_Btns/node_Left/btn_AwardList");
        // The tap is itself the check: the one-time award of stage 3 still counts as taken,
        // although its stage was reached again.
        game.Tap<SmallWorldAwardViewLogic>(Row + "3/node_Btns/btn_Got");
    }

    /// <summary>
    /// Stages 1 and 2 have 1000 points each, about four seconds for a team that deals 300, and
    /// stage 3 is out of reach at 1E30. Stage 4 exists so that there is an award that cannot be
    /// taken. Only gear 101 has the follower skill and upgrade costs, which is why the upgrade
    /// tests use the first place.
    /// </summary>
    private static Dictionary<string, string?> Tables() =>
        new()
        {
            [nameof(DataSmallWorld)] = """
                [
                  { "Id": 1, "Hp": "1000", "Award": "-1", "AwardDaliy": "-1" },
                  { "Id": 2, "Hp": "1000", "Award": "-1", "AwardDaliy": "1_2_2", "HasBuff": 1 },
                  { "Id": 3, "Hp": "1E30", "Award": "1_2_30", "AwardDaliy": "1_2_3" },
                  { "Id": 4, "Hp": "1E30", "Award": "1_2_40", "AwardDaliy": "1_2_4" }
                ]
                """,
            [nameof(DataSmallWorldGear)] = """
                [
                  { "Id": 101, "Name": "甲", "Skill": "53", "Power": "100", "PowerAdd": 100, "Speed": 100, "SpeedAdd": 10, "Upgrade": "1_3_10", "UpgradeAdd": 100 },
                  { "Id": 102, "Name": "乙", "Skill": "1", "Power": "100", "Speed": 100 },
                  { "Id": 103, "Name": "丙", "Skill": "1", "Power": "100", "Speed": 100 },
                  { "Id": 104, "Name": "丁", "Skill": "1", "Power": "100", "Speed": 100 }
                ]
                """,
            [nameof(DataSmallWorldBuff)] = """
                [
                  { "Id": 1, "Name": "独勇", "Weight": 10, "AttrType": 1, "AttrValue": 1000, "Only": 1 },
                  { "Id": 2, "Name": "齐心", "Weight": 10, "AttrType": 2, "AttrValue": 500 }
                ]
                """,
        };

    private void OpenSmallWorld()
    {
        game.GoToTab("btn_Gear");
        game.Tap<GearViewLogic>("node_Btns/btn_SmallWorld");
    }

    /// <summary>
    /// A tap switches a gear, so an id that is already chosen is taken out again.
    /// </summary>
    private void Pick(params int[] ids)
    {
        foreach (var id in ids)
            game.Tap<SmallWorldChooseGearViewLogic>($"node_Choose/node_Gears/node_Grid/comp_{id}");
    }

    /// <summary>
    /// Expects an empty choice. With a team still filled in, these taps would take the gears out.
    /// </summary>
    private void StartRun()
    {
        Pick(101, 102, 103);
        game.Tap<SmallWorldChooseGearViewLogic>("btn_Sure");
    }

    /// <summary>
    /// Ten seconds cover the two stages of about four seconds each. The run then waits at the offer
    /// and goes no further.
    /// </summary>
    private void PlayToOffer()
    {
        StartRun();
        game.Run(10);
    }

    /// <summary>
    /// Closing with no buff chosen asks for confirmation, and the answer moves the run on to the
    /// next stage without a buff.
    /// </summary>
    private void SkipOffer()
    {
        TapOffer("node_Close");
        game.Confirm();
    }

    private void Leave()
    {
        TapRun("node_Btns/node_Right/btn_Close");
        game.Confirm();
    }

    private void TapRun(string path) => game.Tap<SmallWorldViewLogic>(path);

    /// <summary>
    /// Taps in the order given, which matters because a gear can be chosen only after its buff.
    /// </summary>
    private void TapOffer(params string[] paths)
    {
        foreach (var path in paths)
            game.Tap<SmallWorldChooseBuffViewLogic>(path);
    }
}
