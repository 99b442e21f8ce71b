/*
 * Keeps the save's version code in one row. A new save takes the running game's code, and
 * UpdateDbVersion replaces it.
 */
namespace Mainspring.Game.Data.Save;

public sealed class CacheDbTick : SingleRowCache<MDbTick>
{
    public MDbTick GetMDbTick() => Row;

    public void UpdateDbVersion(int version)
    {
        Row.Version = version;
        UpdateRow();
    }

    protected override MDbTick NewRow() => new() { Version = SDKManager.Instance.GetVersionCode() };
}
