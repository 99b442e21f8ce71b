/*
 * Presents a won stage and books it in the same step. Awake wires both close buttons, starts a
 * countdown that ticks every second, then fills the page and grants the water drops and the random
 * award while the won stage is still the current one. Only after that does it advance the stage.
 * The page closes by a click or when the countdown runs out; both paths go through ResumeFighting,
 * but only a click can lead to the prize wheel.
 */
using System.Globalization;
using Mainspring.Game.Core.Items;
using Mainspring.Game.Core.Player;
using Mainspring.Game.Equipment.Artifacts;
using Mainspring.Game.Features.Wheel;

namespace Mainspring.Game.Core.Stages;

/// <summary>
/// A won stage. Opening it books the win: it grants the awards, of which the random one is its page data, and moves
/// on to the next stage. Closing it only decides what comes next.
/// </summary>
public sealed class StageWinViewLogic : ZKUIPage
{
    public const int AwardSlots = 5;

    /// <summary>The water drops of a win on the first pass, and what every later pass adds to them.</summary>
    public const int DropsPerPass = 10;

    private const int SecondsOpen = 60;
    private const int MostStoredSpins = 10;

    private int time;

    private static StageManager Stages => StageManager.Instance;

    protected override void Awake(Node go)
    {
        go.OnClick("node_Btns/btn_Sure", onBtnCloseClick);
        go.OnClick("node_Close", onBtnCloseClick);
        time = SecondsOpen;
        Every(1, onUpdate);
        // This direct call fills the label at once and uses up one tick, so the first text is made
        // from 59, not 60.
        onUpdate();

        ShowVictory();
        showNormalAward();
        showRandomAward();
        // Must stay last: the picture, the name and the drop amount are read from the current
        // stage and pass, which this call moves on.
        Stages.NextStage();
    }

    private static void onBtnAwardClick(Res award)
    {
        // A click on any other kind of award does nothing.
        if (award.Type == (int)ResourceType.Artifact)
            ShowPage<ArtifactDetailViewLogic>(award.ID);
    }

    private static void ResumeFighting()
    {
        // Runs after Awake has called NextStage, so IsPass describes the state which that call
        // left behind.
        if (!Stages.GetMStage().IsPass)
            NotifacitionCenter.Instance.PushNotification(EventDefine.StagePass);
    }

    private static void OfferWheel()
    {
        // The pattern fails for null and for an empty list alike; either means there is no wheel
        // to offer.
        if (Stages.GetTurnableAward() is not { Count: > 0 } offer)
            return;
        if (FindPage<TurnableViewLogic>()?.isActive() != true)
        {
            ShowPage<TurnableViewLogic>(offer);
            return;
        }

        // With a wheel already on screen the offer turns into one stored spin, up to the cap: 8
        // becomes 9, while 10 stays 10.
        var spins = Math.Min(PlayerManager.Instance.GetMPlayer().TurnableCnt + 1, MostStoredSpins);
        PlayerManager.Instance.Change(player => player.TurnableCnt = spins);
        GameUtil.ShowMessage($"当前转盘中，已转化为次数！（上限：{spins}/{MostStoredSpins}）");
    }

    private void ShowVictory()
    {
        var stage = Stages.GetCurStageConfig();
        transform.SetSprite("img_Stage", Sprites.Of(IconType.Stage, stage.Id));
        transform.Format("txt_Stage", stage.Id, stage.Name);
        transform["txt_Victory"].Animate().ScaleTo(1.2f, 0.15f).ScaleTo(1, 0.25f, Ease.InOut);
    }

    private void showNormalAward()
    {
        // CurPass 0 gives 10 drops, CurPass 2 gives 30.
        var drops = Stages.GetMStage().CurPass * DropsPerPass + DropsPerPass;
        transform.Format("node_Tips/txt_Count", RandomAwardCount, RandomGetAward);
        transform.Format("node_Tips/txt_Tips", $"水滴x{drops}");
        ItemManager.Instance.AddItemCount(ResourceType.Item, ItemId.WaterDrop, drops);
    }

    private void showRandomAward()
    {
        var awards = Data<List<Res>>();
        // Index counts from 0 but the slot nodes from 1, hence the + 1 in the path.
        foreach (var (index, award) in awards.Take(AwardSlots).Index())
        {
            var slot = transform[$"node_Award/node_Awards/comp_Award{index + 1}"];
            slot.Active = true;
            slot.SetSprite("node_Award/img_Icon", SpriteManager.Instance.GetIconSptByRes(award));
            slot.SetText("node_Award/txt_Count", string.Create(CultureInfo.InvariantCulture, $"x{award.Count:G15}"));
            AddButton(slot, onBtnAwardClick, "node_Award/img_Icon", award);
        }

        transform.SetActive("node_Award/txt_Empty", awards.Count == 0);
        // Walks the full list, so awards beyond the five slots are still granted, though not
        // shown.
        foreach (var award in awards)
            ItemManager.Instance.AddItemCount(award);
    }

    private void onUpdate()
    {
        transform.SetText("TxtTime", GameUtil.SecToHourStr(--time, ignoreHour: true) + " 后自动关闭界面");
        if (time > 0)
            return;

        // Running out of time skips the wheel offer that a click would make.
        ResumeFighting();
        Close();
    }

    private void onBtnCloseClick()
    {
        ResumeFighting();
        if (CacheManager.Instance.GetCache<CacheSet>().GetMSet().ShowTurnable)
            OfferWheel();
        Close();
    }
}
