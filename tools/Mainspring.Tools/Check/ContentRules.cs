namespace Mainspring.Tools.Check;

/// <summary>
/// The rules of one area of the content. Every subclass is found and run by <see cref="ContentCheck"/>.
/// A rule reports what is wrong and goes on, so that one run shows every error.
/// </summary>
internal abstract partial class ContentRules
{
    protected LoadedContent Content
    {
        get => field ?? throw new InvalidOperationException("No check is running.");
        private set;
    }

    public void Apply(LoadedContent content)
    {
        Content = content;
        Check();
    }

    protected abstract void Check();

    /// <summary>The rows of a table, in file order.</summary>
    protected static IReadOnlyList<T> Rows<T>()
        where T : BaseMdl => DataManager.Instance.GetDatas<T>();

    /// <summary>The first row with a key, or null.</summary>
    protected static T? Find<T>(int key)
        where T : BaseMdl => Rows<T>().FirstOrDefault(row => KeyOf(row) == key);

    /// <summary>Reports the message on the row's line unless the rule holds, and answers whether it does.</summary>
    protected bool Require(BaseMdl row, bool holds, string message)
    {
        if (!holds)
            Content.Report(row, message);
        return holds;
    }

    /// <summary>A rule about a table as a whole.</summary>
    protected bool RequireTable<T>(bool holds, string message)
        where T : BaseMdl
    {
        if (!holds)
            Content.Errors.Add(new(typeof(T).Name, 1, message));
        return holds;
    }

    /// <summary>The table has a row for each of these keys.</summary>
    protected void RequireRows<T>(params IEnumerable<int> keys)
        where T : BaseMdl
    {
        foreach (var key in keys)
            RequireTable<T>(Find<T>(key) is not null, $"row {key} is needed");
    }

    /// <summary>The table's keys run 1, 2, 3 and so on in file order.</summary>
    protected void RequireNumbered<T>()
        where T : BaseMdl
    {
        var expected = 1;
        foreach (var row in Rows<T>())
        {
            Require(row, KeyOf(row) == expected, $"row {expected} must come next");
            expected = (KeyOf(row) ?? expected) + 1;
        }
    }

    /// <summary>The row of table <typeparamref name="T"/> that <paramref name="row"/> names, which must exist.</summary>
    protected T? Reference<T>(BaseMdl row, int key)
        where T : BaseMdl
    {
        var found = Find<T>(key);
        // An empty table is an error of its own.
        Require(
            row,
            found is not null || Rows<T>().Count == 0,
            $"{typeof(T).Name["Data".Length..].ToLowerInvariant()} {key} does not exist"
        );
        return found;
    }

    protected void RequireSprite(BaseMdl row, string path) =>
        Require(row, SpriteLibrary.Instance.Get(path) is not MissingSprite, $"sprite {path} does not exist");

    protected void RequireIcon(BaseMdl row, IconType type, int id) => RequireSprite(row, IconPath(type, id));

    /// <summary>The resource path at which the game looks for an icon.</summary>
    protected static string IconPath(IconType type, int id) =>
        $"UI/Icon/{type}/{type.ToString().ToLowerInvariant()}_{id}";

    private static int? KeyOf(BaseMdl row) =>
        row switch
        {
            DataCenterUpgrade level => level.Level,
            DataGuide step => step.Step,
            DataRecharge product => product.RechargeId,
            _ => row.GetType().GetProperty("Id")?.GetValue(row) as int?,
        };
}
