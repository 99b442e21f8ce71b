/*
 * Decides the dots of the power page's buttons. CheckMainPower joins them for the tab that leads
 * there, so a check for a new button has to be added to it as well.
 */
using Mainspring.Game.Core.Player;
using Mainspring.Game.Features.FreeDiamonds;
using Mainspring.Game.Features.Goals;
using Mainspring.Game.Features.SignIn;

namespace Mainspring.Game.Features.RedPoints;

// The power tab and the buttons of its page.
public sealed partial class RedPointCheckManager
{
    public bool CheckMainPower() =>
        CheckSignIn() || CheckAchieve() || CheckGetDiamond() || CheckMainTask() || CheckEquip() || CheckSet();

    public bool CheckSignIn() => SignInCalendar.Days.Any(day => day.State == MSignIn.Claimable);

    /// <summary>
    /// Next is null once the chain is finished, which puts the dot out for good.
    /// </summary>
    public bool CheckMainTask() => MainTaskChain.Next is { } task && MainTaskChain.IsMet(task);

    public bool CheckGetDiamond() => FreeDiamondOffer.All.Any(offer => offer.DeservesDot);

    public bool CheckAchieve() => AchieveLadder.All.Any(ladder => ladder.CanClaim);

    /// <summary>
    /// Needs both an equip at position 0 and an empty grid; it does not test whether that equip
    /// fits that grid.
    /// </summary>
    public bool CheckEquip() =>
        CacheManager.Instance.GetCache<CacheEquip>().GetAllEquips().Any(equip => equip.Position == 0)
        && CacheManager
            .Instance.GetCache<CacheEquipGrid>()
            .GetAllGrids()
            .Any(grid => grid.State == (int)GridState.Empty);

    /// <summary>Whether the gift for the running version is unclaimed.</summary>
    public bool CheckSet() =>
        (AppVersion.CodeOf(PlayerManager.Instance.GetMPlayer().OldVersion) ?? 0) < SDKManager.Instance.GetVersionCode();
}
