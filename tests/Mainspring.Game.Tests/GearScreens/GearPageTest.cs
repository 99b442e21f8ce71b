using Mainspring.Game.Tests.Core;

namespace Mainspring.Game.Tests.GearScreens;

/// <summary>An entered game whose gears strike too seldom to earn anything during a test.</summary>
public abstract class GearPageTest : CoreTest
{
    protected const int LastGear = 39;
    protected const double RefreshSeconds = 0.15;

    /// <summary>A gear that costs 100 gold, and 50 for every upgrade.</summary>
    protected static DataGear SlowGear(int id, string skills = "99", string cost = "1_1_100", string cond = "-1") =>
        GearRow(id, skills, speed: 100_000, cost, cond, upgradeAdd: 100);

    protected static string Colored(string text, ColorType color) => ColorManager.Instance.StringAddColor(text, color);

    /// <summary>Enters with a slow gear for every id that has no row among those given.</summary>
    protected void Enter(int gold, params BaseMdl[] rows)
    {
        var given = rows.OfType<DataGear>().ToDictionary(gear => gear.Id);
        var gears = Enumerable.Range(1, LastGear).Select(id => given.GetValueOrDefault(id) ?? SlowGear(id));
        Start([.. gears, .. rows.Where(row => row is not DataGear)]);
        Game.Enter();
        SetCurrency(GoldId, gold);
    }

    /// <summary>A label's text with its colour tags.</summary>
    protected string Markup<TPage>(string path)
        where TPage : ZKUIPage => Game.Node<TPage>(path).Require<Label>().Text;
}
