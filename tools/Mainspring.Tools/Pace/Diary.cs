namespace Mainspring.Tools.Pace;

/// <summary>What a <see cref="Pacer"/> saw, in seconds of play: time away does not count.</summary>
internal sealed class Diary
{
    /// <summary>The play time at which each stage was won, by pass (from 0) and stage.</summary>
    public SortedDictionary<(int Pass, int Stage), double> Wins { get; } = [];

    /// <summary>The play time at which each pass began; the first at 0.</summary>
    public List<double> PassStarts { get; } = [0];

    /// <summary>The play time at which something was first reached, in the order reached.</summary>
    public List<(string What, double At, int Pass, int Stage)> Firsts { get; } = [];

    /// <summary>The longest stretch of the first pass in which there was nothing to buy or claim, and its end.</summary>
    public (double Seconds, double At) LongestWait { get; set; }

    /// <summary>The diamonds that came in on each day, by day from 0.</summary>
    public List<double> DiamondsByDay { get; } = [];

    /// <summary>The largest finite numbers seen in the save, and those that were not finite.</summary>
    public Dictionary<string, double> Largest { get; } = [];

    public HashSet<string> Saturated { get; } = [];

    /// <summary>The small world's stage at which the first run ended.</summary>
    public int? FirstSmallWorld { get; set; }

    /// <summary>What each source added to the damage at the end of each pass.</summary>
    public List<string> Shares { get; } = [];

    /// <summary>The first day on which the award for the boss's ranking came in.</summary>
    public int? FirstPlaceAwardDay { get; set; }

    /// <summary>The whole days from the first on which every source of diamonds was open.</summary>
    public IEnumerable<double> OrdinaryDays =>
        FirstPlaceAwardDay is { } first ? DiamondsByDay.Take(DiamondsByDay.Count - 1).Skip(first) : [];

    public int PassesDone => PassStarts.Count - 1;

    public double PassLength(int pass) => PassStarts[pass + 1] - PassStarts[pass];

    public bool Reached(string what) => Firsts.Exists(first => first.What == what);

    public void Reach(string what, double at, int pass, int stage)
    {
        if (!Reached(what))
            Firsts.Add((what, at, pass, stage));
    }

    public double? FirstAt(string what) =>
        Firsts.Find(first => first.What == what) is { What: not null } first ? first.At : null;

    /// <summary>How long a stage took: from the previous win, or from the start of its pass.</summary>
    public double StageLength(int pass, int stage) =>
        Wins[(pass, stage)] - (stage == 1 ? PassStarts[pass] : Wins[(pass, stage - 1)]);

    public void Note(string what, double value)
    {
        if (!double.IsFinite(value))
            Saturated.Add(what);
        else if (!Largest.TryGetValue(what, out var largest) || Math.Abs(value) > largest)
            Largest[what] = Math.Abs(value);
    }
}
