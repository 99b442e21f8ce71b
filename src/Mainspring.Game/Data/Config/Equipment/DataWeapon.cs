using System.Text.Json.Serialization;

namespace Mainspring.Game.Data.Config;

/// <summary>A weapon. Each owned copy grants all four attribute pairs.</summary>
public sealed class DataWeapon : BaseMdl
{
    public int Id { get; init; }

    public string Name
    {
        get => field ?? "";
        init;
    }

    public int AttrType1 { get; init; }

    public int AttrValue1 { get; init; }

    public int AttrType2 { get; init; }

    public int AttrValue2 { get; init; }

    public int AttrType3 { get; init; }

    public int AttrValue3 { get; init; }

    public int AttrType4 { get; init; }

    public int AttrValue4 { get; init; }

    /// <summary>The four attributes of one copy, in order.</summary>
    [JsonIgnore]
    public IReadOnlyList<(int Type, int Value)> Attrs =>
        [(AttrType1, AttrValue1), (AttrType2, AttrValue2), (AttrType3, AttrValue3), (AttrType4, AttrValue4)];
}
