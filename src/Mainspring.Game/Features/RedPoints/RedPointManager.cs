using Mainspring.Game.Core.Main;
using Mainspring.Game.GearScreens.Hub;
using Mainspring.Game.GearScreens.Power;

namespace Mainspring.Game.Features.RedPoints;

/// <summary>Puts notification dots on buttons, and asks the pages that carry dots to redraw them.</summary>
public sealed class RedPointManager : Singleton<RedPointManager>
{
    public const string DotName = "comp_RedPoint";

    /// <summary>The top right corner of a button of the usual size.</summary>
    private static readonly Vector2 pos = new(56, 16);

    /// <summary>The button's dot, which is made on the first call. Only that call's position counts.</summary>
    public Node CreateRedPoint(Node parent, Vector2 position = default)
    {
        if (parent.Find(DotName) is { } existing)
            return existing;

        var dot = GameUtil.CreateComp(DotName, parent, position == Vector2.Zero ? pos : position);
        dot.Name = DotName;
        return dot;
    }

    public void UpdateMainRedPoint() => ZKUIPage.FindPage<GameViewLogic>()?.InitRedPoint();

    public void UpdateMainPowerRedPoint() => ZKUIPage.FindPage<GameViewLogic>()?.InitPowerRedPoint();

    public void UpdatePowerRedPoint() => ZKUIPage.FindPage<PowerViewLogic>()?.InitRedPoint();

    /// <summary>Redraws the dots of the power page and that of the tab which leads to it.</summary>
    public void UpdatePowerPageAndTab()
    {
        UpdatePowerRedPoint();
        UpdateMainPowerRedPoint();
    }

    /// <summary>Redraws the dots of the gear hub and those of the main screen's tabs.</summary>
    public void UpdateGearRedPoint()
    {
        UpdateMainRedPoint();
        ZKUIPage.FindPage<GearViewLogic>()?.InitRedPoint();
    }
}
