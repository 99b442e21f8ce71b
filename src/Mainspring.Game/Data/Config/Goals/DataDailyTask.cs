/*
 * Carries one daily task row, which DalDailyTask keys by Id, groups by Type and picks by Level
 * within the group.
 */
namespace Mainspring.Game.Data.Config;

/// <summary>One step of a daily task. No feature reads these.</summary>
public sealed class DataDailyTask : BaseMdl
{
    public int Id { get; init; }

    public int Type { get; init; }

    public int Level { get; init; }

    public string Name
    {
        // A text that the row leaves out reads as "", not null.
        get => field ?? "";
        init;
    }

    public string Desc
    {
        get => field ?? "";
        init;
    }

    public string Cond
    {
        get => field ?? "";
        init;
    }

    public string Award
    {
        get => field ?? "";
        init;
    }
}
