/*
 * Runs the resource centre dialog, where workers are hired and assigned to buildings that turn one
 * item into another. Awake binds the held buttons, starts a one-second timer and creates a row per
 * building. Counts and prices are not cached here: they are read from GearManager and ItemManager
 * at each redraw, and player actions go to the manager first and are then read back. Assigning
 * workers redraws the changed row, the farm's row and the centre panel, while an upgrade, a hire
 * or a finished period redraws all rows.
 */
using System.Globalization;
using Mainspring.Game.Core.Conditions;
using Mainspring.Game.Core.Gears;
using Mainspring.Game.Core.Items;
using Mainspring.Game.Features.RedPoints;

namespace Mainspring.Game.GearScreens.Center;

public sealed class GearResourceViewLogic : ZKUIPage
{
    private const float HoldInterval = 0.02f;

    /// <summary>The building that feeds the others, so that its net output changes with their workers.</summary>
    private const int FarmId = 1;

    private static GearManager Gears => GearManager.Instance;

    private static ItemManager Items => ItemManager.Instance;

    private Node node_Resource => transform["node_Resource"];

    private Node grid_Content => transform["node_Scroll/grid_Content"];

    protected override void Awake(Node go)
    {
        go.OnClick("node_Close", Close);
        node_Resource.OnHold("node_Center/btn_Upgrade", HoldInterval, onBtnUpgradeClick);
        node_Resource.OnHold("node_Person/btn_Fire", HoldInterval, onBtnFireClick);
        Every(1, onUpdate);
        onLoadPage();
    }

    /// <summary>
    /// Names a row when it is created and finds it again in updateComp. Both go through this
    /// method, so the spelling may differ from the template's without harm, but it must be unique
    /// per building.
    /// </summary>
    private static string RowName(DataGearResource building) => $"comp_GearResouce_{building.Id}";

    private static int WorkersOf(DataGearResource building) => Gears.GetMGearResource(building.Id).Person;

    private static string PriceText(Res cost) =>
        string.Create(CultureInfo.InvariantCulture, $"{cost.Count}{Items.GetitemName(cost.ID)}");

    private void onLoadPage()
    {
        foreach (var building in Gears.GetDataGearResources())
            AddRow(building);
        showCenterInfo();
        ShowCountdown();
    }

    private void AddRow(DataGearResource building)
    {
        var row = GameUtil.CreateComp("comp_GearResource", grid_Content).Named(RowName(building));
        row.SetSprite("img_Icon", Sprites.Of(IconType.Item, building.OutputId));
        row.SetText("txt_Name", building.Name);
        row.SetText("node_Lock/txt_Name", building.Name);
        row.SetText("node_Lock/txt_Cond", building.CondDesc);
        // The row must already carry its name, because updateComp looks it up in the grid. Running
        // before the input handlers are attached also keeps this first fill from being taken for
        // typing.
        updateComp(building);

        row.OnHold("btn_Add", HoldInterval, () => onBtnAddClick(building));
        row.OnHold("btn_Reduce", HoldInterval, () => onBtnReduceClick(building));
        var input = row.Field("input_Person");
        input.OnValueChanged = text => onInputValueChange(text, building);
        // Puts the stored count back when editing ends, so text that did not parse, or a number
        // the manager did not keep, does not stay in the field.
        input.OnEndEdit = _ => input.Text = $"{WorkersOf(building)}";
    }

    private void updateComp(DataGearResource building)
    {
        var row = grid_Content[RowName(building)];
        var state = Gears.GetMGearResource(building.Id);
        // Adds the building's own pending output to the item count, so 12 held and 0.5 pending
        // show as 12.50.
        var stock = Items.GetItemCount(ResourceType.Item, building.OutputId) + state.Output;
        var output = Gears.GetCenterOutput(building);
        var cost = state.Person * building.CostCnt;
        // A building that consumes what it produces must cover the costs of all buildings, so an
        // output of 50 with total costs of 30 gives a net of 20. Other buildings show their plain
        // output.
        var net = building.OutputId == building.CostId ? output - Gears.GetAllCostCnt() : output;
        var isFed = Items.HasEnough(ResourceType.Item, building.CostId, cost);

        row.Format("txt_Count", string.Create(CultureInfo.InvariantCulture, $"{stock:F2}"));
        row.Format("txt_Output", output);
        // Without enough of the input item for the assigned workers, the real output is shown as
        // 0, while txt_Output keeps the planned figure.
        row.Format("txt_OutputHour", isFed ? net : 0);
        row.Format("txt_Cost", cost);
        row.Format("txt_CostHour", cost);
        row.Format("txt_Person", state.Person);
        row.Field("input_Person").Text = $"{state.Person}";
        row.SetActive("node_Lock", !CondManager.Instance.CheckCond(building.Cond));
    }

    private void UpdateRows() => Gears.GetDataGearResources().ForEach(updateComp);

    private void showCenterInfo()
    {
        var center = Gears.GetMCenter();
        node_Resource.Format("node_Center/txt_Level", center.Level);
        node_Resource.SetText("node_Center/txt_UpgradeCost", PriceText(Gears.GetCenterUpgradeCost()));
        node_Resource.Format(
            "node_Person/txt_Person",
            Gears.GetIdleWorkers(),
            center.Person,
            Gears.GetCenterMaxPerson()
        );
        node_Resource.SetText("node_Person/txt_FireCost", PriceText(Gears.GetCenterHireCost()));
    }

    private void ShowCountdown()
    {
        var (tick, period) = (Gears.GetMCenter().Tick, Gears.GetCenterPeriod());
        node_Resource.Format("node_Timeout/txt_Timeout", tick, period);
        // The cast keeps the fraction even for whole numbers: tick 3 of period 10 fills 0.3 of the
        // bar, where integer division would give 0.
        node_Resource.SetFill("node_Timeout/prog_Time", (double)tick / period);
    }

    private void onUpdate()
    {
        ShowCountdown();
        // Stocks change when a period completes, so the rows are redrawn on that tick and not
        // every second.
        var hasJustProduced = Gears.GetMCenter().Tick >= Gears.GetCenterPeriod();
        if (hasJustProduced)
            UpdateRows();
    }

    private void onBtnUpgradeClick() => ShowGrowthIf(Gears.UpgradeCenter());

    private void onBtnFireClick() => ShowGrowthIf(Gears.HireWorker());

    /// <summary>
    /// Reads the stored count at each call, so a held button moves on from the latest value: 3
    /// workers become 4, then 5.
    /// </summary>
    private void onBtnAddClick(DataGearResource building) => Assign(building, WorkersOf(building) + 1);

    private void onBtnReduceClick(DataGearResource building) => Assign(building, WorkersOf(building) - 1);

    /// <summary>
    /// Handles the result of both purchases. A refused one redraws nothing, which matters while a
    /// button is held and keeps calling. A successful one changes prices, limits and possibly
    /// output, hence the full redraw and the new red points.
    /// </summary>
    private void ShowGrowthIf(bool bought)
    {
        if (!bought)
            return;

        showCenterInfo();
        UpdateRows();
        RedPointManager.Instance.UpdateGearRedPoint();
    }

    private void onInputValueChange(string text, DataGearResource building)
    {
        // Empty text, a lone minus sign or a number too large for an int fails to parse and leaves
        // the assignment as it was.
        if (int.TryParse(text, CultureInfo.InvariantCulture, out var workers))
            Assign(building, workers);
    }

    private void Assign(DataGearResource building, int workers)
    {
        Gears.AssignWorkers(building.Id, workers);
        updateComp(building);
        // The farm's net output subtracts the costs of all buildings, so it changes even when the
        // workers moved elsewhere.
        updateComp(Gears.GetDataGearResource(FarmId));
        showCenterInfo();
    }
}
