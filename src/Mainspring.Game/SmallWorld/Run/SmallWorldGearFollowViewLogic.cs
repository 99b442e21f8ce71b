using Mainspring.Game.GearScreens.Upgrade;

namespace Mainspring.Game.SmallWorld.Run;

/// <summary>Picks a follower within the run. Its page data is the holder's place in the team, "_", and the slot's index.</summary>
public sealed class SmallWorldGearFollowViewLogic : FollowerPicker
{
    protected override IReadOnlyList<MGear> Team => World.GetMSmallWorld().Gears;

    private static SmallWorldManager World => SmallWorldManager.Instance;

    protected override MGear HolderOf(int key) => Team[key];

    protected override string NameOf(MGear gear) => World.ConfigOf(gear).Name;

    protected override bool checkCanFushu(MGear gear) =>
        !Team.Any(holder => holder.FollowIds?.Contains(gear.Id) == true);

    protected override void Save(MGear holder, MGear follower) => World.SmallWorldPersist();
}
