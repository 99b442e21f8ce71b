/*
 * Checks the activity table, then the tiers of the diamond rebate, reporting through the helpers
 * inherited from ContentRules. An activity must pass the date parsing before its dates are
 * compared, and only those of the common type go on to the gift and overlap rules. The windows
 * accepted for comparison build up row by row, so each login event is held against the earlier
 * ones.
 */
using System.Globalization;
using Mainspring.Game.Features.Activities;

namespace Mainspring.Tools.Check;

/// <summary>The dated events and the rebate's tiers.</summary>
internal sealed class ActivityRules : ContentRules
{
    /// <summary>
    /// Both limits come from the views that show the awards, so they follow a change in the
    /// screens.
    /// </summary>
    private const int MostLoginGifts = NewYearView.Days;
    private const int MostTierAwards = DiamondReturnView.AwardSlots;

    protected override void Check()
    {
        int[] named = [(int)ActivityEnum.ShenqiDuoduo, (int)ActivityEnum.ZuanshiHuikui];
        RequireRows<DataActivity>(named);

        List<(DateOnly Start, DateOnly End)> loginWindows = [];
        foreach (var activity in Rows<DataActivity>())
        {
            RequireText(activity, activity.Name);
            // The two named events must have type 2 exactly; other rows may have 1 or 2.
            RequireRange(activity, activity.Type, named.Contains(activity.Id) ? 2 : 1, 2);
            if (Date(activity, activity.Start) is not { } start || Date(activity, activity.End) is not { } end)
                continue;

            Require(activity, start < end, "End must be after Start");
            if (activity.Type != (int)ActivityType.Common)
                continue;

            var gifts = Resources(activity, activity.Award).Count;
            Require(activity, gifts <= MostLoginGifts, $"a login event has at most {MostLoginGifts} gifts");
            // End is exclusive: from 2026-1-1 to 2026-1-4 is three days, so at most three gifts.
            Require(activity, gifts <= end.DayNumber - start.DayNumber, "the event ends before its last gift");
            // Windows that only touch pass: one may start on the day another ends.
            Require(
                activity,
                !loginWindows.Any(other => start < other.End && other.Start < end),
                "it overlaps another login event"
            );
            // Added after the test, so that a row is not compared with itself.
            loginWindows.Add((start, end));
        }

        foreach (var tier in Rows<DataDiamondReturn>())
        {
            RequireText(tier, tier.Name);
            RequireRange(tier, tier.Diamond, 1);
            Require(
                tier,
                Resources(tier, tier.Award).Count <= MostTierAwards,
                $"a tier has at most {MostTierAwards} awards"
            );
        }
    }

    /// <summary>
    /// Reports text that is no date and returns null, on which the caller skips the row's remaining
    /// rules.
    /// </summary>
    private DateOnly? Date(DataActivity row, string text) =>
        Require(
            row,
            DateOnly.TryParseExact(text, "yyyy-M-d", CultureInfo.InvariantCulture, DateTimeStyles.None, out var date),
            $"\"{text}\" is not a date"
        )
            ? date
            : null;
}
