using Mainspring.Game.Core.Attributes;

namespace Mainspring.Game.SmallWorld.Run;

/// <summary>The run's owned buffs, summed by type and by the gear they were given to.</summary>
public sealed class SmallWorldAttrManager : Singleton<SmallWorldAttrManager>
{
    private readonly Dictionary<(SmallworldAttrType Type, int GearId), MAttr> mBuffAttrDicts = [];

    public void Init() => InitBuffAttr();

    public void InitBuffAttr()
    {
        mBuffAttrDicts.Clear();
        foreach (var buff in SmallWorldManager.Instance.GetAllBuffs())
            UpdateBuffAttr(buff);
    }

    /// <summary>A gear's own entry hides the all-gear entry of the same type; the two are not added.</summary>
    public MAttr GetAttrByType(SmallworldAttrType attrType, int gearid) =>
        mBuffAttrDicts.TryGetValue((attrType, gearid), out var attr)
        || mBuffAttrDicts.TryGetValue((attrType, SmallWorldManager.AllGears), out attr)
            ? attr
            : new MAttr((int)attrType, 0, 0);

    private void UpdateBuffAttr(MSmallWorldBuff mbuff)
    {
        if (SmallWorldManager.Instance.GetBuffConfig(mbuff.BuffId) is not { } config)
            return;

        var key = ((SmallworldAttrType)config.AttrType, mbuff.GearId);
        var sum = mBuffAttrDicts.TryGetValue(key, out var old) ? old.AttrValue : 0;
        mBuffAttrDicts[key] = new MAttr(config.AttrType, sum + config.AttrValue, MAttr.Always);
    }
}
