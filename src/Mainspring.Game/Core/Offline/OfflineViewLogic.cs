/*
 * Opening the page is what grants the earnings. Awake wires the buttons, shows the times, has
 * OfflineEarnings.Credit pay out, and hands the one result to the methods that show it.
 */
using System.Globalization;
using Mainspring.Game.Core.Items;

namespace Mainspring.Game.Core.Offline;

/// <summary>Credits the seconds away that are its page data, at once, and shows what they earned.</summary>
public sealed class OfflineViewLogic() : ZKUIPage(col: UICollider.WithBg)
{
    protected override void Awake(Node go)
    {
        // Both buttons merely close the page; by then everything has been granted, so neither
        // loses anything.
        go.OnClick("node_Close", Close);
        go.OnClick("btn_Sure", Close);

        showTime();
        var earnings = OfflineEarnings.Credit(Data<int>());
        showPower(earnings);
        showCenter(earnings);
    }

    private void showTime()
    {
        // This is the full time away, while the text after it gives the limit: 20 hours away under
        // a limit of 6 are credited as 6.
        transform.SetText("node_Times/txt_Times", "离线时间: " + GameUtil.DurationText(Data<int>()));
        transform.SetText(
            "node_Times/txt_MaxTimes",
            "有效离线时间: " + GameUtil.DurationText(OfflineEarnings.getMaxTime())
        );
    }

    private void showPower(OfflineEarnings earnings)
    {
        transform.SetText("node_Power/txt_Power", "造成伤害: " + GameUtil.NumToString(earnings.Damage));
        transform.SetText("node_Power/txt_Gold", "获得金币: " + GameUtil.NumToString(earnings.Gold));
        transform.SetText("node_Power/txt_Equip", $"获得装备: {earnings.Equips}");
    }

    private void showCenter(OfflineEarnings earnings)
    {
        var node_Resource = transform["node_Center/node_Resource"];
        foreach (var (building, gain) in earnings.Output)
        {
            node_Resource.SetSprite($"img_Resource{building.Id}", Sprites.Of(IconType.Item, building.OutputId));
            // G15 keeps 15 significant digits, which hides binary rounding: 0.30000000000000004
            // shows as 0.3.
            node_Resource.SetText(
                $"txt_Resource{building.Id}",
                string.Create(
                    CultureInfo.InvariantCulture,
                    $"{ItemManager.Instance.GetitemName(building.OutputId)}: {gain:G15}"
                )
            );
        }
    }
}
