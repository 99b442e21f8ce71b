namespace Mainspring.Game.Core.Attributes;

/// <summary>The value of one attribute. A struct, because every strike reads several.</summary>
/// <param name="AttrType">The attribute's id.</param>
/// <param name="AttrValue">The amount, in thousandths.</param>
/// <param name="Prob">The chance that it applies, in thousandths, or <see cref="Always"/>.</param>
public readonly record struct MAttr(int AttrType, float AttrValue, int Prob)
{
    public const int Always = -1;

    /// <summary>The amount in whole units, for attributes that count things. The fraction is dropped.</summary>
    public int Whole => (int)AttrValue / 1000;

    /// <summary>Rolls the chance, which counts in whole percent.</summary>
    public bool InPrize() => Prob == Always || GameUtil.InPrize(Prob / 10);
}
