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

    protected override void onGetClick(DataSmallWorld stage)
    {
        if (!CheckTable())
            return;
        base.onGetClick(stage);
        RedPointManager.Instance.UpdateGearRedPoint();
    }

    private static bool CheckTable() =>
        DBManager.Instance.TableIsExist("smallworlddaily") || GameUtil.Refuse("数据获取失败！");

    private void onBtnOnekeyClick()
    {
        if (!CheckTable())
            return;
        Awards.ClaimAll();
        foreach (var stage in Awards.Stages)
            updateComp(stage);
    }
}
