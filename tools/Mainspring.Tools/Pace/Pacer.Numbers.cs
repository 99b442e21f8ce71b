using Mainspring.Game.Core.Player;

namespace Mainspring.Tools.Pace;

// The stored numbers that grow without end, watched for the point at which they stop being numbers.
internal sealed partial class Pacer
{
    private void NoteNumbers()
    {
        diary.Note("金币", Gold);
        diary.Note("钻石", Diamonds);
        diary.Note("关卡血量", Stages.GetStageMaxProg());
        diary.Note("关卡进度", Stage.CurProg);
        diary.Note("最强怪物秒伤", PlayerManager.Instance.GetMPlayer().MaxGear);
        diary.Note("总秒伤", Gears.GetTotalPowerBySec());
        foreach (var gear in Gears.OwnedGears)
        {
            diary.Note("怪物攻击", gear.Power);
            diary.Note("升级价格", GoldIn(Gears.GetGearUpgradeCost(gear.Id)));
        }
        foreach (var item in DataManager.Instance.GetDal<DalItem>().All.Where(item => item.Id > SmallGoldId))
            diary.Note("物品数量", Items.GetItemCount(ResourceType.Item, item.Id));
    }
}
