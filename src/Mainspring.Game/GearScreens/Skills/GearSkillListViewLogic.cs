/*
 * Only closes the page, since the template already holds its whole content.
 */
namespace Mainspring.Game.GearScreens.Skills;

public sealed class GearSkillListViewLogic : ZKUIPage
{
    protected override void Awake(Node go)
    {
        go.OnClick("node_Close", Close);
        go.OnClick("node_Btns/btn_Sure", Close);
    }
}
