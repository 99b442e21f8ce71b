namespace Mainspring.Game.Data.Config;

/// <summary>A gift code. Never read: the server validates codes.</summary>
public sealed class DataCdk : BaseMdl
{
    public int Id { get; init; }

    public string Cdk
    {
        get => field ?? "";
        init;
    }

    public string Content
    {
        get => field ?? "";
        init;
    }
}
