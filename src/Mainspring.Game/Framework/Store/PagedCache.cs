using System.Globalization;

namespace Mainspring.Game.Framework.Store;

/// <summary>A table whose keys begin with a page number and "_", as in "2_5".</summary>
public abstract class PagedCache<TModel> : DBCache<string, TModel>
    where TModel : DBObj<TModel>
{
    /// <summary>A new list of the rows of all pages, leaving out any whose key names no page.</summary>
    protected List<(int Page, string Key, TModel Model)> GetPagedRows()
    {
        List<(int, string, TModel)> rows = [];
        foreach (var (key, model) in GetAllObjs())
        {
            var separator = key.IndexOf('_');
            if (separator > 0 && int.TryParse(key.AsSpan(0, separator), CultureInfo.InvariantCulture, out var page))
                rows.Add((page, key, model));
        }
        return rows;
    }

    protected List<TModel> GetPage(int page) =>
        [.. GetPagedRows().Where(row => row.Page == page).Select(row => row.Model)];

    /// <summary>A sum over the rows of each page that has any.</summary>
    protected Dictionary<int, int> SumByPage(Func<TModel, int> amount) =>
        GetPagedRows().AggregateBy(row => row.Page, 0, (sum, row) => sum + amount(row.Model)).ToDictionary();
}
