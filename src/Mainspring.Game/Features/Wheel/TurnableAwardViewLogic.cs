/*
 * Fills the prize list once, when the page opens. Awake picks the drop rows in the pool range, and
 * Describe turns each into a green name, a line of prizes and a blank line, all joined into one
 * text.
 */
using System.Globalization;
using Mainspring.Game.Core.Stages;

namespace Mainspring.Game.Features.Wheel;

/// <summary>Lists the prize pools of all wheels.</summary>
public sealed class TurnableAwardViewLogic : ZKUIPage
{
    private const int FirstPool = 201;
    private const int LastPool = 300;

    protected override void Awake(Node go)
    {
        go.OnClick("node_Close", Close);
        go.OnClick("btn_Sure", Close);

        // Both ends count, so rows 201 and 300 are listed too, in the order GetDropDatas gives
        // them.
        var pools = StageManager.Instance.GetDropDatas().Where(drop => drop.Id is >= FirstPool and <= LastPool);
        go.SetText("node_Scroll/txt_Notice", string.Concat(pools.Select(Describe)));
    }

    private static string Describe(DataDrop pool)
    {
        var prizes = GameUtil
            .resToArray(pool.Content)
            .Select(prize =>
                string.Create(CultureInfo.InvariantCulture, $"{GameUtil.GetResName(prize)}x{prize.Count:G15}")
            );
        return $"{ColorManager.Instance.StringAddColor(pool.Name, ColorType.Green)}\n{string.Join('，', prizes)}\n\n";
    }
}
