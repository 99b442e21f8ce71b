namespace Mainspring.Game.Data.Save;

public sealed class CacheGear : DBCache<int, MGear>
{
    public void Addgear(int id, double power, float speed, int[] skills) =>
        AddObj(
            id,
            new()
            {
                Id = id,
                PowerLevel = 1,
                Power = power,
                SpeedLevel = 1,
                Speed = speed,
                Skills = skills,
                SkillState = new int[skills.Length],
                AddTick = speed,
            }
        );

    /// <summary>The gear's row, whether or not the gear is owned at present.</summary>
    public MGear? GetGear(int id) => GetObj(id);

    /// <summary>A new list of the owned gears, in the order in which they were first bought.</summary>
    public List<MGear> GetAllGears()
    {
        var owned = new List<MGear>(Objs.Count);
        foreach (var gear in Objs)
        {
            if (gear.IsOwned)
                owned.Add(gear);
        }
        return owned;
    }

    public void UpdateGear(int id) => UpdateObj(id);

    /// <summary>Takes every gear away and back to its base values. Only its skill list stays.</summary>
    public void Restart()
    {
        var configs = DataManager.Instance.GetDal<DalGear>();
        foreach (var gear in Objs)
        {
            gear.PowerLevel = 0;
            gear.SpeedLevel = 0;
            gear.StrengthLevel = 0;
            gear.SkillState = new int[gear.Skills.Length];
            gear.FollowIds = new int[gear.Skills.Length];
            if (configs.GetDataById(gear.Id) is { } config)
            {
                gear.Power = config.PowerValue;
                gear.Speed = gear.AddTick = config.Speed / 100f;
            }
            UpdateObj(gear.Id);
        }
        FastPersist();
    }
}
