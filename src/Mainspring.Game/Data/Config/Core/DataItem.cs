namespace Mainspring.Game.Data.Config;

/// <summary>A kind of item. The currencies take their names from here too.</summary>
public sealed class DataItem : BaseMdl
{
    public int Id { get; init; }

    public int Type { get; init; }

    /// <summary>The colour of its frame, a <see cref="ColorType"/>.</summary>
    public int Quality { get; init; }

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

    /// <summary>
    /// The <see cref="DataRecharge"/> of a recharge item, the <see cref="DataEquip"/> of the
    /// equipment box, else -1.
    /// </summary>
    public int Extend { get; init; }
}
