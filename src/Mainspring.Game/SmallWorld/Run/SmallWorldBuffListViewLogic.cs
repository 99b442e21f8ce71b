/*
 * Fills the grid with one card per owned buff, each opening that buff's detail page.
 */
namespace Mainspring.Game.SmallWorld.Run;

public sealed class SmallWorldBuffListViewLogic : ZKUIPage
{
    protected override void Awake(Node go)
    {
        go.OnClick("node_Close", Close);

        var world = SmallWorldManager.Instance;
        foreach (var owned in world.GetAllBuffs())
        {
            // A buff without a config has nothing to show and gets no card.
            if (world.GetBuffConfig(owned.BuffId) is not { } buff)
                continue;

            var comp = GameUtil.CreateComp("comp_Buff", go["node_Scroll/grid_Content"]);
            // The GUID tells apart two owned copies of the same buff.
            comp.OnClick("img_Bg", () => ShowPage<SmallWorldBuffDetailViewLogic>(owned.Guid));
            comp.ShowBuffIcon(buff);
            comp.SetText("txt_Name", buff.ColoredName());
        }
    }
}
