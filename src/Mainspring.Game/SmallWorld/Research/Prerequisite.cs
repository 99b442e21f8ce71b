using System.Globalization;

namespace Mainspring.Game.SmallWorld.Research;

/// <summary>The level that another node of the same tree must have.</summary>
public readonly record struct Prerequisite(int Index, int Level)
{
    /// <summary>What a row requires; null when it requires nothing.</summary>
    public static Prerequisite? Of(DataResearch row) =>
        row.Cond.Split('_') is [var node, var least]
        && int.TryParse(node, CultureInfo.InvariantCulture, out var index)
        && int.TryParse(least, CultureInfo.InvariantCulture, out var level)
            ? new(index, level)
            : null;
}
