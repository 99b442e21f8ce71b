namespace Mainspring.Game.Framework.Config;

/// <summary>Answers lookups in one configuration table. Obtained from <see cref="DataManager"/>.</summary>
public abstract class BaseDal
{
    protected static IReadOnlyList<T> Rows<T>()
        where T : BaseMdl => DataManager.Instance.GetDatas<T>();

    /// <summary>Files each run of adjacent rows with the same key under that key.</summary>
    /// <exception cref="DuplicateKeyException">A key has two separate runs.</exception>
    protected static Dictionary<int, IReadOnlyList<T>> GroupRuns<T>(IReadOnlyList<T> rows, Func<T, int> keyOf)
    {
        var groups = new Dictionary<int, IReadOnlyList<T>>();
        List<T> run = [];
        for (var index = 0; index < rows.Count; index++)
        {
            var key = keyOf(rows[index]);
            if (index == 0 || key != keyOf(rows[index - 1]))
            {
                run = [];
                if (!groups.TryAdd(key, run))
                    throw new DuplicateKeyException(typeof(T).Name, key, index);
            }
            run.Add(rows[index]);
        }
        return groups;
    }
}
