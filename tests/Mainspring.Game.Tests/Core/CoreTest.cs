/*
 * Gives the tests in the derived classes a headless game on small tables, with short ways to set
 * it up and look into it. A test first calls Start, which lays its own rows over DefaultRows table
 * by table and creates the HeadlessGame. It then prepares state with helpers such as Own, Grant
 * and SetCurrency, acts through the managers, and may call Crash to see what was saved. The
 * managers are reached through their static Instance, so a test works on one running game at a
 * time, and Dispose ends it.
 */
using System.Text.Json;
using Mainspring.Game.Core.Attributes;
using Mainspring.Game.Core.Gears;
using Mainspring.Game.Core.Items;
using Mainspring.Game.Core.Skills;
using Mainspring.Game.Core.Stages;
using Mainspring.Game.SmallWorld.Research;

namespace Mainspring.Game.Tests.Core;

/// <summary>
/// A game on small tables of round numbers, so that tuning the shipped ones breaks no test of a rule.
/// </summary>
public abstract class CoreTest : IDisposable
{
    /// <summary>A skill that never activates by level and does nothing.</summary>
    protected const int IdleSkill = 99;

    /// <summary>
    /// Null until Start has run; Dispose allows for that, so a test that fails earlier still ends
    /// cleanly.
    /// </summary>
    private HeadlessGame? game;

    /// <summary>
    /// These are properties, not stored values: each use asks for the current Instance and the
    /// current count, also after Crash has restarted the game.
    /// </summary>
    protected static GearManager Gears => GearManager.Instance;
    protected static ItemManager Items => ItemManager.Instance;
    protected static StageManager Stages => StageManager.Instance;
    protected static SkillManager Skills => SkillManager.Instance;
    protected static AttrManager Attrs => AttrManager.Instance;
    protected static MStage Stage => Stages.GetMStage();
    protected static double Gold => Items.GetItemCount(ResourceType.Currency, GoldId);
    protected static double Diamonds => Items.GetItemCount(ResourceType.Currency, DiamondId);

    /// <summary>
    /// Fails with a clear message when a test touches the game before Start, instead of with a null
    /// reference.
    /// </summary>
    protected HeadlessGame Game => game ?? throw new InvalidOperationException("Start the game first.");

    public void Dispose()
    {
        game?.Dispose();
        GC.SuppressFinalize(this);
    }

    /// <summary>
    /// A gear of plain numbers: power 100 and a speed of 100 hundredths, which is one strike a
    /// second. Costs read "type_id_count", so the default is 100 gold, and the condition "-1" asks
    /// for nothing. The default skill is IdleSkill, whose row Start adds, so such a gear has one
    /// slot that stays inactive unless a test activates it.
    /// </summary>
    protected static DataGear GearRow(
        int id,
        string skills = "99",
        int speed = 100,
        string cost = "1_1_100",
        string cond = "-1",
        int upgradeAdd = 200
    ) =>
        new()
        {
            Id = id,
            Name = $"怪{id}",
            Skill = skills,
            Power = "100",
            PowerAdd = 200,
            Speed = speed,
            SpeedAdd = 10,
            Cost = cost,
            Upgrade = "1_1_1000",
            UpgradeAdd = upgradeAdd,
            Cond = cond,
        };

    /// <summary>A skill that is active from level 1 and always fires, unless told otherwise.</summary>
    protected static DataSkill SkillRow(
        int id,
        SkillType type = SkillType.Other,
        SkillSubType effect = SkillSubType.Other,
        SkillTarget target = SkillTarget.Self,
        int prob = 100,
        int level = 1,
        int weight = -1,
        int cooldown = 0,
        int fixedVal = 0,
        int power = 0,
        int speed = 0,
        bool relative = false,
        int book = 0
    ) =>
        new()
        {
            Id = id,
            Name = $"技{id}",
            Type = (int)type,
            SubType = (int)effect,
            Target = (int)target,
            Prob = prob,
            Level = level,
            Weight = weight,
            Cooldown = cooldown,
            Func = 1,
            FixedVal = $"{fixedVal}",
            TotalVal = "0",
            Power = $"{power}",
            PowerPer = relative ? 1 : 0,
            Speed = $"{speed}",
            SpeedPer = relative ? 1 : 0,
            Book = book,
        };

    /// <summary>
    /// A research table whose first nodes grant these attributes; <see cref="LearnResearch"/> raises them.
    /// </summary>
    protected static IEnumerable<DataResearch> ResearchRows(params (AttrType Type, int Value, int Prob)[] grants) =>
        ResearchManager.Nodes.Select(
            (node, place) =>
                new DataResearch
                {
                    Id = place + 1,
                    Type = node.Type,
                    Index = node.Index,
                    Level = 1,
                    Cond = "-1",
                    AttrType = (int)grants.ElementAtOrDefault(place).Type,
                    AttrValue = grants.ElementAtOrDefault(place).Value,
                    AttrProb = grants.ElementAtOrDefault(place).Prob,
                }
        );

    /// <summary>
    /// Raises every node once and then rebuilds the research attributes, which has to come last to
    /// take in all nodes. The rows should come from ResearchRows, so that each node has its level
    /// 1.
    /// </summary>
    protected static void LearnResearch()
    {
        foreach (var (type, index) in ResearchManager.Nodes)
            ResearchManager.Instance.AddResearch(type, index);
        Attrs.InitResearchAttr();
    }

    /// <summary>Adds to an attribute, through the weapon of the same id.</summary>
    protected static void Grant(AttrType type, int thousandths) =>
        Items.AddItemCount(ResourceType.Weapon, (int)type, thousandths);

    /// <summary>
    /// Hands the gear over without price or condition, so the 10,000 gold of a new game stay
    /// untouched for the checks that follow.
    /// </summary>
    protected static MGear Own(int id)
    {
        Gears.AddGear(id);
        return Gear(id);
    }

    /// <summary>
    /// Fails the test at once if the gear is not owned. Look a gear up again after Crash rather
    /// than keep the earlier object, which belongs to the game that was killed.
    /// </summary>
    protected static MGear Gear(int id) => Assert.IsType<MGear>(Gears.GetMGearById(id));

    /// <summary>
    /// Replaces the amount instead of adding to it, so a test can also use it to take currency
    /// away.
    /// </summary>
    protected static void SetCurrency(int id, int count) => Items.SetItemCount((int)ResourceType.Currency, id, count);

    /// <summary>Collects the sender of each such event from now on.</summary>
    protected static List<object?> Listen(EventDefine type)
    {
        // The list is returned empty and filled by the listener later, so read it after the
        // action. Events without a sender add a null and still count.
        List<object?> senders = [];
        NotifacitionCenter.Instance.AddListener(type, evt => senders.Add(evt.Sender));
        return senders;
    }

    /// <summary>Starts the game. The rows given of a table are the whole of it.</summary>
    protected void Start(params IEnumerable<BaseMdl> rows)
    {
        // Defaults go in first and the given tables then replace them by name. A test that passes
        // one DataGear therefore loses all three default gears but keeps the default stages.
        // IdleSkill is added to the given rows, as otherwise a test with skills of its own would
        // lose it.
        var tables = Tables(DefaultRows());
        List<BaseMdl> given = [.. rows, SkillRow(IdleSkill, level: 1000)];
        // The artifact shop stocks one of every star at the first start.
        var missingStars = Enumerable.Range(1, 3).Except(given.OfType<DataArtifact>().Select(row => row.Star));
        // Ids from 901 on stay clear of the small ids that tests use. A test that gives stars 1
        // and 2 gets just artifact 903 added.
        given.AddRange([.. missingStars.Select(star => new DataArtifact { Id = 900 + star, Star = star })]);
        foreach (var (name, json) in Tables(given))
            tables[name] = json;
        game = new HeadlessGame(new HeadlessOptions { Tables = tables });
    }

    /// <summary>Ends the frame, kills the game and starts it again, so that only what was written is left.</summary>
    protected void Crash()
    {
        // Step comes first so that changes of the current frame get written; Kill straight away
        // would test a crash in the middle of a frame instead.
        Game.Step();
        Game.Kill();
        Game.Restart();
    }

    /// <summary>Asserts that an operation fails with this toast, and costs nothing.</summary>
    protected void AssertRefused(string toast, Func<bool> operation)
    {
        // Both amounts are read now, because Gold and Diamonds are looked up anew on each use.
        // Costs in items are not compared here.
        var before = (Gold, Diamonds);
        // Earlier toasts would break the exact comparison below, which also demands that the
        // refusal shows one toast and no more.
        Game.Toasts.Clear();
        Assert.False(operation());
        Assert.Equal([toast], Game.Toasts);
        Assert.Equal(before, (Gold, Diamonds));
    }

    /// <summary>
    /// Makes one JSON array per table, keyed by the name of the row class. The elements are
    /// serialized as object so that System.Text.Json writes the properties of their actual class;
    /// as BaseMdl it would write only those of the base.
    /// </summary>
    private static Dictionary<string, string?> Tables(IEnumerable<BaseMdl> rows) =>
        rows.GroupBy(row => row.GetType().Name)
            .ToDictionary(table => table.Key, string? (table) => JsonSerializer.Serialize<object[]>([.. table]));

    /// <summary>
    /// Weapon n adds 1 to attribute n, which is what Grant builds on: 500 pieces make 500
    /// thousandths. A test that passes weapon rows replaces this table, and Grant then no longer
    /// works as described. The two stages need 1,000,000 and 2,000,000, and the first building
    /// makes half a unit per person at no cost.
    /// </summary>
    private static IEnumerable<BaseMdl> DefaultRows() =>
        [
            .. Enumerable.Range(1, 3).Select(id => GearRow(id)),
            .. Enumerable
                .Range(1, 2)
                .Select(id => new DataStage
                {
                    Id = id,
                    Target = $"{id * 1_000_000}",
                    FirstAward = "10",
                }),
            .. Enumerable
                .Range(1, 103)
                .Select(id => new DataWeapon
                {
                    Id = id,
                    AttrType1 = id,
                    AttrValue1 = 1,
                }),
            new DataCenterUpgrade { Level = 1, Outtime = 100 },
            new DataGearResource
            {
                Id = 1,
                OutputId = 1001,
                OutputCnt = 500,
                CostId = 1001,
                Cond = "-1",
            },
            new DataGearResource
            {
                Id = 2,
                OutputId = ItemId.FirstBook,
                OutputCnt = 1000,
                CostId = 1001,
                CostCnt = 5,
                Cond = "-1",
            },
        ];
}
