namespace Mainspring.Game.Framework.Config;

/// <summary>Needed tables that may still be empty. Goes once every table has its rows.</summary>
public static class UnfilledTables
{
    public static IReadOnlyList<string> Names { get; } = ["DataSmallWorld", "DataSmallWorldBuff", "DataSmallWorldGear"];
}
