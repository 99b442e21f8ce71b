/*
 * Prepares a game for tests of rewards and supplies the steps they share: opening pages, claiming,
 * reading dots and passing days. The constructor enters a game on the small tables below, so tests
 * can rely on exact awards, limits and conditions. Payments are checked as the change in diamonds
 * around an action, which keeps the tests free of running totals. Managers are reached through
 * their Instance properties, so the game has to be created before a helper is used.
 */
using Mainspring.Game.Core.Items;
using Mainspring.Game.Core.Main;
using Mainspring.Game.Core.Offline;
using Mainspring.Game.Core.Player;
using Mainspring.Game.Core.Stages;
using Mainspring.Game.GearScreens.Hub;
using Mainspring.Game.GearScreens.Power;

namespace Mainspring.Game.Tests.Features;

/// <summary>An entered game on small reward tables of its own, in which no stage is ever won.</summary>
public abstract class RewardTest : IDisposable
{
    /// <summary>
    /// The number at the end is the row's Id in DataGetDiamond: 1 is the video, 2 the share, 3 the
    /// wheel and 4 the gift.
    /// </summary>
    protected const string Advert = "node_Scroll/grid_Content/comp_GetDiamond1";
    protected const string Share = "node_Scroll/grid_Content/comp_GetDiamond2";
    protected const string Wheel = "node_Scroll/grid_Content/comp_GetDiamond3";
    protected const string Gift = "node_Scroll/grid_Content/comp_GetDiamond4";

    // The game starts on the morning of 2026-11-10.
    private static readonly Dictionary<string, string?> Tables = new()
    {
        ["DataSignIn"] = """
            [{"Id":1,"Type":1,"Award":60},{"Id":2,"Type":2,"Award":2},{"Id":3,"Type":3,"Award":5},
             {"Id":4,"Type":1,"Award":40},{"Id":5,"Type":1,"Award":50},{"Id":6,"Type":1,"Award":70},
             {"Id":7,"Type":4,"Award":3}]
            """,
        ["DataGetDiamond"] = """
            [{"Id":1,"Name":"视频","Type":1,"Award":30,"Desc":"{0}钻石","Limit":5,"Cooldown":0},
             {"Id":2,"Name":"分享","Type":2,"Award":20,"Limit":2,"Cooldown":90},
             {"Id":3,"Name":"转盘","Type":3,"Limit":1},{"Id":4,"Type":4,"Limit":1}]
            """,
        ["DataGift"] = """[{"Id":1,"Award":"1_2_11"},{"Id":2,"Award":"1_2_22"}]""",
        ["DataBank"] = """[{"Id":1,"Diamond":100,"Interest":125,"Weight":10,"Quality":5}]""",
        ["DataShop"] = """
            [{"Id":1,"Type":1,"Limit":-1,"CostType":2,"CostCnt":1,"Item":"1_2_60"},
             {"Id":2,"Type":2,"Limit":2,"CostType":2,"CostCnt":10,"Item":"2_1018_20"},
             {"Id":3,"Type":2,"Limit":-1,"CostType":2,"CostCnt":10,"ItemType":1,"Item":"1_1_600.9"},
             {"Id":4,"Type":2,"Limit":-1,"CostType":2,"CostCnt":10,"Item":"2_1017_80"},
             {"Id":5,"Type":3,"Limit":-1,"CostType":2,"CostCnt":500,"Item":"2_2008_1"}]
            """,
        ["DataMainTask"] = """
            [{"Id":1,"Cond":"9_1","Award":"1_2_5"},{"Id":2,"Cond":"22_2","Award":"1_2_7"}]
            """,
        ["DataAchieve"] = """
            [{"Id":1,"Type":1,"Level":1,"Cond":"9_1","Award":10},{"Id":2,"Type":1,"Level":2,"Cond":"9_8","Award":20}]
            """,
        ["DataEgg"] = """
            [{"Id":1,"Name":"充值","Cond":"105_1","Award":"1_2_88"},{"Id":2,"Cond":"101_1","Award":"1_2_1"},
             {"Id":3,"Cond":"102_1","Award":"1_2_1"},{"Id":4,"Cond":"104_1","Award":"1_2_1","Unlock":"103_1"}]
            """,
        ["DataTree"] = """
            [{"Id":1,"Unlock":1,"Award":"1_2_1"},{"Id":2,"Unlock":2,"Award":"1_2_2"},{"Id":3,"Unlock":3,"Award":"1_2_3"},
             {"Id":4,"Unlock":4,"Award":"1_2_4"},{"Id":5,"Unlock":5,"Award":"1_2_5"},{"Id":6,"Unlock":6,"Award":"1_2_6"}]
            """,
        ["DataActivity"] = """
            [{"Id":1,"Type":1,"Name":"好礼","Start":"2026-11-11","End":"2026-11-15","Award":"1_2_1,1_2_2,1_2_3"},
             {"Id":4,"Type":2,"Start":"2026-11-10","End":"2026-11-18"}]
            """,
        ["DataDiamondReturn"] = """
            [{"Id":1,"Diamond":200,"Award":"1_2_30,2_1016_1"},{"Id":2,"Diamond":9000,"Award":"1_2_90"}]
            """,
    };

    protected RewardTest()
    {
        // The tables are static and used by every test of the derived classes, so they must not be
        // changed here.
        Game = HeadlessGame.Playing(options: new HeadlessOptions { Tables = Tables });
        // Puts the stage's power so far below zero that earnings cannot win it, even in tests that
        // run for minutes or skip days; a win would cover the screen and block the taps.
        StageManager.Instance.StageAddPower(-1e30);
    }

    protected HeadlessGame Game { get; }

    /// <summary>
    /// The game's own object, so tests can assign its fields directly.
    /// </summary>
    protected static MPlayer Player => PlayerManager.Instance.GetMPlayer();

    protected static double DiamondCount => GameUtil.GetResourceCount(DiamondId);

    public void Dispose()
    {
        Game.Dispose();
        GC.SuppressFinalize(this);
    }

    /// <summary>
    /// A reward reads type_id_count: "1_2_100" is 100 of currency 2, the diamonds, and "2_1018_10"
    /// is ten of item 1018.
    /// </summary>
    protected static void Give(string reward) => ItemManager.Instance.AddItemCount(reward);

    protected static void AssertDiamonds(double change, Action action)
    {
        // Compares the exact difference, so a change of 0 proves that nothing was paid or spent.
        var before = DiamondCount;
        action();
        Assert.Equal(change, DiamondCount - before);
    }

    /// <summary>Taps, and expects a toast and no change in the diamonds.</summary>
    protected void AssertRefused<TPage>(string path, string toast)
        where TPage : ZKUIPage
    {
        // Cleared first, so that an older toast with the same words cannot pass the check.
        Game.Toasts.Clear();
        AssertDiamonds(0, () => Game.Tap<TPage>(path));
        Assert.Contains(toast, Game.Toasts);
    }

    /// <summary>Taps a claim button, and closes the award dialog if one comes.</summary>
    protected void Claim<TPage>(string path, double diamonds)
        where TPage : ZKUIPage
    {
        // Only the tap is measured, so the diamonds must already be paid when the award dialog
        // opens, not when it closes.
        AssertDiamonds(diamonds, () => Game.Tap<TPage>(path));
        if (Game.IsOpen<CommonAwardViewLogic>())
            Game.TakeAward();
    }

    /// <summary>
    /// Fits pages whose close button is node_Close; the boss page, for one, keeps its own
    /// elsewhere.
    /// </summary>
    protected void Close<TPage>()
        where TPage : ZKUIPage => Game.Tap<TPage>("node_Close");

    protected void OpenFromPower(string button)
    {
        // Going to the tab first makes this work from another tab as well.
        Game.GoToTab("btn_Power");
        Game.Tap<PowerViewLogic>("node_Btns/" + button);
    }

    protected void OpenFromHub(string button)
    {
        Game.GoToTab("btn_Gear");
        Game.Tap<GearViewLogic>("node_Btns/" + button);
    }

    /// <summary>
    /// Tabs of the main screen sit under node_Menu, buttons of other pages under node_Btns. A
    /// button without a dot node counts as unlit.
    /// </summary>
    protected bool IsLit<TPage>(string button)
        where TPage : ZKUIPage =>
        Game.Node<TPage>($"{(typeof(TPage) == typeof(GameViewLogic) ? "node_Menu" : "node_Btns")}/{button}")
            .Find("comp_RedPoint")
            is { Active: true };

    protected void NextDay() => ComeBack(TimeSpan.FromDays(1));

    protected void ComeBack(TimeSpan away = default)
    {
        // Enters the game again after the given time, zero by default. The page of offline
        // earnings may or may not come up, and is closed so that it does not cover the next tap.
        Game.Reenter(away);
        if (Game.IsOpen<OfflineViewLogic>())
            Close<OfflineViewLogic>();
    }
}
