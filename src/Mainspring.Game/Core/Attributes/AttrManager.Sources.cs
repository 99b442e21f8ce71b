/*
 * Fills the maps, one for each source of attributes, from which the other half of the class
 * computes its sums. Each Init method empties its map and adds up the configured rows for what the
 * player now has, so it must run again whenever that source changes. Artifact and inlay values
 * have another attribute's bonus multiplied in as they are stored, so they also go stale when that
 * bonus changes, and research has to be built before them. Those that can alter the skill bonus
 * end by refreshing the copy that PowerManager keeps.
 */
using Mainspring.Game.Equipment.Equips;
using Mainspring.Game.SmallWorld.Research;

namespace Mainspring.Game.Core.Attributes;

public sealed partial class AttrManager
{
    private const int SmallestSuit = 2;

    private static CacheArtifact Artifacts => CacheManager.Instance.GetCache<CacheArtifact>();

    /// <summary>
    /// Evaluated anew at each enumeration, so it follows what is worn at that moment.
    /// </summary>
    private static IEnumerable<MEquip> WornEquips =>
        EquipManager.Instance.GetAllEquips().Where(equip => equip.Position != EquipManager.InBag);

    /// <summary>Rebuilds what the current research page grants.</summary>
    public void InitResearchAttr()
    {
        mResearchAttrDicts.Clear();
        foreach (var (type, idx) in ResearchManager.Nodes)
            UpdateResearchAttr(type, idx);
        // UpdateResearchAttr writes to the map without going through Add, so the cached sums have
        // to be dropped here, after the last write.
        Array.Clear(totals);
        PowerManager.Instance.InitSkillAdd();
    }

    /// <summary>Rebuilds what owning the artifacts grants.</summary>
    public void InitArtifactAttr()
    {
        Reset(mArtifactAttrDicts);
        foreach (var artifact in Artifacts.GetAllArtifacts())
            UpdateArtifactAttr(artifact);
        PowerManager.Instance.InitSkillAdd();
    }

    /// <summary>Rebuilds what the current inlay page grants.</summary>
    public void InitInlayAttr()
    {
        Reset(mInlayAttrDicts);
        foreach (var grid in CacheManager.Instance.GetCache<CacheArtifactInlay>().GetAllInalyGrids())
            UpdateInlayAttr(grid);
        PowerManager.Instance.InitSkillAdd();
    }

    /// <summary>Rebuilds what the affixes of the worn equipment grant.</summary>
    public void InitEquipAttr()
    {
        // Only gear damage comes from affixes, so the skill bonus needs no refresh here.
        Reset(mEquipDicts);
        foreach (var equip in WornEquips)
            UpdateEquipAttr(equip);
    }

    public void InitWeaponAttr()
    {
        Reset(mWeaponDicts);
        foreach (var weapon in CacheManager.Instance.GetCache<CacheWeapon>().GetAllWeapons())
            UpdateWeaponAttr(weapon);
        PowerManager.Instance.InitSkillAdd();
    }

    /// <summary>Rebuilds what the worn suits grant: every tier that their number of pieces reaches.</summary>
    public void InitEquipSuitAttr()
    {
        Reset(mEquipSuitDicts);
        foreach (var (suitId, worn) in WornEquips.Where(equip => equip.SuitId != 0).CountBy(equip => equip.SuitId))
        {
            var tiers = DataManager.Instance.GetDal<DalSuit>().GetDatas(suitId) ?? [];
            // Pieces beyond one more than the number of tiers do not count: five worn pieces of a
            // suit with two tiers count as three, and all its tiers with Idx up to 3 add up. A
            // suit without rows is capped at one piece and so skipped.
            var pieces = Math.Min(worn, tiers.Count + 1);
            if (pieces < SmallestSuit)
                continue;
            foreach (var tier in tiers.Where(tier => tier.Idx <= pieces))
                Add(mEquipSuitDicts, tier.Attrtype1, tier.Attrvalue1);
        }
    }

    /// <summary>Rebuilds what the enchantments of the worn equipment grant.</summary>
    public void InitEquipFumoAttr()
    {
        Reset(mEquipFumoDicts);
        foreach (var equip in WornEquips)
        {
            // The two lists are parallel; Zip stops at the shorter, and a missing one grants
            // nothing.
            foreach (var (type, value) in (equip.FumoAttrType ?? []).Zip(equip.FumoAttrValue ?? []))
                Add(mEquipFumoDicts, type, value);
        }
    }

    /// <summary>
    /// A node's row holds its whole bonus, so it replaces the attribute's entry instead of adding to it.
    /// </summary>
    private void UpdateResearchAttr(int type, int idx)
    {
        var level = ResearchManager.Instance.GetResearchLevel(type, idx);
        // At level 0 the row of level 1 is read just to learn which attribute to remove.
        var row = ResearchManager.Instance.GetResearchConfig(type, idx, Math.Max(level, 1));
        if (level > 0)
            mResearchAttrDicts[row.AttrType] = new MAttr(row.AttrType, row.AttrValue, row.AttrProb);
        else
            mResearchAttrDicts.Remove(row.AttrType);
    }

    private void UpdateArtifactAttr(MArtifact artifact)
    {
        if (artifact.Count <= 0 || DataManager.Instance.GetDal<DalArtifact>().GetDataById(artifact.Id) is not { } row)
            return;
        // Each copy counts in full: a row value of 50 with three copies and a bonus of 0.2 gives
        // 50 * 3 * 1.2 = 180.
        var value = (float)row.HasAttrValue * artifact.Count * (1 + GetFraction(AttrType.ArtifactHasEffect));
        Add(mArtifactAttrDicts, row.HasAttrType, value, row.HasAttrProb);
    }

    /// <summary>
    /// The grid only names the artifact; the number of copies comes from the artifact cache, so a
    /// change in that number calls for a rebuild here too.
    /// </summary>
    private void UpdateInlayAttr(MArtifactInaly grid)
    {
        if (grid.State != (int)ArtifactInlayState.NoEmpty)
            return;
        // A grid can outlive its artifact, and is only cleared once the main screen opens.
        if (Artifacts.GetArtifact(grid.ArtifactId) is not { Count: > 0 } artifact)
            return;
        if (DataManager.Instance.GetDal<DalArtifact>().GetDataById(artifact.Id) is not { } row)
            return;
        var value = (float)row.InlayAttrValue * artifact.Count * (1 + GetFraction(AttrType.ArtifactInlayEffect));
        Add(mInlayAttrDicts, row.InlayAttrType, value, row.InlayAttrProb);
    }

    private void UpdateEquipAttr(MEquip equip)
    {
        // Dividing by 100f keeps the fraction that integer division would lose.
        var factor = 1 + equip.StrengthLevel * EquipManager.StrengthPercent / 100f;
        foreach (var (word, gearId, value) in equip.WordType.Zip(equip.AttrType, equip.AttrValue))
        {
            // Other kinds of affix are passed over. Rounding down happens for each affix before
            // adding: a factor of 1.5 on 333 gives 499. The result stays in the finer affix unit,
            // which Sum converts.
            if (word == (int)EquipWordType.GearDamage)
                Add(mEquipDicts, (int)GearDamageAttr(gearId), MathF.Floor(factor * value));
        }
    }

    private void UpdateWeaponAttr(MWeapon weapon)
    {
        if (weapon.Count <= 0 || DataManager.Instance.GetDal<DalWeapon>().GetDataById(weapon.Id) is not { } row)
            return;
        // The product is taken in 64 bits, so many copies of a large value do not overflow an int
        // before it becomes a float.
        foreach (var (type, value) in row.Attrs)
            Add(mWeaponDicts, type, (long)value * weapon.Count);
    }
}
