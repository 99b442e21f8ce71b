namespace ZODidaverar.DB;

/// <summary>
/// The base of every saved model. Its two properties are never set: they are here because the
/// row format ends every object with <c>"Data":null,"Key":""</c>.
/// </summary>
public abstract class DBObj<T>
    where T : DBObj<T>
{
    public T? Data { get; }

    public string Key { get; } = "";
}
