/*
 * Runs the first tab, where the player's gears wear down the current stage. Every tenth of a
 * second onUpdate redraws the stage and checks for a win. On a win it pauses its own timer and
 * opens a result page, and a StagePass or StageRestart notification later resumes it. A second
 * timer redraws the cards of gears that were announced as changed, and it keeps running during
 * that pause. Tapping the figure adds damage and gold at once, and other classes can show tips
 * through showTips and showGearTips.
 */
using Mainspring.Game.Core.Attributes;
using Mainspring.Game.Core.Conditions;
using Mainspring.Game.Core.Gears;
using Mainspring.Game.Core.Items;
using Mainspring.Game.Core.Stages;
using Mainspring.Game.Features.Goals;
using Mainspring.Game.Features.RedPoints;
using Mainspring.Game.GearScreens.Upgrade;

namespace Mainspring.Game.GearScreens.Power;

/// <summary>The first tab: the stage being fought and the gears that fight it. Only this page notices a win.</summary>
public sealed partial class PowerViewLogic() : ZKUIPage(col: UICollider.WithBg)
{
    private const float RefreshSeconds = 0.1f;

    private static readonly Vector2 GearTipPosition = new(30, -40);

    /// <summary>
    /// Cards by gear id, rebuilt together with the grid in showAllGears. An entry must not outlive
    /// its node, so both are emptied at the same time.
    /// </summary>
    private readonly Dictionary<int, Node> cards = [];
    private readonly HashSet<int> staleCards = [];
    private FloatingTips? stageTips;
    /// <summary>
    /// Keeps the stage timer alone, since only that one is paused and resumed. It is null until
    /// Awake has run.
    /// </summary>
    private GameTimer? timer;

    private static StageManager Stages => StageManager.Instance;

    private static GearManager Gears => GearManager.Instance;

    private Node grid_Content => transform["node_Power/node_Scroll/grid_Content"];

    /// <summary>A red tip at the stage's figure.</summary>
    public void showTips(MGear? mGear, string tips)
    {
        // The field is null before Awake and after the page is destroyed, so an early or late call
        // shows nothing. Tips also stop once the stage counts as beaten.
        if (stageTips is not null && !Stages.CheckPassStage())
            stageTips.ShowAtStage(tips);
    }

    /// <summary>A green tip on a gear's card.</summary>
    public void showGearTips(MGear mGear, string tips)
    {
        // A gear without a card here is passed over silently.
        if (cards.TryGetValue(mGear.Id, out var card) && !Stages.CheckPassStage())
            card.Require<FloatingTips>().Show(tips, ColorType.Green, GearTipPosition);
    }

    protected override void Awake(Node go)
    {
        // Must come from the template: PowerView attaches FloatingTips to this node.
        stageTips = go["node_Stage/img_BigGear"].Require<FloatingTips>();
        go.OnClick("node_Stage/img_BigGear", onBigGearClick);
        BindButtons();

        timer = Every(RefreshSeconds, onUpdate);
        Every(RefreshSeconds, RefillStaleCards);
        Listen(EventDefine.GearAttrUpdate, onGearAttrUpdate);
        Listen(EventDefine.StagePass, onStagePass);
        Listen(EventDefine.MainTaskChange, onMainTaskChange);
        Listen(EventDefine.StageRestart, onStageRestart);
        onLoadPage();
    }

    protected override void OnDestory()
    {
        stageTips = null;
        cards.Clear();
        staleCards.Clear();
    }

    /// <summary>
    /// Writes all of a card's lines from the gear's current record, for new and existing cards
    /// alike.
    /// </summary>
    private static void updateCompMainGear(Node card, MGear gear)
    {
        // The position in Skills is the slot number, so the filter uses the index. Each active
        // skill adds the first character of its name in brackets, and two skills named 火球 and 冰冻
        // give [火][冰]. A skill without configuration leaves empty brackets.
        var marks = string.Concat(
            gear.Skills.Where((_, slot) => gear.IsSlotActive(slot))
                .Select(id => $"[{Gears.GetSkillConfigById(id)?.Name[0]}]")
        );
        card.SetText("txt_Level", $"等级: {gear.TotalLevel()}");
        card.SetText("txt_Name", Gears.GetGearConfigById(gear.Id)?.Name ?? "");
        // Power is per strike and Speed divides it, so 300 power at a speed of 1.5 shows as 200 a
        // second.
        card.SetText("txt_Add", $"伤害: {GameUtil.NumToString(Gears.GetGearPower(gear) / gear.Speed)}/秒");
        card.SetText("txt_Skill", "技能: " + (marks == "" ? "未激活" : marks));
        card.SetSprite("img_Icon", Sprites.Of(IconType.Gear, gear.Id));
    }

    private static void onCompGearClick(int id) => GearPages.Open(id);

    private static void showStageAward() => ShowPage<StageWinViewLogic>(Stages.GetRandomAward());

    private void onLoadPage()
    {
        showStageInfo();
        showAllGears();
        showMainTaskProg();
        InitRedPoint();
        showNewYear();
    }

    private void showStageInfo()
    {
        var stage = Stages.GetCurStageConfig();
        // The last blow can exceed what is left, so a negative remainder is shown as 0 and the bar
        // is empty instead of below zero.
        var remaining = Math.Max(0, Stages.GetSurplusPower());
        var figure = Sprites.Of(IconType.Stage, stage.Id);

        var node_Stage = transform["node_Stage"];
        node_Stage.Format("txt_Target", GameUtil.NumToString(remaining));
        node_Stage.Format("txt_StageId", stage.Id);
        node_Stage.SetText("txt_Stage", stage.Name);
        // The fill is a fraction: 250 left of 1000 gives 0.25.
        node_Stage.SetFill("img_Hp", remaining / Stages.GetStageMaxProg());
        node_Stage.SetSprite("img_BigGear", figure);
        node_Stage.SetSprite("img_Shadow", figure);
        node_Stage.SetSprite("", Spotlight.For(figure));
        showPowerSpeed();
    }

    private void showPowerSpeed() =>
        transform.Format("node_Power/txt_PowerSpeed", GameUtil.NumToString(Gears.GetTotalPowerBySec()));

    private void showAllGears()
    {
        // The old nodes and the dictionary go together, or cards would point at destroyed nodes.
        // Afterwards the grid follows the order of OwnedGears.
        grid_Content.DestroyChildren();
        cards.Clear();
        foreach (var gear in Gears.OwnedGears)
        {
            var card = cards[gear.Id] = GameUtil
                .CreateComp("comp_MainGear", grid_Content)
                .Named($"comp_MainGear{gear.Id}");
            AddButton(card, onCompGearClick, "img_Bg", gear.Id);
            updateCompMainGear(card, gear);
        }
    }

    private void showMainTaskProg()
    {
        // Takes the next task in the chain and shows its counter against its goal, such as 3 / 10.
        var (task, counters) = (MainTaskChain.Next, CondManager.Instance);
        transform.Format("node_Btns/txt_MainTaskProg", counters.GetTaskCurCount(task), counters.GetTaskMaxCount(task));
    }

    /// <summary>
    /// Draws first, so the emptied health bar is visible behind the page that opens. A stage
    /// already marked as passed goes to StagePassViewLogic, and one that has just been beaten goes
    /// to the award page.
    /// </summary>
    private void onUpdate()
    {
        showStageInfo();
        if (Stages.GetMStage().IsPass)
        {
            timer?.Pause();
            ShowPage<StagePassViewLogic>();
        }
        else if (Stages.CheckPassStage())
        {
            // Without the pause, the next tick would find the stage still beaten and open the page
            // again a tenth of a second later.
            timer?.Pause();
            showStageAward();
        }
    }

    /// <summary>
    /// Turns the gears' total damage per second into tap damage, applies it to the stage and pays
    /// gold for it. The tip comes last, so a tap that beats the stage shows none, as showTips
    /// checks for that.
    /// </summary>
    private void onBigGearClick()
    {
        var damage = GearFormula.TapDamage(Gears.GetTotalPowerBySec());
        Stages.StageAddPower(damage);

        // The bonus is a fraction on top of the damage, rounded down: 101 damage with a bonus of
        // 0.25 pays 126 gold.
        var gold = Math.Floor(damage * (AttrManager.Instance.GetFraction(AttrType.GearGold) + 1));
        ItemManager.Instance.AddItemCount(ResourceType.Currency, GoldId, gold, persist: false);
        showTips(null, "点击: -" + GameUtil.NumToString(damage));
    }

    // Skills can change every gear on every strike, so a card is refilled at most ten times a second.
    private void onGearAttrUpdate(NotifyEvent evt)
    {
        // Accepts any id, including those without a card. Unlike the hub, this page sorts them out
        // when refilling.
        if (evt.Sender is int id)
            staleCards.Add(id);
    }

    private void RefillStaleCards()
    {
        if (staleCards.Count == 0)
            return;

        foreach (var id in staleCards)
        {
            // Skips ids that have no card on this page or no record in the manager, so neither
            // lookup can fail.
            if (cards.TryGetValue(id, out var card) && Gears.GetMGearById(id) is { } gear)
                updateCompMainGear(card, gear);
        }
        staleCards.Clear();
        // A changed gear changes the total as well, and this keeps it current even while the stage
        // timer is paused.
        showPowerSpeed();
    }

    private void onMainTaskChange(NotifyEvent evt)
    {
        showMainTaskProg();
        RedPointManager.Instance.UpdatePowerPageAndTab();
    }

    /// <summary>
    /// Lets onUpdate run again after a win. The gear cards stay as they are, unlike after a
    /// restart.
    /// </summary>
    private void onStagePass(NotifyEvent evt) => timer?.Resume();

    /// <summary>
    /// Rebuilds the cards as well as the stage, so gears gained or lost since the last build are
    /// taken into account before the timer resumes.
    /// </summary>
    private void onStageRestart(NotifyEvent evt)
    {
        showStageInfo();
        showAllGears();
        timer?.Resume();
    }
}
