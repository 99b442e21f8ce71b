namespace Mainspring.Game.Data.Config;

/// <summary>The text behind a help button.</summary>
public sealed class DataFuncExplain : BaseMdl
{
    /// <summary>The topic, a <see cref="FuncExplain"/>.</summary>
    public int Id { get; init; }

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
}
