using Mainspring.Game.Core.Items;

namespace Mainspring.Game.Equipment.Equips;

/// <summary>
/// A page that improves a piece for stones. Its page data is a <see cref="Message"/> with the piece's GUID as its
/// content, and an action to run after each success.
/// </summary>
public abstract class EquipWorkPage : EquipPage
{
    protected override string Guid => Data<Message>().Content;

    protected Action? AfterSuccess => Data<Message>().CallFunc;

    protected static bool HasStones(int stoneId, int need) =>
        ItemManager.Instance.HasEnough(ResourceType.Item, stoneId, need);
}
