using System.Reflection;
using System.Runtime.ExceptionServices;
using System.Text;
using System.Text.Json;

namespace Mainspring.Game.Framework.Config;

/// <summary>
/// Reads the packaged configuration tables, each on first use, and keeps them for the life of
/// the game. A table that is missing or damaged reads as empty.
/// </summary>
public sealed class DataManager : Singleton<DataManager>
{
    private readonly Dictionary<Type, BaseDal> dalDicts = [];
    private readonly Dictionary<Type, object> dataDicts = [];

    /// <exception cref="DuplicateKeyException">The table holds a key twice.</exception>
    public T GetDal<T>()
        where T : BaseDal, new()
    {
        if (dalDicts.TryGetValue(typeof(T), out var dal))
            return (T)dal;

        try
        {
            return (T)(dalDicts[typeof(T)] = new T());
        }
        catch (TargetInvocationException wrapper) when (wrapper.InnerException is { } cause)
        {
            // `new T()` goes through reflection, which wraps whatever the constructor throws.
            ExceptionDispatchInfo.Throw(cause);
            throw;
        }
    }

    /// <summary>The rows of the table named after <typeparamref name="T"/>, in file order.</summary>
    public IReadOnlyList<T> GetDatas<T>()
        where T : BaseMdl
    {
        if (!dataDicts.TryGetValue(typeof(T), out var rows))
            dataDicts[typeof(T)] = rows = ReadJsonData<T>(typeof(T).Name);
        return (IReadOnlyList<T>)rows;
    }

    /// <summary>
    /// Loads every table that the game needs. Start-up asks before it writes anything, because
    /// default rows made from a broken table would spoil the save.
    /// </summary>
    /// <returns>A message for the player that names the first broken table, or null.</returns>
    public string? FindBrokenTable()
    {
        foreach (var table in ConfigTables.All.Where(table => !table.MayBeEmpty))
        {
            try
            {
                if (table.Load(this).Count == 0)
                    return $"配置表 {table.Name} 缺失或已损坏，请重新安装游戏！";
            }
            catch (DuplicateKeyException duplicate)
            {
                return $"配置表 {table.Name} 的编号 {duplicate.Key} 重复，请重新安装游戏！";
            }
        }
        return null;
    }

    private static List<T> ReadJsonData<T>(string path)
    {
        var json = ZKEngine.Decode(getTextForStreamingAssets(path + ".json"), GameSettings.Current.ConfigKey);
        if (json.Length == 0)
            return [];

        try
        {
            return (List<T>?)JsonSerializer.Deserialize(json, typeof(List<T>), TableJsonContext.Default) ?? [];
        }
        catch (JsonException failure)
        {
            Scene.Current.Log.Error($"error : {path}.json: {failure.Message}");
            return [];
        }
    }

    private static string getTextForStreamingAssets(string path)
    {
        var assets = Scene.Current.Host.Assets;
        if (assets.ReadBytes(path) is { } bytes)
            return Encoding.UTF8.GetString(bytes);

        Scene.Current.Log.Error("error : " + assets.Locate(path));
        return "";
    }
}
