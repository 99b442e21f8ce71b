/*
 * Turns a played Diary into verdicts, each with what was seen, the bound and whether it was met.
 * Judge first checks the early milestones, then the length of the passes, what was owned, the
 * small world, the income of diamonds and the stored numbers. Later passes are measured against
 * the first one, so a diary without a finished pass gets only the early verdicts. The number of
 * gears comes from GearManager, so the game has to be still loaded.
 */
using System.Globalization;
using Mainspring.Game.Core.Gears;
using Mainspring.Game.Equipment.Artifacts;

namespace Mainspring.Tools.Pace;

/// <summary>The pace that the tables aim at, in seconds of play.</summary>
internal static class PaceBounds
{
    public const int PassesJudged = 10;

    private const double Minute = 60;
    private const double Hour = 3600;

    public static List<Verdict> Judge(Diary diary, int passes)
    {
        List<Verdict> verdicts = [];
        // Both ends of the range count as met. A null means that it never happened, which is shown
        // as "never" and fails whatever the bound.
        void Within(string what, double? seen, double least, double most)
        {
            var met = seen is { } value && value >= least && value <= most;
            var shown = seen is { } at ? PaceReport.Clock(at) : "never";
            verdicts.Add(new(what, shown, $"{PaceReport.Clock(least)} to {PaceReport.Clock(most)}", met));
        }

        // A missing key would otherwise give 0, which would pass as an instant win; NaN keeps it
        // apart and becomes null in the next line.
        var firstWin = diary.Wins.GetValueOrDefault((0, 1), double.NaN);
        Within("first stage won", double.IsNaN(firstWin) ? null : firstWin, 0, Minute);
        // Firsts is in the order reached, so index 1 is the second gear. The cast to a nullable
        // makes a missing one null instead of 0.
        var secondGear = diary
            .Firsts.Where(first => first.What.StartsWith(Pacer.GearPrefix))
            .Select(first => (double?)first.At)
            .ElementAtOrDefault(1);
        Within("second gear bought", secondGear, 0, Minute);
        Within("stage 10", diary.Wins.TryGetValue((0, 10), out var tenth) ? tenth : null, 10 * Minute, 25 * Minute);
        // PassLength needs the start of the following pass, which is not there until a pass is
        // done.
        if (diary.PassesDone == 0)
            return verdicts;

        var first = diary.PassLength(0);
        Within("first pass", first, 3 * Hour, 6 * Hour);
        var longest = diary.Wins.Keys.Where(key => key.Pass == 0).Max(key => diary.StageLength(0, key.Stage));
        Within("longest stage of the first pass", longest, 0, 30 * Minute);
        Within("longest wait in the first pass", diary.LongestWait.Seconds, 0, 5 * Minute);
        // Adds the end of the wait to the verdict just made, so it has to come directly after that
        // call.
        verdicts[^1] = verdicts[^1] with
        {
            Seen = $"{verdicts[^1].Seen}, up to {PaceReport.Clock(diary.LongestWait.At)}",
        };
        // Passes count from 0 here and from 1 in the text: with ten done, this judges passes 2 to
        // 10. If the first took 4 hours, each may take from 1 to 8.
        for (var pass = 1; pass < Math.Min(diary.PassesDone, PassesJudged); pass++)
            Within($"pass {pass + 1}", diary.PassLength(pass), first / 4, first * 2);
        Within("boss opens", diary.FirstAt(Pacer.BossOpens), first / 2, first);

        var gears = GearManager.Instance.GetAllGearConfig().Count;
        var owned = diary.Firsts.Where(first => first.What.StartsWith(Pacer.GearPrefix)).ToList();
        var ownedInFirst = owned.Count(first => first.Pass == 0);
        verdicts.Add(
            new(
                "gears owned in the first pass",
                $"{ownedInFirst} of {gears}",
                $"fewer than {gears}",
                ownedInFirst < gears
            )
        );
        // A shorter run was not given the time to buy them all, so it is not judged on that.
        if (passes >= PassesJudged)
            verdicts.Add(
                new(
                    $"gears owned by pass {PassesJudged}",
                    $"{owned.Count} of {gears}",
                    $"all {gears}",
                    owned.Count == gears
                )
            );

        // A one-pass run may end before the small world opens, so "never" fails only when more
        // passes were asked for.
        if (diary.FirstSmallWorld is not null || passes > 1)
            verdicts.Add(
                new(
                    "first small-world run ends at stage",
                    diary.FirstSmallWorld?.ToString() ?? "never",
                    "8 to 20",
                    diary.FirstSmallWorld is >= 8 and <= 20
                )
            );

        const int pack = RandomSellCost;
        var ordinary = diary.OrdinaryDays.Order().ToList();
        if (ordinary.Count > 0)
        {
            // With an even number of days this is the upper of the two middle ones: of four, the
            // third smallest.
            var median = ordinary[ordinary.Count / 2];
            verdicts.Add(
                new(
                    "diamonds on an ordinary day (median)",
                    string.Create(CultureInfo.InvariantCulture, $"{median:0}"),
                    $"{pack} to {3 * pack}",
                    median >= pack && median <= 3 * pack
                )
            );
        }
        verdicts.Add(
            new(
                "stored numbers saturated",
                diary.Saturated.Count == 0 ? "none" : string.Join(", ", diary.Saturated),
                "none",
                diary.Saturated.Count == 0
            )
        );
        return verdicts;
    }

    public sealed record Verdict(string What, string Seen, string Bound, bool Met);
}
