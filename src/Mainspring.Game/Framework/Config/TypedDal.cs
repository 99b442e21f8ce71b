namespace Mainspring.Game.Framework.Config;

/// <summary>A table whose rows also form groups by type. The rows of a type stand together.</summary>
public abstract class TypedDal<T>(Func<T, int> keyOf, Func<T, int> typeOf) : BaseDal<T>(keyOf)
    where T : BaseMdl
{
    private readonly Dictionary<int, IReadOnlyList<T>> typeDicts = GroupRuns(Rows<T>(), typeOf);

    /// <summary>The rows of each type, in file order.</summary>
    public IReadOnlyDictionary<int, IReadOnlyList<T>> GetTypeDicts() => typeDicts;
}
