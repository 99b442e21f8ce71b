/*
 * Shows the weapon whose id came as page data, joining its table row with the player's own count.
 */
namespace Mainspring.Game.Equipment.Weapons;

/// <summary>What one copy of a weapon gives. Its page data is the weapon's id.</summary>
public sealed class WeaponDetailViewLogic : ZKUIPage
{
    /// <summary>
    /// The id is read only in Awake, so a page kept from an earlier weapon would show the wrong
    /// one.
    /// </summary>
    protected override bool RebuildsOnShow => true;

    protected override void Awake(Node go)
    {
        go.OnClick("node_Close", Close);
        go.OnClick("node_Btns/btn_Sure", Close);
        // The close buttons are wired above, so an unknown id still leaves a page that can be
        // closed.
        if (WeaponManager.Instance.GetWeaponConfigById(Data<int>()) is not { } weapon)
            return;

        var icon = Sprites.Of(IconType.Weapon, weapon.Id);
        go.SetSprite("node_Info", Spotlight.For(icon) with { Rays = true });
        go.SetSprite("node_Info/img_Icon", icon);
        go.SetText("node_Info/txt_Name", weapon.Name);
        go.Format("node_Info/txt_Count", WeaponManager.Instance.GetMWeapon(weapon.Id)?.Count ?? 0);
        foreach (var (index, (type, value)) in weapon.Attrs.Index())
            go.SetText($"node_Attr/txt_Desc{index + 1}", AttrLines.Bonus(type, value));
    }
}
