namespace Mainspring.Game.Data.Config;

/// <summary>The weights of an enchantment rolling one, two or three attributes.</summary>
public sealed class DataFumoCnt : BaseMdl
{
    /// <summary>The enchant level, 1 to 3.</summary>
    public int Id { get; init; }

    public int Weight1 { get; init; }

    public int Weight2 { get; init; }

    public int Weight3 { get; init; }
}
