namespace Mainspring.Game.Core.Attributes;

/// <summary>
/// Sums the attributes that research, artifacts, equipment and weapons grant. Each source has a map of its own,
/// which whoever changes that source rebuilds. Nothing here is saved.
/// </summary>
public sealed partial class AttrManager : Singleton<AttrManager>
{
    private const float MaxDiscount = 0.4f;

    /// <summary>Affixes count in thousandths of a percent, a hundred times finer than all other sources.</summary>
    private const float AffixUnitsPerThousandth = 100;

    private readonly Dictionary<int, MAttr> mResearchAttrDicts = [];
    private readonly Dictionary<int, MAttr> mArtifactAttrDicts = [];
    private readonly Dictionary<int, MAttr> mInlayAttrDicts = [];
    private readonly Dictionary<int, MAttr> mWeaponDicts = [];
    private readonly Dictionary<int, MAttr> mEquipDicts = [];
    private readonly Dictionary<int, MAttr> mEquipSuitDicts = [];
    private readonly Dictionary<int, MAttr> mEquipFumoDicts = [];

    // The sums by attribute id, kept until a source changes, because every strike reads several.
    private readonly MAttr?[] totals = new MAttr?[(int)AttrType.SkillEffectEnd + 1];

    /// <summary>The attribute that holds one gear's damage bonus.</summary>
    public static AttrType GearDamageAttr(int gearId) => AttrType.GearDamageStart + (gearId - 1);

    /// <summary>The attribute that holds one building's output bonus.</summary>
    public static AttrType BuildingOutputAttr(int buildingId) => AttrType.CenterFoodOutput + (buildingId - 1);

    /// <summary>Rebuilds every source from nothing. One that is built early sees the later ones as empty.</summary>
    public void Init()
    {
        Reset(
            mResearchAttrDicts,
            mArtifactAttrDicts,
            mInlayAttrDicts,
            mWeaponDicts,
            mEquipDicts,
            mEquipSuitDicts,
            mEquipFumoDicts
        );
        InitResearchAttr();
        InitArtifactAttr();
        InitInlayAttr();
        InitEquipAttr();
        InitWeaponAttr();
        InitEquipSuitAttr();
        InitEquipFumoAttr();
    }

    /// <summary>An attribute over all sources. Only research gives it a chance.</summary>
    public MAttr GetAttrByType(AttrType attrType)
    {
        var type = (int)attrType;
        return (uint)type < totals.Length ? totals[type] ??= Sum(type) : Sum(type);
    }

    /// <summary>An attribute's amount, in thousandths.</summary>
    public float GetValue(AttrType type) => GetAttrByType(type).AttrValue;

    /// <summary>An attribute that is a bonus, as a fraction: 0.25 for 25 %.</summary>
    public float GetFraction(AttrType type) => GetValue(type) / SkillParamMultiple;

    /// <summary>An attribute that counts things, such as workers or levels, in whole units.</summary>
    public int GetWhole(AttrType type) => GetAttrByType(type).Whole;

    /// <summary>What remains of a price under a discount attribute. No discount exceeds 40 %.</summary>
    public float GetPriceFactor(AttrType discount) => 1 - Math.Min(GetFraction(discount), MaxDiscount);

    /// <summary>An attribute as the weapons alone grant it.</summary>
    public MAttr GetWeaponAttr(int type) => Entry(mWeaponDicts, type);

    /// <summary>The worn affixes by <see cref="GearDamageAttr"/>, in thousandths of a percent.</summary>
    public IReadOnlyDictionary<int, MAttr> GetEquipAttrs() => mEquipDicts;

    private static MAttr Entry(Dictionary<int, MAttr> source, int type) =>
        source.GetValueOrDefault(type, new MAttr(type, 0, 0));

    private MAttr Sum(int type)
    {
        var research = Entry(mResearchAttrDicts, type);
        var owned = Entry(mArtifactAttrDicts, type);
        var inlay = Entry(mInlayAttrDicts, type);
        if (research.AttrValue != 0 && owned.AttrValue != 0 && research.Prob != MAttr.Always)
        {
            var merged = GameUtil.ProbAdd(research.Prob, research.AttrValue, owned.Prob, owned.AttrValue);
            merged = GameUtil.ProbAdd(merged.Prob, merged.Value, inlay.Prob, inlay.AttrValue);
            return new MAttr(type, merged.Value, (int)merged.Prob);
        }

        var value =
            research.AttrValue
            + owned.AttrValue
            + inlay.AttrValue
            + Entry(mEquipDicts, type).AttrValue / AffixUnitsPerThousandth
            + Entry(mWeaponDicts, type).AttrValue
            + Entry(mEquipSuitDicts, type).AttrValue
            + Entry(mEquipFumoDicts, type).AttrValue;
        return new MAttr(type, value, research.Prob);
    }

    private void Reset(params ReadOnlySpan<Dictionary<int, MAttr>> sources)
    {
        foreach (var source in sources)
            source.Clear();
        Array.Clear(totals);
    }

    private void Add(Dictionary<int, MAttr> source, int type, float value, int prob = MAttr.Always)
    {
        GameUtil.AttrAdd(source, type, prob, value);
        if ((uint)type < totals.Length)
            totals[type] = null;
    }
}
