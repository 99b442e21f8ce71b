namespace Mainspring.Game.Data.Config;

/// <summary>
/// A kind of equipment, with the ranges its affixes are rolled from (all inclusive).
/// </summary>
public sealed class DataEquip : BaseMdl
{
    public int Id { get; init; }

    public string Name
    {
        get => field ?? "";
        init;
    }

    /// <summary>The number of its picture, which lives among the stages' pictures.</summary>
    public int Icon { get; init; }

    /// <summary>0 to 4, a <see cref="ColorType"/>. Only 4 takes suits and enchantments.</summary>
    public int Quality { get; init; }

    /// <summary>Its weight among the ids of a stage's drop list.</summary>
    public int Weight { get; init; }

    public int Level { get; init; }

    public int MinCnt { get; init; }

    public int MaxCnt { get; init; }

    /// <summary>The smallest affix value, in thousandths of a percent.</summary>
    public int MinAttr { get; init; }

    public int MaxAttr { get; init; }

    /// <summary>The smallest gear id that an affix can name.</summary>
    public int MinGear { get; init; }

    public int MaxGear { get; init; }
}
