/*
 * Ties a check box to each quality. The state lives in EquipManager: a click toggles it there, and
 * updateComp reads it back to redraw the tick.
 */
namespace Mainspring.Game.Equipment.Equips;

/// <summary>The switches that resolve drops of a quality at once.</summary>
public sealed class EquipAutoResolveViewLogic : ZKUIPage
{
    protected override void Awake(Node go)
    {
        go.OnClick("node_Close", Close);
        // Qualities count from 0 and include the top one, rows count from 1: quality 0 is
        // comp_Quality1.
        for (var quality = 0; quality <= EquipManager.TopQuality; quality++)
            updateComp(go[$"node_Setting/comp_Quality{quality + 1}"], quality);
    }

    private static void updateComp(Node comp, int quality)
    {
        comp.SetActive("btn_Select/img_Select", EquipManager.Instance.CheckAutoResolve(quality));
        comp.OnClick("btn_Select", () => compClick(comp, quality), silent: true);
    }

    private static void compClick(Node comp, int quality)
    {
        EquipManager.Instance.ToggleAutoResolve(quality);
        updateComp(comp, quality);
    }
}
