using Mainspring.Game.Core.Conditions;
using Mainspring.Game.Core.Items;

namespace Mainspring.Game.Tests;

/// <summary>The counts that tests of every part of the game read back.</summary>
public static class Tally
{
    /// <summary>A condition counter, as tasks, achievements and eggs read it.</summary>
    public static int Counted(CondType type) => CondManager.Instance.GetCondCount((int)type, 0);

    /// <summary>How many of a bag item the player holds.</summary>
    public static double Held(int itemId) => ItemManager.Instance.GetItemCount(ResourceType.Item, itemId);
}
