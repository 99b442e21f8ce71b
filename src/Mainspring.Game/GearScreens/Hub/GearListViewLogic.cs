namespace Mainspring.Game.GearScreens.Hub;

/// <summary>A list of gears that nothing opens or fills: the hub has its own.</summary>
public sealed class GearListViewLogic : ZKUIPage
{
    protected override void Awake(Node go) => go.OnClick("node_Close", Close);
}
