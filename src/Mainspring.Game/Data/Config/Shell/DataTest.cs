namespace Mainspring.Game.Data.Config;

/// <summary>A row of a scratch table that the game never reads.</summary>
public sealed class DataTest : BaseMdl
{
    public int Id { get; init; }

    public string Award
    {
        get => field ?? "";
        init;
    }

    public int Unlock { get; init; }
}
