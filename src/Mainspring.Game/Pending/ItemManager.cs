/*
 * Answers an item count of 0 whatever the type and id; adding and persisting change nothing.
 */
namespace Mainspring.Game.Core.Items;

public sealed class ItemManager : Singleton<ItemManager>
{
    public double GetItemCount(int type, int id) => 0;

    public void AddItemCount(Res res, bool persist, bool notifacition) { }

    public void FastPersist(ResourceType type) { }
}
