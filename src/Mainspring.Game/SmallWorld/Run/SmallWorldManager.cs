using Mainspring.Game.Core.Items;

namespace Mainspring.Game.SmallWorld.Run;

/// <summary>
/// The small world: a timed side run with three gears, stages, buffs and gold of its own. Only the best
/// stage ever and today's best stage outlive a run.
/// </summary>
public sealed partial class SmallWorldManager : Singleton<SmallWorldManager>
{
    /// <summary>How many gears a run takes.</summary>
    public const int TeamSize = 3;

    /// <summary>The seconds allowed for each stage.</summary>
    public const int StageSeconds = 300;

    private const int BonusPerStage = 200_000;
    private const int TenThousand = 10_000;

    private readonly DalSmallWorld dalSmallWorld = DataManager.Instance.GetDal<DalSmallWorld>();
    private readonly CacheSmallWorld cacheSmallWorld = CacheManager.Instance.GetCache<CacheSmallWorld>();
    private readonly DalSmallWorldBuff dalSmallWorldBuff = DataManager.Instance.GetDal<DalSmallWorldBuff>();
    private readonly CacheSmallWorldBuff cacheSmallWorldBuff = CacheManager.Instance.GetCache<CacheSmallWorldBuff>();
    private readonly DalSmallWorldGear dalSmallWorldGear = DataManager.Instance.GetDal<DalSmallWorldGear>();

    /// <summary>True while the run page is open. The main stage and its skill timers stand still meanwhile.</summary>
    public bool isSmallWorld { get; set; }

    private MSmallWorld Run => cacheSmallWorld.GetMSmallWorld();

    public void Init() => isSmallWorld = false;

    public MSmallWorld GetMSmallWorld() => Run;

    public List<DataSmallWorld> GetAllStageConfig() => dalSmallWorld.GetDatas();

    public DataSmallWorld? GetStageConfigById(int id) =>
        dalSmallWorld.GetDataById(id) ?? LogMissing<DataSmallWorld>(id);

    public DataSmallWorld GetCurStageConfig() => dalSmallWorld[Run.Stage];

    public double GetStageMaxProg() => GetCurStageConfig().HpValue;

    /// <summary>The damage still needed; negative once the stage is overshot.</summary>
    public double GetSurplusPower() => Math.Floor(GetStageMaxProg() - Run.Progress);

    public bool CheckPassStage() => GetStageMaxProg() <= Run.Progress;

    public void StageAddPower(double power) => Run.Progress += power;

    /// <summary>Pays small gold without writing it: the main loop's periodic write does that.</summary>
    public static void AddSmallGold(double amount, bool persist = false) =>
        ItemManager.Instance.AddItemCount(ResourceType.Currency, SmallGoldId, amount, persist);

    /// <summary>Starts a run with the given gears, each at level 1 with every skill locked.</summary>
    public void StartRun(IEnumerable<int> gearIds)
    {
        Run.Gears = [.. gearIds.Select(id => NewGear(dalSmallWorldGear[id]))];
        SmallWorldPersist();
    }

    /// <summary>Moves on and pays the new stage's bonus. The last stage is played again and again.</summary>
    public void NextStage()
    {
        var run = Run;
        run.Stage = Math.Min(run.Stage + 1, dalSmallWorld.All[^1].Id);
        run.Progress = 0;
        run.Time = 0;
        run.MaxStage = Math.Max(run.MaxStage, run.Stage);
        run.DailyMax = Math.Max(run.DailyMax, run.Stage);
        SmallWorldPersist();

        var bonus = (run.Stage - 1) * BonusPerStage;
        AddSmallGold(bonus, persist: true);
        GameUtil.ShowMessage($"获得{bonus / TenThousand}万过关金币！");
    }

    /// <summary>Jumps to the best stage ever reached, which unlocks its daily awards. Nothing is paid on the way.</summary>
    public void JumpToMaxStage()
    {
        Run.Stage = Run.DailyMax = Run.MaxStage;
        SmallWorldPersist();
    }

    /// <summary>Ends the run: its gears, gold, buffs and progress are gone.</summary>
    public void LeaveSmallWorld()
    {
        ItemManager.Instance.SetItemCount((int)ResourceType.Currency, SmallGoldId, 0);

        var run = Run;
        run.Stage = 1;
        run.Progress = 0;
        run.Gears = [];
        run.Buffs = new int[OfferSize];
        run.Time = 0;
        SmallWorldPersist();

        cacheSmallWorldBuff.ClearBuffs();
        SmallWorldBuffPersist();
        SmallWorldAttrManager.Instance.Init();
    }

    public void SmallWorldUpdate() => cacheSmallWorld.UpdateSmallWorld();

    public void SmallWorldPersist()
    {
        SmallWorldUpdate();
        cacheSmallWorld.FastPersist();
    }

    /// <summary>Floats a text over the run's stage, if the run page is open.</summary>
    public void ShowTips(string tips) => ZKUIPage.FindPage<SmallWorldViewLogic>()?.showTips(tips);

    private static T? LogMissing<T>(int id)
        where T : class
    {
        Scene.Current.Log.Error($"在配置中没有找到id为 {id} 的关卡");
        return null;
    }
}
