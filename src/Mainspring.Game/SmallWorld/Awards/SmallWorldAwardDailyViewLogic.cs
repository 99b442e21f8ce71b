/*
 * Runs the daily award list, adding a claim-all button to what StageAwardPage does. Both ways of
 * claiming first check that the daily table exists.
 */
using Mainspring.Game.Features.RedPoints;

namespace Mainspring.Game.SmallWorld.Awards;

public sealed class SmallWorldAwardDailyViewLogic : StageAwardPage
{
    protected override StageAwards Awards { get; } = new DailyAwards();

    protected override void Awake(Node go)
    {
        base.Awake(go);
        go.OnClick("btn_Onekey", onBtnOnekeyClick);
    }

    protected override bool onGetClick(DataSmallWorld stage)
    {
        // The table check must stay first: the base call already records and grants the award.
        if (!CheckTable() || !base.onGetClick(stage))
            return false;
        RedPointManager.Instance.UpdateGearRedPoint();
        return true;
    }

    private static bool CheckTable() =>
        DBManager.Instance.TableIsExist("smallworlddaily") || GameUtil.Refuse("数据获取失败！");

    private void onBtnOnekeyClick()
    {
        if (!CheckTable())
            return;
        Awards.ClaimAll();
        // ClaimAll does not report which stages it granted, so each row is refreshed.
        foreach (var stage in Awards.Stages)
            updateComp(stage);
    }
}
