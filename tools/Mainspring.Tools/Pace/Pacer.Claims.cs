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
        while (game.IsOpen<TPage>())
        {
            var button = Controls(game.Node<TPage>())
                .FirstOrDefault(node =>
                    node.Name == ClaimButton && !tapped.Contains(node.Path) && game.Host.CanTap(node)
                );
            if (button is null)
                break;
            tapped.Add(button.Path);
            var before = game.Toasts.Count;
            game.Host.Hold(button, 0);
            game.Step();
            if (game.IsOpen<CommonAwardViewLogic>() || game.Toasts.Skip(before).Any(toast => toast.Contains("成功")))
                claimed = true;
            DismissOver<TPage>();
        }
        DismissOver<TPage>();
        if (game.IsOpen<TPage>())
            game.Tap<TPage>("node_Close");
        game.Step();
        Dismiss();
        return claimed;
    }

    /// <summary>Closes what a claim opened over its page, and what else came up meanwhile.</summary>
    private void DismissOver<TPage>()
        where TPage : ZKUIPage
    {
        var won = false;
        for (var step = 0; step < 10 && CloseOne(ref won); step++)
            game.Step();
    }

    private static IEnumerable<Node> Controls(Node node) =>
        !node.Active ? []
        : node.Get<Button>() is null ? node.Children.SelectMany(Controls)
        : node.Children.SelectMany(Controls).Append(node);

    private void FightBoss()
    {
        if (!FeatureGates.IsBossOpen)
            return;
        Reach("世界首领");
        game.Show<BossViewLogic>();
        while (DailyBoss.AttacksLeft > 0)
        {
            DismissOver<BossViewLogic>();
            game.Tap<BossViewLogic>("node_Add/btn_Atk");
            DismissOver<BossViewLogic>();
        }
        if (DailyBoss.IsBoxReady)
        {
            game.Tap<BossViewLogic>("node_Add/btn_AwardBox");
            DismissOver<BossViewLogic>();
        }
        DismissOver<BossViewLogic>();
        game.Show<BossRankViewLogic>(BossRankViewLogic.Yesterday);
        game.Step(3);
        DismissOver<BossRankViewLogic>();
        if (game.CanTap<BossRankViewLogic>(BossClaimButton))
        {
            game.Tap<BossRankViewLogic>(BossClaimButton);
            DismissOver<BossRankViewLogic>();
        }
        DismissOver<BossRankViewLogic>();
        if (DailyBoss.Today.DailyGet == 1)
            diary.FirstPlaceAwardDay ??= day;
        game.Tap<BossRankViewLogic>("node_Close");
        DismissOver<BossViewLogic>();
        game.Tap<BossViewLogic>("node_Btns/node_Right/btn_Close");
        game.Step();
    }
}
