namespace Mainspring.Game.Data.Config;

/// <summary>An inlay grid and how it opens.</summary>
public sealed class DataArtifactInlay : BaseMdl
{
    public int Id { get; init; }

    /// <summary>1 opens by a condition, 2 for diamonds.</summary>
    public int UnlockType { get; init; }

    /// <summary>The condition or the price; "-1" when no condition opens it.</summary>
    public string Unlock
    {
        get => field ?? "";
        init;
    }

    /// <summary>Shown on a locked grid; {0} takes the condition's value.</summary>
    public string Tips
    {
        get => field ?? "";
        init;
    }

    public bool IsForSale => UnlockType == 2;

    public bool NeverOpens => Unlock == "-1";
}
