/*
 * Lists the weapon totals of the attributes whose table row has Weapon set to 1.
 */
using Mainspring.Game.Core.Attributes;

namespace Mainspring.Game.Equipment.Weapons;

/// <summary>What all weapons give together.</summary>
public sealed class WeapontAttrViewLogic : ZKUIPage
{
    protected override void Awake(Node go)
    {
        go.OnClick("node_Close", Close);
        go.OnClick("btn_Sure", Close);

        var listed = DataManager.Instance.GetDal<DalAttr>().All.Where(attr => attr.Weapon == 1);
        // Concat puts nothing between the lines, so any break has to come from AttrLines.Total.
        var lines = listed.Select(attr => AttrLines.Total(attr, AttrManager.Instance.GetWeaponAttr(attr.Id).AttrValue));
        go.SetText("node_Scroll/txt_Notice", string.Concat(lines));
    }
}
