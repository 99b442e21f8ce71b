/*
 * Looks up an owned buff by its GUID, then its config by buff id, and fills the dialog from both.
 */
namespace Mainspring.Game.SmallWorld.Run;

/// <summary>One owned buff. Its page data is the buff's GUID.</summary>
public sealed class SmallWorldBuffDetailViewLogic : ZKUIPage
{
    protected override void Awake(Node go)
    {
        go.OnClick("node_Close", Close);
        go.OnClick("node_Btns/btn_Sure", Close);

        var world = SmallWorldManager.Instance;
        // If either lookup fails, the dialog keeps its blank texts; the close buttons work because
        // they are bound before this.
        if (world.GetMBuff(Data<string>()) is not { } owned || world.GetBuffConfig(owned.BuffId) is not { } buff)
            return;

        go["node_Info/comp_Buff"].ShowBuffIcon(buff);
        go.SetText("node_Info/txt_Name", buff.ColoredName());
        go.SetText("node_Info/txt_Desc", buff.Desc);

        // No matching gear means the buff is shown as one for all monsters, without an icon.
        var target = world.GetMGearById(owned.GearId);
        go.SetActive("node_Choose/comp_Gear", target is not null);
        go.SetText("node_Choose/txt_Gear", target is null ? "全体怪物" : world.ConfigOf(target).Name);
        if (target is not null)
            go.SetSprite("node_Choose/comp_Gear/img_Icon", Sprites.Of(IconType.Gear, target.Id));
    }
}
