namespace Mainspring.Game.Framework.Config;

/// <summary>A table whose rows each have a key of their own.</summary>
public abstract class BaseDal<T> : BaseDal
    where T : BaseMdl
{
    private readonly IReadOnlyList<T> rows = Rows<T>();
    private readonly Dictionary<int, T> dicts = [];

    /// <exception cref="DuplicateKeyException">Two rows have the same key.</exception>
    protected BaseDal(Func<T, int> keyOf)
    {
        foreach (var row in rows)
        {
            if (!dicts.TryAdd(keyOf(row), row))
                throw new DuplicateKeyException(typeof(T).Name, keyOf(row), dicts.Count);
        }
    }

    /// <summary>Every row in file order, without the copy that <see cref="GetDatas"/> makes.</summary>
    public IReadOnlyList<T> All => rows;

    /// <summary>The row of a key that the content is known to hold.</summary>
    /// <exception cref="KeyNotFoundException">The table has no such row.</exception>
    public T this[int id] => GetDataById(id) ?? throw new KeyNotFoundException($"{typeof(T).Name} has no row {id}.");

    /// <summary>Every row in file order, in a new list that the caller may change.</summary>
    public List<T> GetDatas() => [.. rows];

    public T? GetDataById(int id) => dicts.GetValueOrDefault(id);
}
