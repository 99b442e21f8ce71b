namespace Mainspring.Game.Data.Config;

public sealed class DalSuit : BaseDal
{
    private readonly Dictionary<int, IReadOnlyList<DataSuit>> dicts = GroupRuns(Rows<DataSuit>(), row => row.Id);

    /// <summary>The tiers of every suit, by suit id.</summary>
    public IReadOnlyDictionary<int, IReadOnlyList<DataSuit>> GetAllDatas() => dicts;

    /// <summary>The tiers of one suit in file order, or null for an unknown suit.</summary>
    public IReadOnlyList<DataSuit>? GetDatas(int suitid) => dicts.GetValueOrDefault(suitid);

    /// <summary>The tier at a position, counted from 0, of a suit that the table holds.</summary>
    public DataSuit GetDataById(int suitid, int idx) => dicts[suitid][idx];
}
