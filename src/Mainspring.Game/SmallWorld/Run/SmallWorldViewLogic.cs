/*
 * Runs and draws a small world while its page is open. Awake binds the page, fills it and starts a
 * repeating timer; its ticks land in onUpdate, where three clocks with their own intervals advance
 * the stage, count seconds and save the run. Time running out, or a passed stage that offers a
 * buff, pauses the timer and opens another page; a passed stage without a buff moves straight on.
 * The run's state lives in SmallWorldManager, and the methods that show stage, time and gears copy
 * it to the nodes.
 */
using Mainspring.Game.Core.Gears;
using Mainspring.Game.Core.Main;

namespace Mainspring.Game.SmallWorld.Run;

/// <summary>The screen of a run, and its clock: a run goes on only while this page is open.</summary>
public sealed partial class SmallWorldViewLogic : ZKUIPage
{
    /// <summary>
    /// Intervals are in milliseconds, like the ticks they are compared with; the timer and
    /// World.OnUpdate take seconds, so 20 becomes 20 / 1000 = 0.02.
    /// </summary>
    private const float updateStageInterval = 20;
    private const float updateTimeInterval = 1000;
    private const float checkPersistInterval = 10_000;

    private readonly LoopClock updateStageTick = new();
    private readonly LoopClock updateTimeTick = new();
    private readonly LoopClock checkPersistTick = new();
    private GameTimer? timer;
    private FloatingTips? stageTips;

    private static SmallWorldManager World => SmallWorldManager.Instance;

    private static MSmallWorld Run => World.GetMSmallWorld();

    /// <summary>
    /// Tips are dropped once the stage is passed, and also while stageTips is null, before Awake
    /// and after OnDestory.
    /// </summary>
    public void showTips(string tips)
    {
        if (!World.CheckPassStage())
            stageTips?.ShowAtStage(tips);
    }

    /// <summary>Lets the run go on after a choice of buffs.</summary>
    public void NextState()
    {
        // A call that comes while the page is not active must not restart the timer.
        if (!isActive())
            return;
        showGears();
        timer?.Resume();
    }

    protected override void Awake(Node go)
    {
        stageTips = go["node_Stage/img_BigGear"].Require<FloatingTips>();
        BindButtons(go);
        Listen(EventDefine.GearAttrUpdate, onGearAttrUpdate);
        Listen(EventDefine.ResourceUpdate, onUpdateResouce);
        onLoadPage();
        // Started last, so that no tick comes before the skills are initialised and the page is
        // filled.
        timer = Every(updateStageInterval / 1000, onComplete: null, onUpdate);
    }

    protected override void OnDestory()
    {
        stageTips = null;
        World.isSmallWorld = false;
        GameUtil.ShowTop(true);
    }

    private void onLoadPage()
    {
        SmallWorldSkillImp.Instance.InitSkills();
        World.isSmallWorld = true;
        GameUtil.ShowTop(false);
        showResources();
        showGears();
        showStage();
    }

    // A pause stops later frames only: the remaining branches of this one still run.
    private void onUpdate()
    {
        var now = GameUtil.GetTick();
        if (updateStageTick.IsDue(now, updateStageInterval))
        {
            // The step is a fixed 0.02 seconds, not the time measured since the last call.
            World.OnUpdate(updateStageInterval / 1000);
            showStage();
            if (World.CheckPassStage())
                showStageAward();
        }

        if (updateTimeTick.IsDue(now, updateTimeInterval))
        {
            // The increment comes first, so time runs out on the very second that brings Time up
            // to StageSeconds, unless the stage's goal is met by then.
            if (++Run.Time >= SmallWorldManager.StageSeconds && !World.CheckPassStage())
                showStateOver();
            showTime();
            SmallWorldSkillManager.Instance.OnUpdate();
        }

        if (checkPersistTick.IsDue(now, checkPersistInterval))
            World.SmallWorldPersist();
    }

    private void onGearAttrUpdate(NotifyEvent evt) => showGears();

    private void onUpdateResouce(NotifyEvent evt) => showResources();

    private void showStageAward()
    {
        // Without a buff the timer keeps running; with one it stays paused until NextState resumes
        // it.
        if (World.GetCurStageConfig().HasBuff != 1)
        {
            World.NextStage();
            return;
        }

        timer?.Pause();
        World.EnsureOffer();
        ShowPage<SmallWorldChooseBuffViewLogic>();
    }

    private void showStateOver()
    {
        timer?.Pause();
        ShowPage<CommonTipsViewLogic>(
            new Message(EndRun, "时间已结束，尚未通关关卡，小世界即将关闭！")
            {
                DataX = CommonTipsViewLogic.MustConfirm,
            }
        );
    }

    private void showResources()
    {
        var purses = transform["node_Resource"];
        purses.SetText("node_Gold/txt_Gold", GameUtil.NumToString(GameUtil.GetResourceCount(SmallGoldId)));
        purses.SetText("node_Diamond/txt_Diamond", GameUtil.NumToString(GameUtil.GetResourceCount(DiamondId)));
    }

    private void showStage()
    {
        // Power beyond what the stage needs would make the remainder negative; the floor of 0
        // leaves the bar empty instead.
        var remaining = Math.Max(0, World.GetSurplusPower());
        var figure = SmallWorldArt.StageFigure(Run.Stage);

        var node_Stage = transform["node_Stage"];
        node_Stage.Format("txt_Stage", Run.Stage);
        node_Stage.Format("txt_MaxStage", Run.MaxStage);
        node_Stage.SetText("txt_Progress", GameUtil.NumToString(remaining));
        node_Stage.SetFill("img_Hp", remaining / World.GetStageMaxProg());
        node_Stage.SetSprite("img_BigGear", figure);
        node_Stage.SetSprite("img_Shadow", figure);
        showTime();
    }

    private void showTime() =>
        transform.SetText(
            "node_Stage/txt_Time",
            GameUtil.SecToHourStr(Math.Max(0, SmallWorldManager.StageSeconds - Run.Time), ignoreHour: true)
        );

    private void showGears()
    {
        foreach (var (index, gear) in Run.Gears.Index())
        {
            var card = GearCard(index);
            card.SetSprite("Img_Icon", Sprites.Of(IconType.Gear, gear.Id));
            card.SetText("txt_Name", World.ConfigOf(gear).Name);
            card.Format("txt_Level", gear.TotalLevel());
            card.Format("txt_Power", GameUtil.NumToString(World.GetGearPower(gear)));
            card.Format("txt_Speed", GameUtil.AutoRound(World.GetGearSpeed(gear)));
            card.Format("txt_Skill", gear.SkillState.Count(state => state > 0), gear.Skills.Length);
        }
    }

    /// <summary>
    /// Gears are counted from 0 and cards from 1, so gear 0 fills comp_Gear1.
    /// </summary>
    private Node GearCard(int index) => transform[$"node_Gear/comp_Gear{index + 1}"];
}
