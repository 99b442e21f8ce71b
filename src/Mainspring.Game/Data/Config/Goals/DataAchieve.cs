namespace Mainspring.Game.Data.Config;

/// <summary>One step of an achievement.</summary>
public sealed class DataAchieve : BaseMdl
{
    public int Id { get; init; }

    /// <summary>The achievement that the step belongs to.</summary>
    public int Type { get; init; }

    /// <summary>The step's number within its achievement, from 1.</summary>
    public int Level { get; init; }

    public string Name
    {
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

    /// <summary>In diamonds.</summary>
    public int Award { get; init; }
}
