/*
 * Prints a Diary as plain text: stage times by pass, damage bonuses, first events, and the
 * diamonds and largest numbers. Print takes its columns from the finished passes and its rows from
 * the stage count of StageManager, so a game has to be loaded. Clock formats the times here and in
 * the verdicts of PaceBounds.
 */
using System.Globalization;
using Mainspring.Game.Core.Stages;

namespace Mainspring.Tools.Pace;

/// <summary>The figures of a <see cref="Diary"/>, as a table of minutes of play.</summary>
internal static class PaceReport
{
    /// <summary>
    /// Cuts off the rest instead of rounding: 754 seconds give 12m34s, and 3,725 give 1h02m. From
    /// an hour on, the seconds are dropped.
    /// </summary>
    public static string Clock(double seconds) =>
        seconds >= 3600
            ? string.Create(CultureInfo.InvariantCulture, $"{(int)(seconds / 3600)}h{(int)(seconds % 3600 / 60):00}m")
            : string.Create(CultureInfo.InvariantCulture, $"{(int)(seconds / 60)}m{(int)(seconds % 60):00}s");

    public static void Print(Diary diary, TextWriter output)
    {
        var stages = StageManager.Instance.GetMaxStage();
        // A pass still under way has no end and so no total; it gets no column.
        var passes = Enumerable.Range(0, diary.PassesDone).ToList();
        output.WriteLine("Play time per stage, by pass:");
        output.WriteLine("stage " + string.Concat(passes.Select(pass => $"{"pass " + (pass + 1), 9}")));
        for (var stage = 1; stage <= stages; stage++)
        {
            // A stage without a recorded win shows a dash, as StageLength would throw on the
            // missing key.
            var cells = passes.Select(pass =>
                diary.Wins.ContainsKey((pass, stage)) ? Clock(diary.StageLength(pass, stage)) : "-"
            );
            output.WriteLine($"{stage, 5} " + string.Concat(cells.Select(cell => $"{cell, 9}")));
        }
        output.WriteLine("total " + string.Concat(passes.Select(pass => $"{Clock(diary.PassLength(pass)), 9}")));

        output.WriteLine();
        output.WriteLine("Damage bonuses at the end of each pass:");
        foreach (var (pass, shares) in diary.Shares.Index())
            output.WriteLine($"  pass {pass + 1}: {shares}");

        output.WriteLine();
        output.WriteLine("First reached (play time, pass, stage):");
        foreach (var (what, at, pass, stage) in diary.Firsts)
            output.WriteLine($"  {Clock(at), 8}  {pass + 1, 2}-{stage, -2}  {what}");

        output.WriteLine();
        var days = string.Join(
            ' ',
            diary.DiamondsByDay.Select(count => count.ToString("0", CultureInfo.InvariantCulture))
        );
        output.WriteLine($"Diamonds by day: {days}");
        output.WriteLine(
            $"Largest numbers: {string.Join(", ", diary.Largest.Select(pair => string.Create(CultureInfo.InvariantCulture, $"{pair.Key} {pair.Value:G3}")))}"
        );
    }
}
