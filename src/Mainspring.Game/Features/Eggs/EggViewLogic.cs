/*
 * Fills the egg dialog with one card per egg when the page wakes, and pays an egg when its button
 * is clicked. EggHunt holds the state; updateComp only copies it onto a card, both at the start
 * and after a claim. The egg's id in the card's name is how a claim finds its card again.
 */
using Mainspring.Game.Features.RedPoints;

namespace Mainspring.Game.Features.Eggs;

public sealed class EggViewLogic : ZKUIPage
{
    private const int HueStep = 47;

    private Node grid_Content => transform["node_Scroll/grid_Content"];

    protected override void Awake(Node go)
    {
        go.OnClick("node_Close", Close);
        foreach (var egg in EggHunt.All)
        {
            var comp = GameUtil.CreateComp("comp_Egg", grid_Content).Named($"comp_Egg_{egg.Id}");
            AddButton(comp, onBtnGetClick, "node_Btns/btn_Get", egg);
            comp.OnClick("node_Btns/btn_NoFind", () => GameUtil.ShowMessage("尚未发现彩蛋！"));
            comp.OnClick("node_Btns/btn_Got", () => GameUtil.ShowMessage("已领取彩蛋奖励！"));
            updateComp(comp, egg);
        }
    }

    private static void updateComp(Node comp, DataEgg egg)
    {
        var (found, claimed) = (EggHunt.IsFound(egg), EggHunt.IsClaimed(egg));
        var shell = Sprites.Other(found ? "egg_found" : "egg_hidden");
        // Only a Figure carries a hue, so another kind of sprite is shown as it is. Egg 3 gets hue
        // 141.
        comp.SetSprite("img_Egg", shell is Figure painted ? painted with { Hue = egg.Id * HueStep } : shell);
        comp.SetText("txt_Name", egg.Name);
        comp.SetText("txt_Cond", found ? egg.Desc : "？？？？？？");
        // Shows the first reward only, though a claim pays the whole award; an award must
        // therefore hold at least one entry.
        comp["comp_Item"].ShowReward(GameUtil.resToArray(egg.Award)[0]);
        comp.SetActive("node_Btns/btn_Get", found && !claimed);
        comp.SetActive("node_Btns/btn_NoFind", !found);
        comp.SetActive("node_Btns/btn_Got", found && claimed);
    }

    private void onBtnGetClick(DataEgg egg)
    {
        // Asked again at the click because EggHunt.Claim does not check.
        if (EggHunt.IsClaimed(egg) || !EggHunt.IsFound(egg))
        {
            GameUtil.ShowMessage(EggHunt.IsClaimed(egg) ? "奖励已领取！" : "尚未发现彩蛋！");
            return;
        }

        EggHunt.Claim(egg);
        updateComp(grid_Content[$"comp_Egg_{egg.Id}"], egg);
        RedPointManager.Instance.UpdateGearRedPoint();
    }
}
