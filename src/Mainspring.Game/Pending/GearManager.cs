/*
 * Offers a skill check for gears that has no effect.
 */
namespace Mainspring.Game.Core.Gears;

public sealed class GearManager : Singleton<GearManager>
{
    public void CheckAllGearSkill() { }
}
