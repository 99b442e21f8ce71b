namespace Mainspring.Game.Framework.Util;

public static partial class GameUtil
{
    /// <summary>A uniform integer below <paramref name="max"/>; equal bounds give <paramref name="min"/>.</summary>
    public static int RandomNumber(int min, int max) => Scene.Current.Host.Random.Next(min, max);

    /// <summary>True with a chance of <paramref name="prob"/> percent. Always makes one draw.</summary>
    public static bool InPrize(int prob) => RandomNumber(0, 100) < prob;

    /// <summary>Shuffles in place. Every swap draws from the whole list, so it is slightly biased.</summary>
    public static List<T> Shuffle<T>(List<T> list)
    {
        for (var i = 0; i < list.Count; i++)
        {
            var j = RandomNumber(0, list.Count);
            (list[i], list[j]) = (list[j], list[i]);
        }
        return list;
    }

    /// <summary>
    /// Draws a row by weight, or null from no rows. The first row wins on one roll more than its
    /// weight and the last on one fewer; the tables' weights are tuned to that.
    /// </summary>
    /// <param name="rows">The candidates, in table order.</param>
    /// <param name="weightOf">A row's weight.</param>
    /// <param name="lowestRoll">The roll is drawn from this up to, not including, the total weight.</param>
    public static T? DrawWeighted<T>(IReadOnlyList<T> rows, Func<T, int> weightOf, int lowestRoll = 0)
        where T : class
    {
        var roll = RandomNumber(lowestRoll, Math.Max(lowestRoll, rows.Sum(weightOf)));
        foreach (var row in rows)
        {
            var weight = weightOf(row);
            if (weight >= roll)
                return row;
            roll -= weight;
        }
        return null;
    }

    /// <summary>Makes independent weighted draws, so a row may come up more than once.</summary>
    public static List<T> DrawManyWeighted<T>(IReadOnlyList<T> rows, Func<T, int> weightOf, int count)
        where T : class
    {
        List<T> drawn = [];
        for (var i = 0; i < count; i++)
        {
            if (DrawWeighted(rows, weightOf) is { } row)
                drawn.Add(row);
        }
        return drawn;
    }
}
