using Mainspring.Game.Core.Attributes;
using Mainspring.Game.Core.Conditions;
using Mainspring.Game.Core.Gears;
using Mainspring.Game.Core.Items;
using Mainspring.Game.Core.Player;
using Mainspring.Game.Core.Skills;
using Mainspring.Game.Equipment.Artifacts;
using Mainspring.Game.SmallWorld.Research;

namespace Mainspring.Game.Core.Stages;

/// <summary>The run through the stages: their targets, advancing after a win, and starting over.</summary>
public sealed partial class StageManager : Singleton<StageManager>
{
    private const int RestartGold = 10_000;
    private const int NewPassGold = 100_000;

    /// <summary>From this pass on the targets grow by a tenth a pass instead of a quarter.</summary>
    private const int SlowGrowthPass = 50;
    private const float GrowthAtSlowGrowthPass = 70064.92f;

    private readonly DalEgg dalEgg = DataManager.Instance.GetDal<DalEgg>();
    private readonly DalStage dalStage = DataManager.Instance.GetDal<DalStage>();
    private readonly CacheStage cacheStage = CacheManager.Instance.GetCache<CacheStage>();
    private readonly DalDrop dalDrop = DataManager.Instance.GetDal<DalDrop>();
    private readonly DalPass dalPass = DataManager.Instance.GetDal<DalPass>();
    private readonly CachePassAward cachePassAward = CacheManager.Instance.GetCache<CachePassAward>();
    private double passAdd;

    private MStage Stage => field ??= cacheStage.GetStage();

    public void Init() => passAdd = 0;

    public DataStage? GetStageConfigById(int id)
    {
        var config = dalStage.GetDataById(id);
        if (config is null)
            Scene.Current.Log.Error($"在配置中没有找到id为 {id} 的关卡");
        return config;
    }

    public DataStage GetCurStageConfig() => dalStage[Stage.CurStage];

    public List<DataStage> GetAllStageConfig() => dalStage.GetDatas();

    /// <summary>The last stage of a pass.</summary>
    public int GetMaxStage() => dalStage.All[^1].Id;

    public MStage GetMStage() => Stage;

    /// <summary>The number of completed passes.</summary>
    public int GetPassCnt() => Stage.CurPass;

    /// <summary>What so many completed passes add to the factor of every target: 1, 21, 41 and on.</summary>
    public double GetPassAddByPassCnt(int passcnt)
    {
        var growth =
            passcnt < SlowGrowthPass
                ? (float)Math.Pow(1.25f, passcnt)
                : GrowthAtSlowGrowthPass * (float)Math.Pow(1.1f, passcnt - SlowGrowthPass);
        return Math.Floor((double)(passcnt * 20f) + growth);
    }

    public void InitPassAdd() => passAdd = GetPassAddByPassCnt(Stage.CurPass);

    public double GetPassAdd()
    {
        if (passAdd == 0)
            InitPassAdd();
        return passAdd;
    }

    /// <summary>The damage that wins the current stage.</summary>
    public double GetStageMaxProg() => Math.Floor((GetPassAdd() + 1) * GetCurStageConfig().TargetValue);

    /// <summary>The damage still needed; negative once the target is overshot.</summary>
    public double GetSurplusPower() => Math.Floor(GetStageMaxProg() - Stage.CurProg);

    public bool CheckPassStage() => GetStageMaxProg() <= Stage.CurProg;

    /// <summary>Adds damage to the current stage, in memory only.</summary>
    public void StageAddPower(double power) => Stage.CurProg += power;

    public void StagePersist()
    {
        cacheStage.UpdateStage();
        cacheStage.FastPersist();
    }

    /// <summary>Books a win. Damage beyond the target is lost.</summary>
    public void NextStage()
    {
        Stage.CurStage++;
        Stage.CurProg = 0;
        var stagesWon = Stage.CurStage + GetMaxStage() * Stage.CurPass - 1;
        Stage.MaxStage = Math.Max(Stage.MaxStage, stagesWon);
        if (Stage.CurStage > GetMaxStage())
            CompletePass();

        StagePersist();
        CondManager.Instance.SetCondCount(CondType.PassStageId, stagesWon);
        ArtifactManager.Instance.CheckInlayGridUnlock();
    }

    /// <summary>Starts over at stage 1 with only the first gear: in the next pass, or else in the same one.</summary>
    public void RestartStage(bool isPass)
    {
        Stage.CurStage = 1;
        Stage.CurProg = 0;
        if (isPass)
        {
            Stage.CurPass++;
            Stage.IsPass = false;
        }
        StagePersist();

        GearManager.Instance.GearRestart();
        ItemManager.Instance.SetItemCount((int)ResourceType.Currency, GoldId, RestartGold);
        if (isPass)
        {
            InitPassAdd();
            ItemManager.Instance.AddItemCount(ResourceType.Currency, GoldId, NewPassGold);
        }
        ResearchManager.Instance.ResetAllResearch();
        GearManager.Instance.ResetPowerRank();
        PlayerManager.Instance.Change(player => player.CreateTick = GameUtil.NowTick());
        SkillImp.Instance.InitSkills();
        NotifacitionCenter.Instance.PushNotification(EventDefine.StageRestart);
        AttrManager.Instance.Init();
    }

    private void CompletePass()
    {
        Stage.CurStage = GetMaxStage();
        var seconds = (int)(GameUtil.NowTick() - PlayerManager.Instance.GetMPlayer().CreateTick);
        if (Stage.PassTime == 0 || Stage.PassTime >= seconds)
            Stage.PassTime = seconds;
        ZKUIPage.ShowPage<StagePassViewLogic>();
        Stage.IsPass = true;
    }
}
