/*
 * Lists the pictures of the pages that hand out rewards: tasks, achievements, eggs, the tree,
 * sign-in, events and the shop. Most go through After, which enters the Mid save, runs a
 * preparation against the game's managers and only then opens the page. Pages tied to a date also
 * get a fixed start time through On.
 */
using Mainspring.Game.Core.Conditions;
using Mainspring.Game.Core.Items;
using Mainspring.Game.Features;
using Mainspring.Game.Features.Activities;
using Mainspring.Game.Features.Bank;
using Mainspring.Game.Features.Eggs;
using Mainspring.Game.Features.FreeDiamonds;
using Mainspring.Game.Features.Goals;
using Mainspring.Game.Features.Shop;
using Mainspring.Game.Features.SignIn;
using Mainspring.Game.Features.Tree;

namespace Mainspring.Tools.Gallery;

internal sealed class RewardShots : IShotList
{
    public IEnumerable<Shot> Shots =>
        [
            Shot.Of<MainTaskViewLogic>(SampleSave.New),
            After<MainTaskViewLogic>(() => FinishTasks(49), "long"),
            After<MainTaskViewLogic>(() => FinishTasks(MainTaskChain.Length), "finished"),
            After<AchieveViewLogic>(EarnAchievements),
            Shot.Of<EggViewLogic>(SampleSave.New, variant: "new"),
            After<EggViewLogic>(FindEggs),
            Shot.Of<TreeViewLogic>(SampleSave.New, variant: "new"),
            After<TreeViewLogic>(() => GrowTree(3), "young"),
            After<TreeViewLogic>(() => GrowTree(18)),
            After<TreeViewLogic>(() => GrowTree(GreatTree.MaxLevel), "full"),
            After<SignInViewLogic>(SignInTwice),
            After<GetDiamondViewLogic>(() => FreeDiamondOffer.All.ElementAt(1).Use()),
            Shot.Of<DiamondBankViewLogic>(SampleSave.New, variant: "new"),
            After<DiamondBankViewLogic>(Deposit),
            Shot.Of<NewYearViewLogic>(SampleSave.Mid) with
            {
                Options = On(2026, 12, 28),
            },
            Shot.Of<NewYearViewLogic>(SampleSave.Mid, variant: "short") with
            {
                Options = On(2027, 5, 20),
            },
            After<DiamondReturnViewLogic>(() => Diamonds.Spend(1280)) with
            {
                Options = On(2026, 12, 28),
            },
            ShopTab(2, ""),
            ShopTab(1, "recharge"),
            ShopTab(3, "treasures"),
            Shot.Of<ShopViewLogic>(SampleSave.Mid),
            Shot.Of<ShopBuyViewLogic>(SampleSave.Late, 9),
            Shot.Of<ItemTipsViewLogic>(SampleSave.Late, ItemId.SuitStone),
        ];

    /// <summary>
    /// Four o'clock UTC falls on the same calendar day in every zone from UTC-4 to UTC+14, so the
    /// date holds on nearly any machine.
    /// </summary>
    private static HeadlessOptions On(int year, int month, int day) =>
        new() { Start = new DateTimeOffset(year, month, day, 4, 0, 0, TimeSpan.Zero) };

    /// <summary>
    /// The preparation is passed as an action, since it may run only inside the started game;
    /// options added with "with" are already in force by then.
    /// </summary>
    private static Shot After<TPage>(Action prepare, string variant = "")
        where TPage : ZKUIPage, new() =>
        Shot.Staged<TPage>(
            SampleSave.Mid,
            game =>
            {
                prepare();
                game.Show<TPage>();
            },
            variant
        );

    /// <summary>
    /// The tabs belong to one page, so each needs its own variant; tab 2 has the empty one and is
    /// the page's main picture.
    /// </summary>
    private static Shot ShopTab(int tab, string variant) =>
        Shot.Staged<OtherViewLogic>(
            SampleSave.Mid,
            game =>
            {
                game.GoToTab("btn_Other");
                game.Tap<OtherViewLogic>($"node_Tab/btn_Tab{tab}");
            },
            variant
        );

    /// <summary>
    /// Advances from wherever the save stands, so count is a number of steps and not a target
    /// position.
    /// </summary>
    private static void FinishTasks(int count)
    {
        for (var i = 0; i < count; i++)
            MainTaskChain.Advance();
    }

    private static void EarnAchievements()
    {
        foreach (var ladder in AchieveLadder.All)
        {
            // Spreads the ladders over different levels: type 1 claims two, type 4 five and type 5
            // none.
            for (var level = 0; level < (ladder.Type + 1) % 6; level++)
                ladder.Claim();
            // Current is read after the claims, so the goal is that of the level now reached. Its
            // count is set to one, two or three thirds: a goal of 30 gives 20 for type 1 and the
            // full 30 for type 2.
            var goal = Condition.Parse(ladder.Current.Cond);
            CondManager.Instance.SetCondCount((CondType)goal.Type, goal.Value * (1 + ladder.Type % 3) / 3);
        }
    }

    private static void FindEggs()
    {
        // Sets the first eight eggs' conditions to exactly their goals, so these eggs are met and
        // not exceeded.
        foreach (var goal in EggHunt.All.Take(8).Select(egg => Condition.Parse(egg.Cond)))
            CondManager.Instance.SetCondCount((CondType)goal.Type, goal.Value);
        CacheManager.Instance.GetCache<CacheEgg>().SetGet(1, 1);
    }

    private static void GrowTree(int level)
    {
        // Waters only while the tree is below the level, so a tree already there is left as it is.
        while (GreatTree.Level < level)
            GreatTree.Water();
        GreatTree.Claim(GreatTree.Awards[0]);
        // Added after the watering, so that the watering cannot use up the drops to be shown.
        ItemManager.Instance.AddItemCount(ResourceType.Item, ItemId.WaterDrop, 260);
    }

    private static void SignInTwice()
    {
        for (var day = 1; day <= 2; day++)
        {
            SignInCalendar.Claim(day);
            // Moves the sign-in record on after each claim, the second included, so the page opens
            // with two days claimed and the next one due.
            CacheManager.Instance.GetCache<CacheSignIn>().SetNextDay();
        }
    }

    private static void Deposit()
    {
        (DiamondBank.Account.Ids, DiamondBank.Account.LastSel) = ("4_12_7", 9);
        // Offer is read only after the account has been filled in above, so the purchase works on
        // those values.
        DiamondBank.Buy(0, DiamondBank.Offer[0]);
    }
}
