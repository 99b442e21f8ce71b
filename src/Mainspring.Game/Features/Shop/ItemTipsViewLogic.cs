/*
 * Fills a dialog that shows one bag item. Awake looks the item up by the id in the page data,
 * reads the held count once, and uses it for both the reward cell and the count text; both buttons
 * just close.
 */
using Mainspring.Game.Core.Items;

namespace Mainspring.Game.Features.Shop;

/// <summary>Describes a bag item. Its page data is the item's id.</summary>
public sealed class ItemTipsViewLogic : ZKUIPage
{
    protected override bool RebuildsOnShow => true;

    protected override void Awake(Node go)
    {
        go.OnClick("node_Close", Close);
        go.OnClick("node_Btns/btn_Sure", Close);

        var item = DataManager.Instance.GetDal<DalItem>()[Data<int>()];
        var held = (int)ItemManager.Instance.GetItemCount(ResourceType.Item, item.Id);
        go["node_Info/comp_Item"].ShowReward(new Res(ResourceType.Item, item.Id, held));
        go.SetText("node_Info/txt_Name", item.Name);
        go.Format("node_Info/txt_Count", held);
        go.SetText("node_Inlay/txt_Desc", item.Desc);
    }
}
