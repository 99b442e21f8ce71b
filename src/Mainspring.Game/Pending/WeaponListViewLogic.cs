/*
 * A page with only ZKUIPage's behaviour, and its template, a default Node.
 */
namespace Mainspring.Game.Equipment.Weapons;

public sealed class WeaponListViewLogic : ZKUIPage;

public static class WeaponListViewStub
{
    [Template("Prefabs/UIView/WeaponListView")]
    public static Node Build() => new();
}
