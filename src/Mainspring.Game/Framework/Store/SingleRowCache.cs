namespace Mainspring.Game.Framework.Store;

/// <summary>A table of exactly one row, which is created when the save lacks it.</summary>
public abstract class SingleRowCache<TModel> : DBCache<int, TModel>
    where TModel : DBObj<TModel>
{
    private const int RowKey = 1;

    protected SingleRowCache() => Row = GetObj(RowKey) ?? AddAndPersist(RowKey, NewRow());

    protected TModel Row { get; }

    /// <summary>The row of a new save. It is asked for before a derived constructor has run.</summary>
    protected abstract TModel NewRow();

    protected void UpdateRow() => UpdateObj(RowKey);
}
