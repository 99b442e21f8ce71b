/*
 * Gives each test its own running game, with Save reading the same folder from outside. The static
 * helpers go through the CacheManager singleton, not through Game.
 */
namespace Mainspring.Game.Tests.Framework.Store;

/// <summary>A game on a new save whose first rows are written, and a view of its file.</summary>
public abstract class SaveTest : IDisposable
{
    protected SaveTest()
    {
        // Game's initializer has already run here, so its DataFolder can be used.
        Save = new SaveFile(Game.DataFolder);
        // Requested before the step so that their rows get written in it.
        Cache<CachePlayer>();
        Cache<CacheResource>();
        Cache<CacheDbTick>();
        Game.Step();
    }

    protected HeadlessGame Game { get; } = new();

    private protected SaveFile Save { get; }

    protected static double Gold => Cache<CacheResource>().GetResourceCount(ConstDefine.GoldId);

    public void Dispose() => Game.Dispose();

    protected static T Cache<T>()
        where T : DBCache, new() => CacheManager.Instance.GetCache<T>();

    protected static void AddGold(double amount) => Cache<CacheResource>().AddResourceCount(ConstDefine.GoldId, amount);

    protected void KillAndRestart()
    {
        Game.Kill();
        Game.Restart();
    }
}
