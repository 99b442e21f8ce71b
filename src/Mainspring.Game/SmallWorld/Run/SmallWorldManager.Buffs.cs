namespace Mainspring.Game.SmallWorld.Run;

public sealed partial class SmallWorldManager
{
    /// <summary>How many buffs an offer holds.</summary>
    public const int OfferSize = 3;

    /// <summary>The gear id of a buff that applies to every gear of the run.</summary>
    public const int AllGears = -1;

    public List<MSmallWorldBuff> GetAllBuffs() => cacheSmallWorldBuff.GetAllBuffs();

    public MSmallWorldBuff? GetMBuff(string guid) => cacheSmallWorldBuff.GetMBuff(guid);

    public DataSmallWorldBuff? GetBuffConfig(int id) => dalSmallWorldBuff.GetDataById(id);

    /// <summary>Three independent weighted draws, so a buff can come up more than once.</summary>
    public List<DataSmallWorldBuff> GetRandomBuffs() =>
        GameUtil.DrawManyWeighted(dalSmallWorldBuff.All, buff => buff.Weight, OfferSize);

    /// <summary>Draws and saves an offer unless one is pending, so that leaving cannot reroll it.</summary>
    public void EnsureOffer()
    {
        if (Run.Buffs is [not 0, ..])
            return;

        Run.Buffs = [.. GetRandomBuffs().Select(buff => buff.Id)];
        SmallWorldPersist();
    }

    /// <summary>The buffs of the pending offer.</summary>
    public List<DataSmallWorldBuff> GetOffer() => [.. Run.Buffs.Select(GetBuffConfig).OfType<DataSmallWorldBuff>()];

    /// <summary>Drops the offer, taken or not, and moves to the next stage.</summary>
    public void FinishOffer()
    {
        Run.Buffs = new int[OfferSize];
        NextStage();
    }

    public void AddBuff(int id, int gearid)
    {
        cacheSmallWorldBuff.AddBuff(id, gearid);
        SmallWorldBuffPersist();
        SmallWorldAttrManager.Instance.InitBuffAttr();
    }

    public void SmallWorldBuffPersist() => cacheSmallWorldBuff.FastPersist();
}
