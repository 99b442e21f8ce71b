/*
 * Plays an advert as a timed page. Awake introduces a creature and starts a tick for each frame;
 * Tick counts down, and End closes the page and reports to the listener in the page data. Only a
 * full countdown verifies the reward, while quitting reports just the close.
 */
using Mainspring.Game.Core.Gears;

namespace Mainspring.Game.Framework.Adverts;

/// <summary>The house advert: one of the game's creatures is introduced for five seconds.</summary>
public sealed class AdvertViewLogic() : ZKUIPage(UIType.Fixed)
{
    public const int Seconds = 5;

    private int framesLeft;
    private int timesShown;

    private static int Frames => FrameClock.ToFrames(Seconds);

    protected override void Awake(Node go)
    {
        go.OnClick("btn_Quit", () => End(watched: false));
        Introduce();
        framesLeft = Frames;
        ShowCountdown();
        Every(FrameClock.FrameSeconds, Tick);
    }

    // The creatures take turns by the clock: a random draw here would shift the game's own.
    private void Introduce()
    {
        var gears = GearManager.Instance.GetAllGearConfig();
        // The running count moves the choice on even within one minute: with 10 creatures, minute
        // 58 gives 8 and then 9. The list must not be empty, as the remainder would throw.
        var gear = gears[(GameUtil.Now.Minute + timesShown++) % gears.Count];
        var portrait = Sprites.Of(IconType.Gear, gear.Id);
        transform.SetSprite("node_Stage/img_Gear", portrait);
        transform.SetText("node_Stage/txt_Name", gear.Name);
        transform["node_Stage/img_Gear"]
            .Animate()
            .MoveBy(new Vector2(0, 10), 0.8f, Ease.InOut)
            .MoveBy(new Vector2(0, -10), 0.8f, Ease.InOut)
            .Loop();
    }

    private void Tick()
    {
        if (--framesLeft > 0)
            ShowCountdown();
        else
            End(watched: true);
    }

    private void ShowCountdown()
    {
        // Rounds up, so with 300 frames the text reads 5 from 300 down to 241, 4 at 240, and still
        // 1 on the last frame.
        transform.Format("txt_Countdown", (framesLeft * Seconds + Frames - 1) / Frames);
        transform.SetFill("img_Progress", 1 - (double)framesLeft / Frames);
    }

    private void End(bool watched)
    {
        var (slot, listener) = Data<Showing>();
        try
        {
            if (watched)
                listener.OnRewardVerify(true, slot.RewardAmount, slot.RewardName);
        }
        finally
        {
            // The page closes and the listener hears of it even if the reward handler throws.
            // TTRewardAds drops its used video on that call, which lets another be loaded.
            Close();
            listener.OnAdClose();
        }
    }

    internal sealed record Showing(AdSlot Slot, IRewardAdInteractionListener Listener);
}
