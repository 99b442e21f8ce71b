/*
 * Checks that a weapon has a name, an icon and usable attributes.
 */
namespace Mainspring.Tools.Check;

internal sealed class WeaponRules : ContentRules
{
    protected override void Check()
    {
        foreach (var weapon in Rows<DataWeapon>())
        {
            RequireText(weapon, weapon.Name);
            RequireIcon(weapon, IconType.Weapon, weapon.Id);
            foreach (var (type, value) in weapon.Attrs)
            {
                RequireAttribute(weapon, type);
                Require(weapon, value > 0, $"attribute {type} needs a value above 0");
                // An attribute whose row is not found passes here; one that is found must have
                // Weapon set to 1, or the player would not see it in the summary.
                Require(
                    weapon,
                    Find<DataAttr>(type) is null or { Weapon: 1 },
                    $"the weapon summary omits attribute {type}"
                );
            }
        }
    }
}
