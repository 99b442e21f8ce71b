using Mainspring.Game.Core.Items;

namespace Mainspring.Game.Features;

/// <summary>The player's diamonds. Every change is written and announced.</summary>
public static class Diamonds
{
    public static Res Of(int count) => new(ResourceType.Currency, DiamondId, count);

    public static bool Cover(int price) => ItemManager.Instance.HasEnough(Of(price));

    public static void Grant(int count) => ItemManager.Instance.AddItemCount(Of(count));

    public static void Spend(int price) => Grant(-price);

    /// <summary>An amount as a toast names it: "钻石x30".</summary>
    public static string Describe(int count) => $"{GameUtil.GetResName(Of(count))}x{count}";
}
