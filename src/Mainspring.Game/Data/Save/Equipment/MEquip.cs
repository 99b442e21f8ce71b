namespace Mainspring.Game.Data.Save;

/// <summary>One piece of equipment. The four affix arrays have an entry per affix.</summary>
public sealed class MEquip : DBObj<MEquip>
{
    public string Guid { get; set; } = "";

    public int EquipId { get; set; }

    /// <summary>The kind of each affix.</summary>
    public int[] WordType { get; set; } = [];

    /// <summary>The gear that each affix strengthens.</summary>
    public int[] AttrType { get; set; } = [];

    public int[] AttrValue { get; set; } = [];

    /// <summary>1 where an affix is locked against remaking. Empty in rows older than locking.</summary>
    public int[] AttrLock
    {
        get;
        set => field = value ?? [];
    } = [];

    /// <summary>A locked piece is never resolved.</summary>
    public bool IsLock { get; set; }

    /// <summary>The grid it is worn in; 0 in the bag.</summary>
    public int Position { get; set; }

    public int StrengthLevel { get; set; }

    /// <summary>The suit forged onto it, or 0.</summary>
    public int SuitId { get; set; }

    /// <summary>The attributes of its enchantment; null until it is first enchanted.</summary>
    public int[]? FumoAttrType { get; set; }

    public int[]? FumoAttrValue { get; set; }
}
