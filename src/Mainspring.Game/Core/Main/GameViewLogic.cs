/*
 * Runs the main screen: it switches between the five tab pages, does the work of a game start and
 * lights the tabs' dots. Awake binds the buttons, then onLoadPage opens the power page, prepares
 * the skills and runs the login check, and only then is the per-frame MainLoop scheduled. Each
 * MenuTab ties a button of GameView to a page. Only updateSelect changes curSelect, which keeps
 * the highlight and the open page in step.
 */
using Mainspring.Game.Core.Conditions;
using Mainspring.Game.Core.Offline;
using Mainspring.Game.Core.Skills;
using Mainspring.Game.Equipment.Artifacts;
using Mainspring.Game.Equipment.Equips;
using Mainspring.Game.Features.RedPoints;
using Mainspring.Game.Features.Shop;
using Mainspring.Game.GearScreens.Hub;
using Mainspring.Game.GearScreens.Power;
using Mainspring.Game.SmallWorld.Research;

namespace Mainspring.Game.Core.Main;

/// <summary>The main screen: the five tabs, and the loop that runs for as long as the game does.</summary>
public sealed class GameViewLogic() : ZKUIPage(mod: UIMode.HideOther)
{
    private const int OfflineAfterSeconds = 30;

    private static readonly Vector2 DotPosition = new(50, 36);
    private static readonly MenuTab PowerTab = MenuTab.Of<PowerViewLogic>("btn_Power");
    private static readonly MenuTab GearTab = MenuTab.Of<GearViewLogic>("btn_Gear");
    private static readonly MenuTab ResearchTab = MenuTab.Of<ResearchViewLogic>("btn_Research");
    private static readonly MenuTab ArtifactTab = MenuTab.Of<ArtifactViewLogic>("btn_Artifact");
    private static readonly MenuTab OtherTab = MenuTab.Of<OtherViewLogic>("btn_Other");

    private MenuTab? curSelect;

    private static RedPointCheckManager Checks => RedPointCheckManager.Instance;

    private Node node_Menu => transform["node_Menu"];

    public void InitRedPoint()
    {
        InitPowerRedPoint();
        ShowDot(GearTab, Checks.CheckMainGear());
        ShowDot(ResearchTab, Checks.CheckMainResearch());
        ShowDot(ArtifactTab, Checks.CheckMainArtifact());
    }

    public void InitPowerRedPoint() => ShowDot(PowerTab, Checks.CheckMainPower());

    protected override void Awake(Node go)
    {
        foreach (var tab in new[] { PowerTab, GearTab, ResearchTab, ArtifactTab, OtherTab })
            AddButton(node_Menu, onTabClick, tab.Button, tab);

        AudioManager.Instance.PlayMusic("music_1003");
        onLoadPage();
        Every(FrameClock.FrameSeconds, onComplete: null, new MainLoop().onUpdate);
    }

    private static void checkLogin()
    {
        DailyRollover.onCheckLogin();

        var cachePlayer = CacheManager.Instance.GetCache<CachePlayer>();
        // The old tick is read before SetTick overwrites it, or the time away would come out as
        // about zero.
        var away = GameUtil.NowTick() - cachePlayer.GetTick();
        // Marked along with the credit, so that quitting before the loop's first frame cannot earn it twice.
        cachePlayer.SetTick(GameUtil.NowTick());
        // Exactly 30 seconds away shows nothing; 31 opens the page. A span too large for an int is
        // clamped to the maximum instead of wrapping.
        if (away > OfflineAfterSeconds)
            ShowPage<OfflineViewLogic>(int.CreateSaturating(away));
    }

    /// <summary>Gives equipment that was saved before affixes could be locked an open lock for each.</summary>
    private static void refreshEquips()
    {
        var equips = EquipManager.Instance;
        foreach (var equip in equips.GetAllEquips().Where(equip => equip.AttrLock.Length != equip.WordType.Length))
        {
            // The new array is all zeros, so values held in an array of the wrong length are
            // dropped.
            equip.AttrLock = new int[equip.WordType.Length];
            equips.UpdateEquip(equip.Guid);
        }
        equips.EquipPersist();
    }

    private void onLoadPage()
    {
        updateSelect(PowerTab);
        SkillImp.Instance.InitSkills();
        ArtifactManager.Instance.CheckInlayGridUnlock();
        checkLogin();
        InitRedPoint();
        // The power page drew its dots before the new day began.
        RedPointManager.Instance.UpdatePowerRedPoint();
        ArtifactManager.Instance.CheckArtifactRemove();
        refreshEquips();
    }

    private void onTabClick(MenuTab tab)
    {
        // Without this, a click on the open tab would close its page, show it again and count as a
        // tab change.
        if (tab == curSelect)
            return;

        updateSelect(tab);
        if (tab == PowerTab)
            RedPointManager.Instance.UpdateMainRedPoint();
    }

    private void updateSelect(MenuTab tab)
    {
        // Null only on the first call, when there is no page to close and no click to count.
        if (curSelect is not null)
        {
            node_Menu[curSelect.Button].SetActive("img_Select", false);
            FindPage(curSelect.Page)?.Close();
            CondManager.Instance.AddCondCount(CondType.ClickMainButton, 1);
        }

        curSelect = tab;
        node_Menu[tab.Button].SetActive("img_Select", true);
        tab.Show();
    }

    private void ShowDot(MenuTab tab, bool lit)
    {
        // While the screen has no node the request is dropped; onLoadPage sets all five dots when
        // the screen wakes.
        if (gameObject is not null)
            node_Menu.ShowDot(tab.Button, lit, DotPosition);
    }

    private sealed record MenuTab(string Button, string Page, Action Show)
    {
        /// <summary>
        /// The page name comes from the same type that Show opens, so that updateSelect can find
        /// and close that page later.
        /// </summary>
        public static MenuTab Of<TPage>(string button)
            where TPage : ZKUIPage, new() => new(button, typeof(TPage).Name, () => ShowPage<TPage>());
    }
}
