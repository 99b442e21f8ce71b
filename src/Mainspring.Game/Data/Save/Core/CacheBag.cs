namespace Mainspring.Game.Data.Save;

public sealed class CacheBag : DBCache<int, MItem>
{
    public double GetItemCount(int id) => GetObj(id)?.Count ?? 0;

    /// <summary>Adds or takes the whole part of an amount, stopping at 0.</summary>
    public void AddItem(int id, double count)
    {
        var item = GetObj(id) ?? new() { Id = id };
        item.Count = Math.Max(0, item.Count + Math.Truncate(count));
        AddObj(id, item);
    }
}
