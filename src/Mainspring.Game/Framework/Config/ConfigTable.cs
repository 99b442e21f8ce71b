namespace Mainspring.Game.Framework.Config;

/// <summary>One configuration table, for code that treats all tables alike.</summary>
/// <param name="RowType">The record class, which also names the table's file.</param>
/// <param name="MayBeEmpty">Whether the game can do without its rows.</param>
/// <param name="Load">Reads and indexes the table, and answers its rows.</param>
public sealed record ConfigTable(Type RowType, bool MayBeEmpty, Func<DataManager, IReadOnlyList<BaseMdl>> Load)
{
    public string Name => RowType.Name;

    public static ConfigTable Of<TRow, TDal>(bool mayBeEmpty = false)
        where TRow : BaseMdl
        where TDal : BaseDal, new() =>
        new(
            typeof(TRow),
            mayBeEmpty,
            data =>
            {
                data.GetDal<TDal>();
                return data.GetDatas<TRow>();
            }
        );
}
