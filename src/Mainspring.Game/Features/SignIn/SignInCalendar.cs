/*
 * Keeps the state of the sign-in days and hands out their awards. SignInViewLogic reads Days and
 * CurrentDay to draw the page and calls Claim for a day that is claimable; the cache holds the
 * state.
 */
using Mainspring.Game.Core.Gears;
using Mainspring.Game.Core.Items;
using Mainspring.Game.Equipment.Artifacts;

namespace Mainspring.Game.Features.SignIn;

/// <summary>The cycle of seven sign-in days. A day opens at the first day change after the one before was claimed.</summary>
public static class SignInCalendar
{
    /// <summary>
    /// Cast from the Type number in the data: counting goes on from 1, so the order of the members
    /// matters.
    /// </summary>
    private enum AwardKind
    {
        Diamonds = 1,
        GoldHours,
        Books,
        Artifacts,
    }

    public static List<MSignIn> Days => Cache.GetAllSignIns();

    /// <summary>The last day that has opened.</summary>
    public static int CurrentDay => Days.LastOrDefault(day => day.State != MSignIn.Closed)?.Id ?? 0;

    private static CacheSignIn Cache => CacheManager.Instance.GetCache<CacheSignIn>();

    public static DataSignIn AwardOf(int day) => DataManager.Instance.GetDal<DalSignIn>()[day];

    /// <summary>
    /// Leaves it to the caller to check that the day is claimable. The claimed state is saved
    /// before the award is given.
    /// </summary>
    public static void Claim(int day)
    {
        Cache.SetStateById(day, MSignIn.Claimed);
        Cache.FastPersist();
        getAward(AwardOf(day));
    }

    private static void getAward(DataSignIn day)
    {
        switch ((AwardKind)day.Type)
        {
            case AwardKind.Diamonds:
                Diamonds.Grant(day.Award);
                break;
            case AwardKind.GoldHours:
                // Award is in hours: 2 hours at a power of 5 per second give 5 * 2 * 3600 = 36000
                // gold.
                var gold = GearManager.Instance.GetTotalPowerBySec() * day.Award * 60 * 60;
                ItemManager.Instance.AddItemCount(ResourceType.Currency, GoldId, gold);
                break;
            case AwardKind.Books:
                GearManager.Instance.AddRandomBook(day.Award);
                break;
            case AwardKind.Artifacts:
                var drawn = ArtifactManager.Instance.GetRandomArtifact(day.Award);
                GameUtil.GetReward(drawn.Select(artifact => new Res(ResourceType.Artifact, artifact.Id, 1)));
                break;
        }
    }
}
