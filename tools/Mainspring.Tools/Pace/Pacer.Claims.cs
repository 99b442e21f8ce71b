using Mainspring.Engine.Headless;
using Mainspring.Game.Core.Stages;
using Mainspring.Game.Features;
using Mainspring.Game.Features.Boss;
using Mainspring.Game.Features.Eggs;
using Mainspring.Game.Features.FreeDiamonds;
using Mainspring.Game.Features.Goals;
using Mainspring.Game.Features.SignIn;
using Mainspring.Game.Features.Tree;
using Mainspring.Game.SmallWorld.Awards;
using Mainspring.Game.SmallWorld.Run;

namespace Mainspring.Tools.Pace;

// What is there to be taken, by the pages' own buttons, with or without a dot over them.
internal sealed partial class Pacer
{
    private const double SecondsBetweenClaims = 60;
    private const string ClaimButton = "btn_Get";
    private const string BossClaimButton = "node_Self/comp_Self/btn_Get";

    private double lastClaim = double.NegativeInfinity;

    private bool ClaimAll()
    {
        lastClaim = played;
        var claimed = ClaimOn<MainTaskViewLogic>();
        claimed |= ClaimOn<AchieveViewLogic>();
        claimed |= ClaimOn<SignInViewLogic>();
        claimed |= ClaimOn<StagePassAwardViewLogic>();
        claimed |= ClaimOn<EggViewLogic>();
        claimed |= ClaimOn<GetDiamondViewLogic>();
        return claimed;
    }

    /// <summary>Taps every claim button of a page once, and closes it. Adverts are declined.</summary>
    private bool ClaimOn<TPage>()
        where TPage : ZKUIPage, new()
    {
        game.Show<TPage>();
        var tapped = new HashSet<string>();
        var claimed = false;
        while (game.IsOpen<TPage>() && NextClaim<TPage>(tapped) is { } button)
        {
            var before = game.Toasts.Count;
            game.Host.Hold(button, 0);
            game.Step();
            if (game.IsOpen<CommonAwardViewLogic>() || game.Toasts.Skip(before).Any(toast => toast.Contains("成功")))
                claimed = true;
            DismissOver();
        }
        DismissOver();
        if (game.IsOpen<TPage>())
            game.Tap<TPage>("node_Close");
        game.Step();
        Dismiss();
        return claimed;
    }

    /// <summary>A claim button of the open page that has not been tapped yet and can be now; it is marked as tapped.</summary>
    private Node? NextClaim<TPage>(HashSet<string> tapped)
        where TPage : ZKUIPage
    {
        var button = game.Node<TPage>()
            .ActiveControls()
            .FirstOrDefault(node => node.Name == ClaimButton && !tapped.Contains(node.Path) && game.Host.CanTap(node));
        if (button is not null)
            tapped.Add(button.Path);
        return button;
    }

    /// <summary>Closes what a claim opened over its page, and what else came up meanwhile.</summary>
    private void DismissOver() => CloseAll(10);

    private void FightBoss()
    {
        if (!FeatureGates.IsBossOpen)
            return;
        Reach("世界首领");
        game.Show<BossViewLogic>();
        while (DailyBoss.AttacksLeft > 0)
        {
            DismissOver();
            game.Tap<BossViewLogic>("node_Add/btn_Atk");
            DismissOver();
        }
        if (DailyBoss.IsBoxReady)
        {
            game.Tap<BossViewLogic>("node_Add/btn_AwardBox");
            DismissOver();
        }
        DismissOver();
        game.Show<BossRankViewLogic>(BossRankViewLogic.Yesterday);
        game.Step(3);
        DismissOver();
        if (game.CanTap<BossRankViewLogic>(BossClaimButton))
        {
            game.Tap<BossRankViewLogic>(BossClaimButton);
            DismissOver();
        }
        DismissOver();
        if (DailyBoss.Today.DailyGet == 1)
            diary.FirstPlaceAwardDay ??= day;
        game.Tap<BossRankViewLogic>("node_Close");
        DismissOver();
        game.Tap<BossViewLogic>("node_Btns/node_Right/btn_Close");
        game.Step();
    }
}
