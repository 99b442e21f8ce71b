namespace Mainspring.Game.Data.Save;

public sealed class CacheBag : DBCache<int, MItem>
{
    public double GetItemCount(int id) => GetObj(id)?.Count ?? 0;

    /// <summary>Adds or takes an amount, stopping at 0.</summary>
    public void AddItem(int id, int count)
    {
        var item = GetObj(id) ?? new() { Id = id };
        item.Count = Math.Max(0, item.Count + count);
        AddObj(id, item);
    }
}
