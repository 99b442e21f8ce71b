/*
 * Lists the pictures of the pages for gear skills, strength, followers, the resource center and
 * the power ranking. Pages that need only an id are opened directly; the others go through a
 * method that first changes the gears through GearManager.Instance and then shows the page,
 * sometimes tapping a choice in it. The constants are gear ids, which also end the names of the
 * nodes to tap.
 */
using Mainspring.Game.Core.Conditions;
using Mainspring.Game.Core.Gears;
using Mainspring.Game.Core.Skills;
using Mainspring.Game.GearScreens.Center;
using Mainspring.Game.GearScreens.Ranking;
using Mainspring.Game.GearScreens.Skills;
using Mainspring.Game.GearScreens.Upgrade;

namespace Mainspring.Tools.Gallery;

internal sealed class GearServiceShots : IShotList
{
    private const int Wolf = 6;
    private const int Dragon = 32;
    private const int Forefather = 42;

    public IEnumerable<Shot> Shots =>
        [
            Shot.Of<GearSkillActViewLogic>(SampleSave.New, GearManager.FirstGearId),
            Shot.Staged<GearSkillActViewLogic>(SampleSave.Late, WithExtraSkill<GearSkillActViewLogic>, "late"),
            Shot.Of<GearMoreSkillViewLogic>(SampleSave.New, GearManager.FirstGearId),
            Shot.Staged<GearMoreSkillViewLogic>(SampleSave.Late, WithExtraSkill<GearMoreSkillViewLogic>, "late"),
            Shot.Of<GearSkillChooseViewLogic>(SampleSave.New, GearManager.FirstGearId),
            Shot.Staged<GearSkillChooseViewLogic>(SampleSave.Late, PickSkill, "late"),
            Shot.Of<GearSkillListViewLogic>(SampleSave.New),
            Shot.Of<GearStrengthViewLogic>(SampleSave.New, GearManager.FirstGearId),
            Shot.Staged<GearStrengthViewLogic>(SampleSave.Late, Strengthen, "late"),
            Shot.Staged<GearFollowViewLogic>(SampleSave.Late, PickFollower),
            Shot.Staged<GearFollowViewLogic>(SampleSave.New, NobodyToFollow, "empty"),
            Shot.Of<GearResourceViewLogic>(SampleSave.New),
            Shot.Staged<GearResourceViewLogic>(SampleSave.Late, ShowStaffedCenter, "late"),
            Shot.Staged<GearPowerRankViewLogic>(SampleSave.Mid, game => RankAfter(game, 6)),
            Shot.Of<GearPowerRankViewLogic>(SampleSave.New, variant: "new"),
            Shot.Staged<GearPowerRankViewLogic>(SampleSave.Late, game => RankAfter(game, 2), "late"),
        ];

    private static GearManager Gears => GearManager.Instance;

    /// <summary>
    /// The skill with the longest description, to strain the layout; among equally long ones the
    /// sort is stable, so the last wins. It is looked up on each use, and thus in the running game.
    /// </summary>
    private static int WordiestSkill => Gears.GetDrawableSkills().OrderBy(skill => skill.Desc.Length).Last().Id;

    /// <summary>
    /// The skill is set before the page opens, so the page is built with it. RecordOf is asked for
    /// Forefather, so this belongs with a save that has that gear.
    /// </summary>
    private static void WithExtraSkill<TPage>(HeadlessGame game)
        where TPage : ZKUIPage, new()
    {
        Gears.SetExtraSkill(Gears.RecordOf(Forefather), WordiestSkill);
        game.Show<TPage>(Forefather);
    }

    private static void PickSkill(HeadlessGame game)
    {
        game.Show<GearSkillChooseViewLogic>(Wolf);
        // The node name ends in the skill's id, so the tap works only while the page lists that
        // same skill.
        game.Tap<GearSkillChooseViewLogic>($"node_Strength/node_Skills/node_Grid/comp_{WordiestSkill}");
    }

    private static void Strengthen(HeadlessGame game)
    {
        Gears.GearStrength(Wolf);
        Gears.GearStrength(Wolf);
        game.Show<GearStrengthViewLogic>(Wolf);
    }

    private static void PickFollower(HeadlessGame game)
    {
        // The page data is a text of a gear id and a second number, here 32_0; the tap then picks
        // gear 6 in the grid.
        game.Show<GearFollowViewLogic>($"{Dragon}_0");
        game.Tap<GearFollowViewLogic>($"node_Strength/node_Gears/node_Grid/comp_{Wolf}");
    }

    private static void NobodyToFollow(HeadlessGame game)
    {
        Gears.SetExtraSkill(Gears.RecordOf(GearManager.FirstGearId), SkillId.Long);
        game.Show<GearFollowViewLogic>($"{GearManager.FirstGearId}_3");
    }

    /// <summary>Raises the resource center to its top level, with every worker hired and most of them at work.</summary>
    internal static void StaffCenter()
    {
        var center = Gears.GetMCenter();
        // The level comes first, so that the limits read below are those of the top level.
        center.Level = Gears.GetCenterMaxLevel();
        center.Person = Gears.GetCenterMaxPerson();
        center.Tick = Gears.GetCenterPeriod() / 2;
        // The level was assigned and not reached by upgrading, so the upgrade count is raised here
        // by the same number.
        CondManager.Instance.AddCondCount(CondType.CenterUpgradeCnt, center.Level);
        // Each building gets half of the workers still idle: of 40, the first gets 20, the next
        // 10, then 5. Early buildings are thus the fullest, and some workers stay idle.
        foreach (var building in Gears.GetDataGearResources())
            Gears.AssignWorkers(building.Id, Gears.GetIdleWorkers() / 2);
    }

    private static void ShowStaffedCenter(HeadlessGame game)
    {
        StaffCenter();
        game.Show<GearResourceViewLogic>();
    }

    /// <summary>
    /// Lets the game run before the page opens, so the ranking has some seconds of play behind it;
    /// the New picture skips this and shows the page at once.
    /// </summary>
    private static void RankAfter(HeadlessGame game, double seconds)
    {
        game.Run(seconds);
        game.Show<GearPowerRankViewLogic>();
    }
}
