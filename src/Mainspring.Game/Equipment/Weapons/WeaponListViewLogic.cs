/*
 * Fills the collection with one cell per owned weapon and leads on to the detail and summary
 * pages. The list is read once in Awake.
 */
namespace Mainspring.Game.Equipment.Weapons;

/// <summary>The weapons that the player owns.</summary>
public sealed class WeaponListViewLogic : ZKUIPage
{
    protected override void Awake(Node go)
    {
        go.OnClick("node_Close", Close);
        go.OnClick("node_Btns/btn_Box", () => GameUtil.ShowMessage("功能未开放！"));
        go.OnClick("node_Btns/btn_Attr", () => ShowPage<WeapontAttrViewLogic>());

        var weapons = WeaponManager.Instance.GetAllWeapons();
        go.SetActive("txt_Empty", weapons.Count == 0);
        foreach (var weapon in weapons)
            showWeapon(GameUtil.CreateComp("comp_Weapon", go["node_Scroll/grid_Content"]), weapon);
    }

    private static void showWeapon(Node comp, MWeapon weapon)
    {
        comp.Name = $"comp_Weapon{weapon.Id}";
        comp.SetSprite("img_Icon", Sprites.Of(IconType.Weapon, weapon.Id));
        // A weapon without a table row keeps its cell, with an empty name.
        comp.SetText("txt_Name", WeaponManager.Instance.GetWeaponConfigById(weapon.Id)?.Name ?? "");
        comp.Format("txt_Count", weapon.Count);
        // The id travels as page data, which WeaponDetailViewLogic reads as an int.
        comp.OnClick("img_Bg", () => ShowPage<WeaponDetailViewLogic>(weapon.Id));
    }
}
