namespace Mainspring.Game.Core.Stages;

public sealed partial class StageManager
{
    public List<DataDrop> GetDropDatas() => dalDrop.GetDatas();

    /// <summary>Draws <paramref name="count"/> different entries of a drop list.</summary>
    public List<Res> GetDropRes(int id, int count) =>
        [.. GameUtil.Shuffle(GameUtil.resToArray(dalDrop[id].Content)).Take(count)];

    /// <summary>Rolls the random award of the current stage; empty when the roll fails.</summary>
    public List<Res> GetRandomAward()
    {
        var config = GetCurStageConfig();
        return GameUtil.InPrize(config.RandomProb) ? GetDropRes(config.RandomAward, config.RandomCnt) : [];
    }

    /// <summary>Rolls the current stage's offer of the prize wheel; empty when the roll fails.</summary>
    public List<Res> GetTurnableAward() => GameUtil.InPrize(GetCurStageConfig().MoreProb) ? DrawWheel() : [];

    /// <summary>
    /// Draws a wheel from the current stage's pool: its cells, and last the prize, which is one of them.
    /// </summary>
    public List<Res> DrawWheel()
    {
        var cells = GetDropRes(GetCurStageConfig().MoreAward, TurnableGridCount);
        return [.. cells, cells[GameUtil.RandomNumber(0, cells.Count)]];
    }

    public List<DataPass> GetAllPassConfig() => dalPass.GetDatas();

    public DataPass? GetPassConfig(int id) => dalPass.GetDataById(id);

    public MPassAward GetMPassAward(int id) => cachePassAward.GetPassAaward(id);

    /// <summary>Records a pass award as claimed. The caller grants it.</summary>
    public void SetPassAwardGet(int id)
    {
        cachePassAward.SetGet(id, 1);
        cachePassAward.FastPersist();
    }
}
