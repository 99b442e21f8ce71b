namespace Mainspring.Game.Data.Config;

public sealed class DalResearch() : TypedDal<DataResearch>(row => row.Id, row => row.Type)
{
    /// <summary>Every level of every node of one tree, in file order.</summary>
    public IReadOnlyList<DataResearch> GetDatasByType(int type) => GetTypeDicts()[type];
}
