using System.Globalization;
using Mainspring.Game.Core.Main;
using Mainspring.Game.Core.Offline;
using Mainspring.Game.Core.Stages;
using Mainspring.Game.Features.Wheel;

namespace Mainspring.Tools.Pace;

/// <summary>
/// Plays the game as a sensible player would: two hours a day, looking in every few seconds to close what has
/// opened, spend what has come in and claim what is due. It acts through the operations that the pages call, so
/// that every rule applies, and gets nothing that a player could not.
/// </summary>
internal sealed partial class Pacer(HeadlessGame game, Diary diary)
{
    public const double SecondsPerDay = 24 * 3600;
    public const double PlayPerDay = 2 * 3600;
    public const string BossOpens = "世界首领开放";
    public const string GearPrefix = "怪物";
    private const double SecondsBetweenLooks = 3;

    /// <summary>Seconds played so far.</summary>
    private double played;
    private double lastGain;
    private int day;
    private double playedToday;
    private readonly HashSet<int> everOwned = [];
    private double diamondsAtLook;

    private static StageManager Stages => StageManager.Instance;

    private MStage Stage => Stages.GetMStage();

    /// <summary>Plays whole days until the given number of passes is complete.</summary>
    public void Play(int passes, Action<int>? onPass = null)
    {
        while (diary.PassesDone < passes)
        {
            PlayDay(passes, onPass);
            if (diary.PassesDone >= passes)
                break;
            GoAway();
        }
    }

    private void PlayDay(int passes, Action<int>? onPass)
    {
        diary.DiamondsByDay.Add(0);
        diamondsAtLook = Diamonds;
        playedToday = 0;
        Daily();
        while (playedToday < PlayPerDay && diary.PassesDone < passes)
        {
            game.Run(SecondsBetweenLooks);
            played += SecondsBetweenLooks;
            playedToday += SecondsBetweenLooks;
            var passesBefore = diary.PassesDone;
            Look();
            if (diary.PassesDone > passesBefore)
                onPass?.Invoke(diary.PassesDone);
        }
    }

    private void GoAway()
    {
        game.Quit();
        game.Restart(TimeSpan.FromSeconds(SecondsPerDay - PlayPerDay));
        game.Enter();
        day++;
    }

    /// <summary>What a player does on opening the game each day, after the time away was credited.</summary>
    private void Daily()
    {
        Dismiss();
        ClaimAll();
        PlaySmallWorld();
        FightBoss();
        Look();
    }

    private void Look()
    {
        var gained = Dismiss();
        CountDiamonds();
        gained |= Spend();
        diamondsAtLook = Diamonds;
        if (played - lastClaim >= SecondsBetweenClaims)
            gained |= ClaimAll();
        CountDiamonds();
        NoteNumbers();
        if (Game.Features.FeatureGates.IsBossOpen)
            Reach(BossOpens);
        foreach (var gear in Gears.OwnedGears.Where(gear => everOwned.Add(gear.Id)))
            Reach(
                string.Create(
                    CultureInfo.InvariantCulture,
                    $"{GearPrefix}{gear.Id:00} {Gears.GetGearConfigById(gear.Id)!.Name}"
                )
            );

        if (gained || diary.PassesDone > 0)
        {
            if (diary.PassesDone == 0 && played - lastGain > diary.LongestWait.Seconds)
                diary.LongestWait = (played - lastGain, played);
            lastGain = played;
        }
    }

    private void CountDiamonds()
    {
        var now = Diamonds;
        if (now > diamondsAtLook)
            diary.DiamondsByDay[day] += now - diamondsAtLook;
        diamondsAtLook = now;
    }

    private static double Diamonds =>
        Game.Core.Items.ItemManager.Instance.GetItemCount(ResourceType.Currency, DiamondId);

    /// <summary>Closes whatever has opened over the main screen, taking what it offers. Answers whether a stage fell.</summary>
    private bool Dismiss()
    {
        var won = CloseAll(20);
        if (!game.IsOpen<GameViewLogic>())
            throw new InvalidOperationException("The main screen is not open.");
        return won;
    }

    /// <summary>Closes dialogs one by one, at most so many. Answers whether a stage fell.</summary>
    private bool CloseAll(int most)
    {
        var won = false;
        for (var step = 0; step < most && CloseOne(ref won); step++)
            game.Step();
        return won;
    }

    /// <summary>Closes a dialog that the player would close and can reach, if there is one.</summary>
    private bool CloseOne(ref bool won)
    {
        game.Scene.MakeCurrent();
        if (CanTap<CommonAwardViewLogic>("node_Btns/btn_Sure"))
            game.TakeAward();
        else if (CanTap<CommonTipsViewLogic>("node_Btns/btn_Cancel"))
            game.Tap<CommonTipsViewLogic>("node_Btns/btn_Cancel");
        else if (CanTap<StagePassViewLogic>("btn_Restart"))
        {
            RecordWin();
            diary.PassStarts.Add(played);
            diary.Shares.Add(DamageShares.Describe());
            game.Tap<StagePassViewLogic>("btn_Restart");
            won = true;
        }
        else if (CanTap<StageWinViewLogic>("node_Btns/btn_Sure"))
        {
            RecordWin();
            game.Tap<StageWinViewLogic>("node_Btns/btn_Sure");
            won = true;
        }
        else if (CanTap<OfflineViewLogic>("btn_Sure"))
            game.Tap<OfflineViewLogic>("btn_Sure");
        else if (CanTap<TurnableAwardViewLogic>("btn_Sure"))
            game.Tap<TurnableAwardViewLogic>("btn_Sure");
        // Its spin needs an advert, which the player declines; a second tap closes it.
        else if (CanTap<TurnableViewLogic>("node_Close"))
            game.Tap<TurnableViewLogic>("node_Close");
        else
            return false;
        return true;
    }

    private bool CanTap<TPage>(string path)
        where TPage : ZKUIPage => game.IsOpen<TPage>() && game.CanTap<TPage>(path);

    /// <summary>The stage that the open win page has just booked.</summary>
    private void RecordWin()
    {
        var (pass, stage) = (Stage.CurPass, Stage.IsPass ? Stage.CurStage : Stage.CurStage - 1);
        if (stage >= 1)
            diary.Wins.TryAdd((pass, stage), played);
    }

    private void Reach(string what) => diary.Reach(what, played, Stage.CurPass, Stage.CurStage);
}
