/*
 * Runs one show of the wheel, where the turning only reveals a prize that the page data already
 * holds. A start goes straight to startTurnable or passes through AdvertGate first. From there a
 * WheelSpin is ticked until it is over, or the turning is skipped, and both ways end in onFinish,
 * which closes the page and pays. The page data needs at least TurnableGridCount + 1 entries, or
 * the slices and the prize lookup throw.
 */
using Mainspring.Game.Core.Conditions;
using Mainspring.Game.Core.Items;
using Mainspring.Game.Core.Player;

namespace Mainspring.Game.Features.Wheel;

/// <summary>The prize wheel. Its page data lists the eight cells and then the prize, which is already drawn.</summary>
public sealed class TurnableViewLogic : ZKUIPage
{
    /// <summary>
    /// With eight cells this is 45 degrees. The disc, the cell layout and the prize angle share it,
    /// so they stay aligned.
    /// </summary>
    public const float CellAngle = 360f / TurnableGridCount;

    private readonly CacheSet cacheSet = CacheManager.Instance.GetCache<CacheSet>();
    /// <summary>
    /// Set by the first tap on close, which only warns; the next tap closes.
    /// </summary>
    private bool canClose;
    private OnFinishCallback? OnFinish;

    public delegate void OnFinishCallback();

    private List<Res> Cells => Data<List<Res>>()[..TurnableGridCount];

    private Res Prize => Data<List<Res>>()[TurnableGridCount];

    protected override void Awake(Node go)
    {
        go.OnClick("node_Close", onBtnCloseClick);
        go.OnClick("btn_Start", onBtnStartClick);
        go.OnClick("btn_Award", onBtnAwardClick);
        go.OnClick("node_Skip/btn_Select", onBtnSelectClick);
        canClose = false;
        // Handlers are cleared here, so SetOnFinishCallback has an effect only when called after
        // the page has woken.
        OnFinish = null;

        showAward();
        go.Format("txt_Count", 1);
        showSkipAct();
    }

    /// <summary>
    /// Adds a handler that runs once, after the prize is paid, when this show's wheel has turned and come to a stop.
    /// A start that skips the turning runs none.
    /// </summary>
    public void SetOnFinishCallback(OnFinishCallback onFinish) => OnFinish += onFinish;

    private static void onBtnAwardClick() => ShowPage<TurnableAwardViewLogic>();

    private void showAward()
    {
        foreach (var (index, prize) in Cells.Index())
        {
            var cell = transform[$"node_Award/comp_Award{index + 1}"];
            cell.SetNativeSprite("img_Icon", SpriteManager.Instance.GetIconSptByRes(prize));
            // A gold entry counts seconds of damage, not coins, so its bare number would mislead
            // and words are shown instead.
            cell.SetText(
                "txt_Count",
                prize.Is(ResourceType.Currency, GoldId) ? "大量金币" : "x" + GameUtil.NumToString(prize.Count)
            );
        }
    }

    private void showSkipAct() =>
        transform.SetActive("node_Skip/btn_Select/img_Select", cacheSet.GetMSet().SkipTurnableAct);

    /// <summary>
    /// The third cell gives 90 degrees. If equal cells exist the first is used, and a prize found
    /// in no cell (-1) falls back to the first cell.
    /// </summary>
    private float getAwardAngle() => CellAngle * Math.Max(0, Cells.IndexOf(Prize));

    private void onBtnStartClick()
    {
        // The advert may end after this page has closed or been shown anew, so the node is
        // remembered and compared. The button check stops a second grant from starting a wheel
        // that already turns.
        var shown = transform;
        if (PlayerManager.Instance.GetMPlayer().CanSkipAds)
            startTurnable();
        else
            AdvertGate.Ask("确定看广告领取转动转盘吗？确定将立即播放广告！", StartIfStillWaiting);

        void StartIfStillWaiting()
        {
            if (gameObject == shown && shown["btn_Start"].Require<Button>().Interactable)
                startTurnable();
        }
    }

    private void startTurnable()
    {
        // Both buttons are locked so that the wheel can neither be started twice nor closed before
        // it pays.
        SetButtonState(transform["btn_Start"], false);
        SetButtonState(transform["node_Close"], false);

        var spin = new WheelSpin(getAwardAngle());
        if (cacheSet.GetMSet().SkipTurnableAct)
            onFinish();
        else
            Every(WheelSpin.TickSeconds, () => onUpdate(spin));

        CondManager.Instance.AddCondCount(CondType.PlayAdsCnt, 1);
        CondManager.Instance.AddCondCount(CondType.CompTurnCnt, 1);
    }

    private void onUpdate(WheelSpin spin)
    {
        spin.Tick();
        transform["node_Award"].Rotation = spin.Angle;
        if (spin.CurState != TurnableState.Over)
            return;

        // The handlers are taken and cleared before onFinish, then run after it, so each runs once
        // and finds the prize already paid.
        var handlers = OnFinish;
        OnFinish = null;
        onFinish();
        handlers?.Invoke();
    }

    private void onFinish()
    {
        // Worked out before Close, because Prize reads the page's data. The same value is paid and
        // shown: 60 of gold at 5 damage a second gives 300 in both places.
        var payout = WheelPrize.Payout(Prize);
        Close();
        ItemManager.Instance.AddItemCount(payout);
        ShowPage<CommonAwardViewLogic>(new List<Res> { payout });
    }

    private void onBtnSelectClick()
    {
        // The exclusive or with true flips the flag, which is stored before the tick mark is
        // redrawn.
        cacheSet.GetMSet().SkipTurnableAct ^= true;
        cacheSet.UpdateSet();
        cacheSet.FastPersist();
        showSkipAct();
    }

    private void onBtnCloseClick()
    {
        if (canClose)
        {
            Close();
            return;
        }

        GameUtil.ShowMessage("再次点击即可退出！");
        canClose = true;
    }
}
