/*
 * Lists the pictures of the small world, a run through stages with chosen gears and buffs. Nearly
 * all start with Play, which builds a run up to a given stage through SmallWorldManager.Instance
 * and leaves its main page open. InRun, ChooseBuff and ClaimSome then open or fill a further page
 * on top of that run. Only the choice of gears is pictured without a run.
 */
using Mainspring.Game.SmallWorld.Awards;
using Mainspring.Game.SmallWorld.Run;

namespace Mainspring.Tools.Gallery;

internal sealed class SmallWorldShots : IShotList
{
    private const int Leader = 105;

    public IEnumerable<Shot> Shots =>
        [
            Shot.Staged<SmallWorldChooseGearViewLogic>(SampleSave.Mid, ChooseTwo),
            Shot.Staged<SmallWorldViewLogic>(SampleSave.Mid, game => Play(game, stage: 12)),
            Shot.Staged<SmallWorldViewLogic>(SampleSave.Mid, game => Play(game, stage: 1), "new"),
            InRun<SmallWorldGearInfoViewLogic>(pageData: () => 0),
            InRun<SmallWorldGearInfoViewLogic>(pageData: () => 2, variant: "locked", stage: 1),
            InRun<SmallWorldGearFollowViewLogic>(pageData: () => "0_0"),
            InRun<SmallWorldBuffListViewLogic>(stage: 36),
            InRun<SmallWorldBuffListViewLogic>(variant: "empty", stage: 1),
            InRun<SmallWorldBuffDetailViewLogic>(pageData: () => World.GetAllBuffs()[0].Guid),
            Shot.Staged<SmallWorldChooseBuffViewLogic>(SampleSave.Mid, ChooseBuff),
            Shot.Staged<SmallWorldAwardViewLogic>(SampleSave.Mid, ClaimSome<SmallWorldAwardViewLogic, OneTimeAwards>),
            Shot.Staged<SmallWorldAwardDailyViewLogic>(
                SampleSave.Mid,
                ClaimSome<SmallWorldAwardDailyViewLogic, DailyAwards>
            ),
        ];

    private static SmallWorldManager World => SmallWorldManager.Instance;

    /// <summary>
    /// The page data is a function because it may depend on the run: the Guid of the first buff
    /// exists only after Play has added buffs.
    /// </summary>
    private static Shot InRun<TPage>(Func<object>? pageData = null, string variant = "", int stage = 12)
        where TPage : ZKUIPage, new() =>
        Shot.Staged<TPage>(
            SampleSave.Mid,
            game =>
            {
                Play(game, stage);
                game.Show<TPage>(pageData?.Invoke());
            },
            variant
        );

    /// <summary>Opens a run that has come as far as a stage, with the levels and buffs to match.</summary>
    private static void Play(HeadlessGame game, int stage)
    {
        World.StartRun([Leader, 101, 109]);
        var run = World.GetMSmallWorld();
        var buffs = DataManager.Instance.GetDal<DalSmallWorldBuff>().All;
        // Goes through the stages before the wanted one: stage 12 clears eleven, and stage 1 none,
        // which leaves the run without buffs.
        for (var cleared = 1; cleared < stage; cleared++)
        {
            // Steps of seven through the table, wrapping at its end, vary the buffs without
            // chance, so each picture comes out with the same ones. Only even stages add one:
            // stage 12 gives five, stage 36 seventeen.
            var buff = buffs[cleared * 7 % buffs.Count];
            if (cleared % 2 == 0)
                World.AddBuff(buff.Id, buff.Only == 1 ? Leader : SmallWorldManager.AllGears);
            // The gold is taken from the current stage's maximum, so it must be added before
            // NextStage moves on.
            SmallWorldManager.AddSmallGold(World.GetStageMaxProg());
            World.NextStage();
        }

        // The upgrades wait until all gold has been collected. Power goes first for each gear, and
        // the leader gets no speed.
        foreach (var gear in run.Gears)
        {
            World.UpgradeBatch(gear, UpgType.Power);
            if (gear.Id != Leader)
                World.UpgradeBatch(gear, UpgType.Speed);
        }
        // Set after the last stage change, so that the picture shows a stage about a third done.
        run.Progress = World.GetStageMaxProg() * 0.3;
        game.Show<SmallWorldViewLogic>();
        game.Run(2);
    }

    private static void ChooseTwo(HeadlessGame game)
    {
        game.Show<SmallWorldChooseGearViewLogic>();
        game.Tap<SmallWorldChooseGearViewLogic>("node_Choose/node_Gears/node_Grid/comp_102");
        game.Tap<SmallWorldChooseGearViewLogic>("node_Choose/node_Gears/node_Grid/comp_106");
    }

    private static void ChooseBuff(HeadlessGame game)
    {
        Play(game, stage: 12);
        World.GetMSmallWorld().Buffs = [10, 3, 26];
        // The stage is already partly done, so its whole maximum more is sure to complete it. The
        // page to choose a buff is not shown from here but opens in answer to that, with the short
        // run giving it time; the three offered buffs must therefore be set before.
        World.StageAddPower(World.GetStageMaxProg());
        game.Run(0.1);
        game.Tap<SmallWorldChooseBuffViewLogic>("node_Info/node_Buff/comp_Buff2");
        game.Tap<SmallWorldChooseBuffViewLogic>("node_Choose/node_Gear/comp_Gear2");
    }

    private static void ClaimSome<TPage, TAwards>(HeadlessGame game)
        where TPage : ZKUIPage, new()
        where TAwards : StageAwards, new()
    {
        Play(game, stage: 12);
        var awards = new TAwards();
        foreach (var stage in awards.Stages.Take(2))
        {
            awards.Claim(stage);
            // Each award is taken before the next claim, so that none is still waiting when the
            // page opens.
            game.TakeAward();
        }
        game.Show<TPage>();
    }
}
