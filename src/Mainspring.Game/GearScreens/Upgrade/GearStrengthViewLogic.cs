/*
 * Shows how far a gear has been strengthened and buys the next step. Awake wires the buttons and
 * fills the page; a successful purchase fills it again, shows a message and announces the change.
 */
namespace Mainspring.Game.GearScreens.Upgrade;

public sealed class GearStrengthViewLogic : GearServicePage
{
    protected override void Awake(Node go)
    {
        go.OnClick("node_Close", Close);
        go.OnClick("node_Btns/btn_Sure", onBtnSureClick);
        go.OnClick("node_Btns/btn_NoEnough", onBtnNoEnoughClick);
        onLoadPage();
    }

    private void onLoadPage()
    {
        // At StrengthLevel equal to StrengthMaxCount this is 0, which hides btn_Sure and shows
        // btn_NoEnough.
        var left = StrengthMaxCount - Gear.StrengthLevel;
        // The value is in tenths of a percent: 50 is shown as 5%.
        var gain = $"{Gears.GetStrengthAttrAdd(Gear) / 10}%";
        ShowPortrait();
        transform.Format("node_Tips/txt_Tips", gain, StrengthMaxCount, left, StrengthMaxCount);
        transform.SetActive("node_Btns/btn_Sure", left > 0);
        transform.SetActive("node_Btns/btn_NoEnough", left <= 0);
        transform.Format("node_Cost/txt_Cost", GearStrengthCost);
        // Levels count from 1, so StrengthLevel 2 lights img_Star1 and img_Star2.
        for (var level = 1; level <= StrengthMaxCount; level++)
            transform.SetActive($"node_Tips/node_Stars/img_Star{level}", level <= Gear.StrengthLevel);
    }

    private void onBtnSureClick()
    {
        // On false the page stays as it was, with no success message and no announcement.
        if (!Gears.GearStrength(GearId))
            return;

        onLoadPage();
        GameUtil.ShowMessage("怪物强化成功！");
        AnnounceChange(GearId);
    }

    private static void onBtnNoEnoughClick() => GameUtil.ShowMessage("强化次数已用完！");
}
