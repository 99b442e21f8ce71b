/*
 * Fills the award dialog from its page data when it is built: one comp_Award tile goes into the
 * grid for each Res, and both the close node and the confirm button just close the page.
 */
using Mainspring.Game.Equipment.Artifacts;

namespace Mainspring.Game.Framework.Ui;

/// <summary>Lists what the player has just received. Its page data is a list of <see cref="Res"/>.</summary>
public sealed class CommonAwardViewLogic : ZKUIPage
{
    /// <summary>
    /// Rows are added only in Awake, so a page kept from an earlier show would still list the
    /// earlier awards.
    /// </summary>
    protected override bool RebuildsOnShow => true;

    protected override void Awake(Node go)
    {
        go.OnClick("node_Close", Close);
        go.OnClick("node_Btns/btn_Sure", Close);

        var grid = go["node_Award/node_Scroll/grid_Award"];
        foreach (var res in Data<IEnumerable<Res>>())
            showAward(GameUtil.CreateComp("comp_Award", grid), res);
    }

    private static void showAward(Node comp, Res res)
    {
        var icon = SpriteManager.Instance.GetIconSptByRes(res);
        if (res.Type == (int)ResourceType.Equip)
            comp.SetSprite("img_Icon", icon);
        else
            comp.SetNativeSprite("img_Icon", icon);

        // A skill card's count is shown divided by SkillMoreChooseCount.
        var count = res.Is(ResourceType.Item, SkillCard) ? res.Count / SkillMoreChooseCount : res.Count;
        comp.SetText("txt_Name", GameUtil.GetResName(res) + (res.Count > 1 ? $" x{GameUtil.NumToString(count)}" : ""));

        // Only an artifact's icon answers a click, which opens its details by the resource's ID.
        if (res.Type == (int)ResourceType.Artifact)
            AddButton(comp, onIconClick, "img_Icon", res.ID);
    }

    private static void onIconClick(int id) => ShowPage<ArtifactDetailViewLogic>(id);
}
