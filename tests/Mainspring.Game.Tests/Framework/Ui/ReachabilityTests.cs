/*
 * Holds a table of routes, each naming a page, the save to start from and the steps that lead
 * there, and plays each one as a test case of its own. A route starts a fresh headless game, its
 * steps act on that game in order, and the test then asks whether the page is open. Small factory
 * methods build the steps, and shared step arrays form the openings that many routes have in
 * common. A second test compares the table with the page classes found by reflection, so a new
 * page needs either a route or an entry among those that nothing opens.
 */
using System.Globalization;
using System.Net;
using System.Text.Json;
using Mainspring.Game.Core.Main;
using Mainspring.Game.Core.Offline;
using Mainspring.Game.Core.Stages;
using Mainspring.Game.Equipment.Artifacts;
using Mainspring.Game.Equipment.Equips;
using Mainspring.Game.Equipment.Weapons;
using Mainspring.Game.Features.Activities;
using Mainspring.Game.Features.Bank;
using Mainspring.Game.Features.Boss;
using Mainspring.Game.Features.Cdk;
using Mainspring.Game.Features.Eggs;
using Mainspring.Game.Features.FreeDiamonds;
using Mainspring.Game.Features.Goals;
using Mainspring.Game.Features.Rank;
using Mainspring.Game.Features.Shop;
using Mainspring.Game.Features.SignIn;
using Mainspring.Game.Features.Tree;
using Mainspring.Game.Features.Wheel;
using Mainspring.Game.GearScreens.Center;
using Mainspring.Game.GearScreens.Hub;
using Mainspring.Game.GearScreens.Power;
using Mainspring.Game.GearScreens.Ranking;
using Mainspring.Game.GearScreens.Skills;
using Mainspring.Game.GearScreens.Upgrade;
using Mainspring.Game.SmallWorld.Awards;
using Mainspring.Game.SmallWorld.Research;
using Mainspring.Game.SmallWorld.Run;
using Mainspring.Game.Tests.Framework.Net;

namespace Mainspring.Game.Tests.Framework.Ui;

/// <summary>
/// Every page can be reached from the start screen by taps that go through real hit-testing, except the few that
/// nothing opens. A page that belongs to a moment (a win, a return, an update that the server announces) is brought
/// about by that moment: by playing on, by coming back later, or by the server's answer.
/// </summary>
public sealed class ReachabilityTests
{
    // The first gears, of the main game and of the small world, whose own first skill takes a follower.
    private const int LeaderGear = 32;
    private const int LeaderSmallWorldGear = 105;

    /// <summary>Pages that no button, handler or moment of the game opens; they are built all the same.</summary>
    private static readonly Type[] NothingOpens =
    [
        typeof(GearListViewLogic), // a second class for the gear hub's list
        typeof(ShopViewLogic), // a second copy of the shop tab
        typeof(HelpViewLogic), // the help buttons open the explanation page instead
        typeof(GuideViewLogic), // nothing starts the guide
    ];

    // A morning during the new-year event and the diamond-return event.
    private static readonly HeadlessOptions InTheHolidays = new()
    {
        Start = new DateTimeOffset(2026, 12, 27, 9, 0, 0, HeadlessGame.TimeZone.BaseUtcOffset),
    };

    /// <summary>
    /// Shared openings for the routes below. Static fields are initialised from top to bottom, so
    /// an array has to stand after the arrays it spreads and before Routes; spreading one that is
    /// still null throws and takes the whole class down. Sharing them between routes does no harm,
    /// because a step keeps no game of its own and is handed one when it is taken.
    /// </summary>
    private static readonly Step[] ToHub = [Tab("btn_Gear")];
    private static readonly Step[] ToArtifacts = [Tab("btn_Artifact")];
    /// <summary>
    /// No tab is chosen first: the power page is open as soon as a save is tapped through, as its
    /// own route without steps shows.
    /// </summary>
    private static readonly Step[] ToSettings = [Power("btn_Set")];
    private static readonly Step[] ToArtifactShop = [.. ToArtifacts, Tap<ArtifactViewLogic>("node_Btns/btn_House")];
    private static readonly Step[] ToUpgrade = [GearCard(1)];
    private static readonly Step[] ToMoreSkill = [.. ToUpgrade, Tap<GearUpgradeViewLogic>("node_Btns/btn_MoreSkill")];
    /// <summary>
    /// Stops while the question is still open, because the route to the question dialog ends here;
    /// ToWheel answers it.
    /// </summary>
    private static readonly Step[] ToWheelQuestion =
    [
        Power("btn_GetDiamond"),
        Tap<GetDiamondViewLogic>("node_Scroll/grid_Content/comp_GetDiamond3/btn_Get"),
    ];
    private static readonly Step[] ToWheel = [.. ToWheelQuestion, Confirm];
    private static readonly Step[] ToPassAwards = [Power("btn_StagePass")];
    private static readonly Step[] ToEquipment = [Power("btn_EquipBag")];
    /// <summary>
    /// Relies on the save wearing a piece in position 1, whereas ToOrangePiece looks its piece up
    /// while the game runs.
    /// </summary>
    private static readonly Step[] ToWornPiece =
    [
        .. ToEquipment,
        Tap<EquipListViewLogic>("node_Equip/grid_Equips/comp_Grid1/comp_Equip"),
    ];
    private static readonly Step[] ToOrangePiece = [.. ToEquipment, OrangePiece];
    private static readonly Step[] ToWeapons = [.. ToHub, Hub("btn_Weapon")];
    private static readonly Step[] ToBoss = [.. ToHub, Hub("btn_Boss")];
    private static readonly Step[] ToTeamChoice = [.. ToHub, Hub("btn_SmallWorld")];
    /// <summary>
    /// Gives four taps after the team page opens: gears 101, 102 and 104, then the sure button.
    /// </summary>
    private static readonly Step[] ToSmallWorld = [.. ToTeamChoice, .. Team(101, 102, 104)];
    private static readonly Step[] ToSmallWorldGear =
    [
        .. ToSmallWorld,
        Tap<SmallWorldViewLogic>("node_Gear/comp_Gear1/Img_Icon"),
    ];
    /// <summary>
    /// Ends as soon as a buff is offered, or after 300 s at the latest. The route to the buff
    /// detail goes on from here: it picks the first buff, gives it to the first gear and confirms,
    /// so that the buff list has an entry to tap.
    /// </summary>
    private static readonly Step[] ToBuffOffer =
    [
        .. ToSmallWorld,
        TrainUntil<SmallWorldChooseBuffViewLogic>(seconds: 300),
    ];
    private static readonly Step[] ToResearchPages =
    [
        Tab("btn_Research"),
        Tap<ResearchViewLogic>("node_Btns/btn_Page"),
    ];
    private static readonly Step[] ToArtifactPages = [.. ToArtifacts, Tap<ArtifactViewLogic>("node_Btns/btn_Switch")];

    /// <summary>
    /// One route for each page, since the theory looks a route up by page name. A null save keeps
    /// the game on the start screen. Where a page depends on the date or on the server's answer, a
    /// with expression swaps in other options and leaves the page, save and steps as At set them.
    /// </summary>
    private static readonly Route[] Routes =
    [
        // The start screen, before it is tapped through.
        At<StartViewLogic>(null),
        At<NoticeViewLogic>(null, Tap<StartViewLogic>("btn_Notice")),
        At<VersionUpdateViewLogic>(null) with
        {
            Options = new() { Http = AnnouncingAnUpdate() },
        },
        // The main screen and the power tab.
        At<GameViewLogic>(SampleSave.New),
        At<TopViewLogic>(SampleSave.New),
        At<PowerViewLogic>(SampleSave.New),
        At<CreateRoleViewLogic>(SampleSave.New, Power("btn_Rank")),
        At<RankViewLogic>(SampleSave.Mid, Power("btn_Rank")),
        At<GetDiamondViewLogic>(SampleSave.Mid, Power("btn_GetDiamond")),
        At<MainTaskViewLogic>(SampleSave.Mid, Power("btn_MainTask")),
        At<AchieveViewLogic>(SampleSave.Mid, Power("btn_Achieve")),
        At<SignInViewLogic>(SampleSave.Mid, Power("btn_SignIn")),
        At<GearPowerRankViewLogic>(SampleSave.Mid, Power("btn_PowerRank")),
        At<NewYearViewLogic>(SampleSave.Mid, Power("btn_NewYear")) with
        {
            Options = InTheHolidays,
        },
        At<StagePassAwardViewLogic>(SampleSave.Mid, ToPassAwards),
        At<ItemTipsViewLogic>(
            SampleSave.Mid,
            [
                .. ToPassAwards,
                Tap<StagePassAwardViewLogic>("node_Scroll/grid_Content/comp_1/node_Items/comp_Item1/img_Color"),
            ]
        ),
        At<CommonAwardViewLogic>(
            SampleSave.Late,
            [.. ToPassAwards, Tap<StagePassAwardViewLogic>("node_Scroll/grid_Content/comp_1/node_Btns/btn_Get")]
        ),
        At<TurnableViewLogic>(SampleSave.Mid, ToWheel),
        At<CommonTipsViewLogic>(SampleSave.Mid, ToWheelQuestion),
        At<AdvertViewLogic>(SampleSave.Mid, [.. ToWheel, Tap<TurnableViewLogic>("btn_Start"), Confirm]),
        At<TurnableAwardViewLogic>(SampleSave.Mid, [.. ToWheel, Tap<TurnableViewLogic>("btn_Award")]),
        // Settings.
        At<SetViewLogic>(SampleSave.Mid, ToSettings),
        At<CdkViewLogic>(SampleSave.Mid, [.. ToSettings, Tap<SetViewLogic>("node_Btns/btn_Cdk")]),
        At<DeveloperViewLogic>(SampleSave.Mid, [.. ToSettings, Tap<SetViewLogic>("node_Btns/btn_Developer")]),
        At<RestartViewLogic>(SampleSave.Mid, [.. ToSettings, Tap<SetViewLogic>("node_Btns/btn_Restart")]),
        // Moments of the game.
        At<OfflineViewLogic>(SampleSave.Mid, ComeBackAfter(TimeSpan.FromMinutes(10))),
        At<StageWinViewLogic>(SampleSave.New, PlayUntil<StageWinViewLogic>(seconds: 600)),
        At<StagePassViewLogic>(
            SampleSave.Late,
            ComeBackAfter(TimeSpan.FromDays(1)),
            PlayUntil<StagePassViewLogic>(seconds: 5)
        ),
        // Equipment.
        At<EquipListViewLogic>(SampleSave.Mid, ToEquipment),
        At<EquipAttrViewLogic>(SampleSave.Mid, [.. ToEquipment, Tap<EquipListViewLogic>("node_Equip/btn_Attr")]),
        At<EquipAutoResolveViewLogic>(
            SampleSave.Mid,
            [.. ToEquipment, Tap<EquipListViewLogic>("node_Buttons/btn_ResolveSetting")]
        ),
        At<EquipOnekeyResolveViewLogic>(
            SampleSave.Mid,
            [.. ToEquipment, Tap<EquipListViewLogic>("node_Buttons/btn_OnekeyResolve")]
        ),
        At<EquipDetailViewLogic>(SampleSave.Mid, ToWornPiece),
        At<EquipStrengthViewLogic>(SampleSave.Mid, [.. ToWornPiece, .. Operate("btn_Strength")]),
        At<EquipSuitViewLogic>(SampleSave.Late, [.. ToOrangePiece, .. Operate("btn_Suit")]),
        At<EquipFumoViewLogic>(SampleSave.Late, [.. ToOrangePiece, .. Operate("btn_Fumo")]),
        // The gear tab.
        At<GearViewLogic>(SampleSave.New, ToHub),
        At<FuncExplainViewLogic>(SampleSave.New, [.. ToHub, Hub("btn_FuncExplain")]),
        At<GearResourceViewLogic>(SampleSave.Mid, [.. ToHub, Hub("btn_ResourceCenter")]),
        At<GearSkillListViewLogic>(SampleSave.Mid, [.. ToHub, Hub("btn_SkillList")]),
        At<TreeViewLogic>(SampleSave.Mid, [.. ToHub, Hub("btn_Tree")]),
        At<EggViewLogic>(SampleSave.Mid, [.. ToHub, Hub("btn_Egg")]),
        At<DiamondBankViewLogic>(SampleSave.Mid, [.. ToHub, Hub("btn_Bank")]),
        At<DiamondReturnViewLogic>(SampleSave.Mid, [.. ToHub, Hub("btn_DiamondReturn")]) with
        {
            Options = InTheHolidays,
        },
        At<WeaponListViewLogic>(SampleSave.Late, ToWeapons),
        At<WeaponDetailViewLogic>(
            SampleSave.Late,
            [.. ToWeapons, Tap<WeaponListViewLogic>("node_Scroll/grid_Content/comp_Weapon1/img_Bg")]
        ),
        At<WeapontAttrViewLogic>(SampleSave.Late, [.. ToWeapons, Tap<WeaponListViewLogic>("node_Btns/btn_Attr")]),
        At<BossViewLogic>(SampleSave.Late, ToBoss),
        At<BossRankViewLogic>(SampleSave.Late, [.. ToBoss, Tap<BossViewLogic>("node_Btns/node_Left/btn_CurRank")]),
        // A gear's pages.
        At<GearBuyViewLogic>(
            SampleSave.New,
            [.. ToHub, Tap<GearViewLogic>("node_Gear/node_Scroll/grid_Content/comp_Gear2/img_Bg")]
        ),
        At<GearUpgradeViewLogic>(SampleSave.New, ToUpgrade),
        At<GearInfoViewLogic>(
            SampleSave.Late,
            [.. ToHub, Tap<GearViewLogic>($"node_Gear/node_Scroll/grid_Content/comp_Gear{KaifazheId}/img_Bg")]
        ),
        At<GearFollowViewLogic>(
            SampleSave.Late,
            [GearCard(LeaderGear), Tap<GearUpgradeViewLogic>("node_Scroll/grid_Content/comp_skill0/btn_Follow")]
        ),
        At<GearSkillActViewLogic>(SampleSave.Mid, [.. ToUpgrade, Tap<GearUpgradeViewLogic>("node_Btns/btn_SkillAct")]),
        At<GearStrengthViewLogic>(
            SampleSave.Mid,
            [.. ToUpgrade, Tap<GearUpgradeViewLogic>("node_Btns/btn_GearStrength")]
        ),
        At<GearMoreSkillViewLogic>(SampleSave.Mid, ToMoreSkill),
        At<GearSkillChooseViewLogic>(
            SampleSave.Mid,
            [.. ToMoreSkill, Tap<GearMoreSkillViewLogic>("node_Btns/btn_Choose")]
        ),
        // The small world.
        At<SmallWorldChooseGearViewLogic>(SampleSave.Late, ToTeamChoice),
        At<SmallWorldViewLogic>(SampleSave.Late, ToSmallWorld),
        At<SmallWorldBuffListViewLogic>(
            SampleSave.Late,
            [.. ToSmallWorld, Tap<SmallWorldViewLogic>("node_Btns/node_Left/btn_BuffList")]
        ),
        At<SmallWorldAwardViewLogic>(
            SampleSave.Late,
            [.. ToSmallWorld, Tap<SmallWorldViewLogic>("node_Btns/node_Left/btn_AwardList")]
        ),
        At<SmallWorldAwardDailyViewLogic>(
            SampleSave.Late,
            [.. ToSmallWorld, Tap<SmallWorldViewLogic>("node_Btns/node_Left/btn_AwardDaily")]
        ),
        At<SmallWorldChooseBuffViewLogic>(SampleSave.Late, ToBuffOffer),
        At<SmallWorldBuffDetailViewLogic>(
            SampleSave.Late,
            [
                .. ToBuffOffer,
                Tap<SmallWorldChooseBuffViewLogic>("node_Info/node_Buff/comp_Buff1"),
                Tap<SmallWorldChooseBuffViewLogic>("node_Choose/node_Gear/comp_Gear1"),
                Tap<SmallWorldChooseBuffViewLogic>("node_Btns/btn_Sure"),
                Tap<SmallWorldViewLogic>("node_Btns/node_Left/btn_BuffList"),
                Tap<SmallWorldBuffListViewLogic>("node_Scroll/grid_Content/comp_Buff/img_Bg"),
            ]
        ),
        At<SmallWorldGearInfoViewLogic>(SampleSave.Late, ToSmallWorldGear),
        At<SmallWorldGearFollowViewLogic>(
            SampleSave.Late,
            [
                .. ToTeamChoice,
                .. Team(LeaderSmallWorldGear, 101, 104),
                TrainFor(seconds: 20),
                Tap<SmallWorldViewLogic>("node_Gear/comp_Gear1/Img_Icon"),
                Tap<SmallWorldGearInfoViewLogic>("node_Scroll/grid_Content/comp_skill0/btn_Follow"),
            ]
        ),
        // The research tab.
        At<ResearchViewLogic>(SampleSave.Mid, Tab("btn_Research")),
        At<ResearchPageViewLogic>(SampleSave.Mid, ToResearchPages),
        At<ResearchAddPageViewLogic>(
            SampleSave.Mid,
            [.. ToResearchPages, Tap<ResearchPageViewLogic>("node_Pages/comp_Page2/node_Add/btn_Add")]
        ),
        // The artifact tab.
        At<ArtifactViewLogic>(SampleSave.Mid, ToArtifacts),
        At<ArtifactChooseViewLogic>(
            SampleSave.Mid,
            [.. ToArtifacts, Tap<ArtifactViewLogic>("node_Artifact/btn_Choose")]
        ),
        At<ArtifactListViewLogic>(
            SampleSave.Mid,
            [.. ToArtifacts, Tap<ArtifactViewLogic>("node_Btns/btn_ArtifactList")]
        ),
        At<ArtifactAttrViewLogic>(SampleSave.Mid, [.. ToArtifacts, Tap<ArtifactViewLogic>("node_Btns/btn_Attr")]),
        At<ArtifactHouseViewLogic>(SampleSave.Mid, ToArtifactShop),
        At<ArtifactPageViewLogic>(SampleSave.Mid, ToArtifactPages),
        At<ArtifactAddPageViewLogic>(
            SampleSave.Mid,
            [.. ToArtifactPages, Tap<ArtifactPageViewLogic>("node_Pages/comp_Page2/node_Add/btn_Add")]
        ),
        At<ArtifactDetailViewLogic>(
            SampleSave.Mid,
            [.. ToArtifacts, Tap<ArtifactViewLogic>("node_Artifact/node_Scroll/grid_Content/comp_Artifact1/img_Bg")]
        ),
        At<ArtifactChangeViewLogic>(
            SampleSave.Mid,
            [
                .. ToArtifacts,
                Tap<ArtifactViewLogic>("node_Artifact/node_Scroll/grid_Content/comp_Artifact1/img_Bg"),
                Tap<ArtifactDetailViewLogic>("node_Btns/btn_Change"),
            ]
        ),
        // The shop tab.
        At<OtherViewLogic>(SampleSave.Mid, Tab("btn_Other")),
        At<ShopBuyViewLogic>(
            SampleSave.Mid,
            Tab("btn_Other"),
            TapFirst<OtherViewLogic>("node_Scroll/grid_Content", "btn_Buy")
        ),
    ];

    /// <summary>
    /// Hands the theory plain names, so each route is reported as a case under its page's name; the
    /// test finds the route again by that name.
    /// </summary>
    public static TheoryData<string> Reachable => new(Routes.Select(route => route.Page.Name));

    [Theory]
    [MemberData(nameof(Reachable))]
    public void A_page_is_reached_from_the_start_screen(string page)
    {
        // Single throws when two routes share a page name, so a duplicate entry fails here as well
        // as in the completeness test.
        var route = Routes.Single(route => route.Page.Name == page);
        using var game = route.Start();

        // Order matters: each step expects the screen that the one before it left open. A tap that
        // finds no way through is meant to stop the route here, before the final check.
        foreach (var step in route.Steps)
            step.Take(game);

        // FindPage is static and takes no game, so this game's scene is made the current one
        // before the lookup.
        game.Scene.MakeCurrent();
        // A page that was never created gives null, and null == true is false, so a missing page
        // and an inactive one fail alike, with the route spelled out in the message.
        Assert.True(ZKUIPage.FindPage(page)?.isActive() == true, $"{page} is not open after {route}.");
    }

    [Fact]
    public void Every_page_has_a_way_in_or_is_known_to_have_none()
    {
        // Searches only the assembly that holds ZKUIPage, so page classes that the tests declare
        // for themselves stay out. Abstract bases are skipped because they cannot be shown.
        var pages = typeof(ZKUIPage)
            .Assembly.GetTypes()
            .Where(type => type.IsSubclassOf(typeof(ZKUIPage)) && !type.IsAbstract)
            .Select(type => type.Name)
            .ToList();
        // Both lists count as known, so a page that gains a button has to move from NothingOpens
        // to Routes by hand; this test accepts it in either place.
        var listed = Routes.Select(route => route.Page).Concat(NothingOpens).Select(type => type.Name).ToList();

        // Fails with the names of pages that have neither a route nor an entry in NothingOpens.
        Assert.Empty(pages.Except(listed));
        // The other direction: catches an entry whose type is no concrete page of that assembly,
        // such as one that has been made abstract.
        Assert.Empty(listed.Except(pages));
        // Except compares sets and so hides repeats. Grouping brings them out: a page with two
        // routes, or one that stands both in Routes and in NothingOpens, forms a group of two and
        // is reported.
        Assert.Empty(listed.GroupBy(name => name).Where(names => names.Count() > 1).Select(names => names.Key));
    }

    /// <summary>
    /// Takes the page as a type argument, so the compiler turns away a class that is no page. Steps
    /// may be passed one by one, as one ready array, or not at all for a page that is open from the
    /// start.
    /// </summary>
    private static Route At<TPage>(SampleSave? save, params Step[] steps)
        where TPage : ZKUIPage => new(typeof(TPage), save, steps);

    /// <summary>
    /// Only describes the tap; nothing is looked up until the step is taken, so a path may name a
    /// control that earlier steps bring into being.
    /// </summary>
    private static Step Tap<TPage>(string path)
        where TPage : ZKUIPage => new($"{typeof(TPage).Name}:{path}", game => game.Tap<TPage>(path));

    /// <summary>Taps a control of the first entry of a list that the page fills.</summary>
    private static Step TapFirst<TPage>(string list, string control)
        where TPage : ZKUIPage =>
        new(
            $"{typeof(TPage).Name}:{list}/(first)/{control}",
            game => game.Tap<TPage>($"{list}/{game.Node<TPage>(list).Children[0].Name}/{control}")
        );

    /// <summary>
    /// Goes through the game's own tab helper, so a route can name the tab's button without knowing
    /// which page holds it.
    /// </summary>
    private static Step Tab(string button) => new($"tab {button}", game => game.GoToTab(button));

    /// <summary>
    /// Prefixes the button group of the power page: Power("btn_Set") taps node_Btns/btn_Set there.
    /// </summary>
    private static Step Power(string button) => Tap<PowerViewLogic>("node_Btns/" + button);

    /// <summary>
    /// The same for the gear hub, which has to be open already; that is why its uses follow ToHub.
    /// </summary>
    private static Step Hub(string button) => Tap<GearViewLogic>("node_Btns/" + button);

    /// <summary>
    /// The gears are tapped in the order given and the sure button last. The follower route names
    /// LeaderSmallWorldGear first and later opens the gear in the first place, so the order of the
    /// arguments matters there.
    /// </summary>
    private static Step[] Team(params int[] gears) =>
        [
            .. gears.Select(id => Tap<SmallWorldChooseGearViewLogic>($"node_Choose/node_Gears/node_Grid/comp_{id}")),
            Tap<SmallWorldChooseGearViewLogic>("btn_Sure"),
        ];

    /// <summary>
    /// The limit does not fail the step. If the page has not opened in time, the step simply ends,
    /// and the next tap or the final check reports the failure.
    /// </summary>
    private static Step TrainUntil<TPage>(double seconds)
        where TPage : ZKUIPage =>
        new(
            $"play the small world, upgrading the team, until {typeof(TPage).Name} opens",
            game => Train(game, seconds, game.IsOpen<TPage>)
        );

    /// <summary>
    /// The condition is never true, so the whole time is played: 20 s makes four rounds of five.
    /// The invariant culture keeps the decimal point in the text the same on every machine.
    /// </summary>
    private static Step TrainFor(double seconds) =>
        new(
            string.Create(CultureInfo.InvariantCulture, $"play the small world for {seconds} s, upgrading the team"),
            game => Train(game, seconds, () => false)
        );

    /// <summary>Plays the small world, raising each gear of the team as far as its gold goes every few seconds.</summary>
    private static void Train(HeadlessGame game, double seconds, Func<bool> done)
    {
        // The condition is asked before each round, so once the awaited page is open no more taps
        // are aimed at the screen beneath it. Time passes in whole rounds: a limit of 12 s would
        // play three of them, 15 s in all.
        for (var played = 0.0; played < seconds && !done(); played += 5)
        {
            // Places count from 1, and the three of them match the three gears that Team is given.
            for (var place = 1; place <= 3; place++)
            {
                game.Tap<SmallWorldViewLogic>($"node_Gear/comp_Gear{place}/Img_Icon");
                game.Tap<SmallWorldGearInfoViewLogic>("node_Info/node_Op/btn_UpgradeMax");
                // The info page is closed again before the next icon is tapped and before time
                // runs on; left open, it would stand over the team.
                game.Tap<SmallWorldGearInfoViewLogic>("node_Close");
            }
            // Comes after the upgrades, so the gold earned in these seconds is spent at the start
            // of the next round.
            game.Run(5);
        }
    }

    /// <summary>
    /// GearCard(1) taps comp_MainGear1/img_Bg on the power page, so the save must already show a
    /// card for that gear.
    /// </summary>
    private static Step GearCard(int id) =>
        Tap<PowerViewLogic>($"node_Power/node_Scroll/grid_Content/comp_MainGear{id}/img_Bg");

    /// <summary>Taps the first orange piece of equipment, worn or in the bag.</summary>
    private static Step OrangePiece =>
        new(
            "EquipListViewLogic:(first orange piece)",
            game =>
            {
                // Read inside the step, not when the table is built, because the equipment belongs
                // to the game that is running by then.
                var equips = EquipManager.Instance;
                // First throws when the save holds no piece of top quality, so routes through this
                // step need a save that has one.
                var piece = equips
                    .GetAllEquips()
                    .First(equip => equips.KindOf(equip).Quality == EquipManager.TopQuality);
                // The same piece is found under different names: in the bag its entry is named by
                // its Guid, while a worn piece sits in the grid numbered by its position, so
                // position 1 gives comp_Grid1/comp_Equip.
                game.Tap<EquipListViewLogic>(
                    piece.Position == EquipManager.InBag
                        ? "node_Bag/node_Scroll/grid_Bag/" + piece.Guid
                        : $"node_Equip/grid_Equips/comp_Grid{piece.Position}/comp_Equip"
                );
            }
        );

    /// <summary>
    /// A property, not a field: the route arrays above read it while the class is being
    /// initialised, when a field declared down here would still be null.
    /// </summary>
    private static Step Confirm => new("confirm", game => game.Confirm());

    /// <summary>
    /// The buttons sit in a menu that btn_Operate opens, so two taps are needed, in this order,
    /// with the detail page of a piece already open.
    /// </summary>
    private static Step[] Operate(string button) =>
        [Tap<EquipDetailViewLogic>("btn_Operate"), Tap<EquipDetailViewLogic>("node_Operate/grid_Btns/" + button)];

    /// <summary>
    /// Leaves the running game and enters it again with the given time gone by. Ten minutes are
    /// enough for the offline page; the stage pass route uses a day and then plays on for a few
    /// seconds.
    /// </summary>
    private static Step ComeBackAfter(TimeSpan away) => new($"come back after {away}", game => game.Reenter(away));

    /// <summary>Plays on, a second at a time, until the page opens.</summary>
    private static Step PlayUntil<TPage>(double seconds)
        where TPage : ZKUIPage =>
        new(
            $"play until {typeof(TPage).Name} opens",
            game =>
            {
                // Looks before each second, so a page that is already open costs no play at all.
                // As with TrainUntil, running out of time ends the step quietly and leaves the
                // failure to the check that follows.
                for (var played = 0.0; played < seconds && !game.IsOpen<TPage>(); played++)
                    game.Run(1);
            }
        );

    /// <summary>
    /// Stands in for the server with two answers, both with status OK: a path that begins with
    /// /account gets the JSON string "10086", and any other address gets the update announcement.
    /// </summary>
    private static ScriptedServer AnnouncingAnUpdate()
    {
        // The announcement as JSON text. The member names become the JSON keys, so renaming one
        // changes what the game reads.
        var newest = JsonSerializer.Serialize(
            new
            {
                Version = "9.9.99",
                Notice = "新版本",
                Force = "0",
            }
        );
        // The announcement is serialised a second time here, so the body is a JSON string that
        // contains JSON: it begins with a quotation mark, not a brace, and the reader has to
        // unwrap it twice.
        return new ScriptedServer(url =>
            (
                HttpStatusCode.OK,
                url.AbsolutePath.StartsWith("/account") ? "\"10086\"" : JsonSerializer.Serialize(newest)
            )
        );
    }

    /// <summary>
    /// Pairs an action with the words that describe it in a failure message. Take receives the game
    /// as an argument, which lets one step serve many routes.
    /// </summary>
    private sealed record Step(string Text, Action<HeadlessGame> Take)
    {
        /// <summary>
        /// Replaces the text a record generates, which would also print the delegate.
        /// </summary>
        public override string ToString() => Text;
    }

    /// <param name="Save">The save the start screen is tapped through with; null to stay on the start screen.</param>
    private sealed record Route(Type Page, SampleSave? Save, Step[] Steps)
    {
        /// <summary>
        /// Defaults to plain options; routes that need a certain date or server replace them
        /// through a with expression, which copies the route and leaves the first one unchanged.
        /// </summary>
        public HeadlessOptions Options { get; init; } = new();

        /// <summary>
        /// The caller owns the game that is returned and has to dispose of it, as the theory does
        /// with its using declaration.
        /// </summary>
        public HeadlessGame Start()
        {
            // With a save, the game comes back already tapped through to the main screen, with the
            // route's options in force.
            if (Save is { } save)
                return HeadlessGame.Playing(save, Options);

            // Without one, the game only logs in and stays on the start screen, where the notice
            // and the update page are looked for.
            var game = new HeadlessGame(Options);
            game.LogIn();
            return game;
        }

        /// <summary>
        /// Written for the failure message. The notice route reads "the start screen:
        /// StartViewLogic:btn_Notice"; further steps would follow, each after " &gt; ", and a route
        /// without steps ends after the colon.
        /// </summary>
        public override string ToString() =>
            $"{Save?.ToString() ?? "the start screen"}: {string.Join(" > ", Steps.Select(step => step.Text))}";
    }
}
