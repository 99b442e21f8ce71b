using Mainspring.Game.Core.Items;

namespace Mainspring.Game.GearScreens.Upgrade;

/// <summary>Fills the grid of a <see cref="GearPanels.CostBar"/>: a row for each cost, green if it is held and red if not.</summary>
public static class CostRows
{
    private const string RowName = "node_cost";

    /// <summary>Shows a price. Rows are made when first needed and reused, so this may be called on every change.</summary>
    /// <param name="grid">The parent of the rows and of their template, "node_Cost".</param>
    /// <param name="costs">The price.</param>
    /// <param name="onItemClick">Answers a tap on an item's icon. By default, it tells where tokens come from.</param>
    public static void Show(Node grid, IReadOnlyList<Res> costs, Action<int>? onItemClick = null)
    {
        List<Node> node_Costs = [.. grid.Children.Where(child => child.Name == RowName)];
        while (node_Costs.Count < costs.Count)
        {
            node_Costs.Add(GameUtil.CreateLocalComp(grid["node_Cost"], grid).Named(RowName));
            grid.Find("txt_Or")?.BringToFront();
        }

        foreach (var (index, row) in node_Costs.Index())
        {
            row.Active = index < costs.Count;
            if (row.Active)
                Fill(row, costs[index], onItemClick ?? onLinClick);
        }
    }

    private static void Fill(Node row, Res cost, Action<int> onItemClick)
    {
        var color = ItemManager.Instance.HasEnough(cost) ? ColorType.Green : ColorType.Red;
        row.SetText("txt_Cost", ColorManager.Instance.StringAddColor(GameUtil.NumToString(cost.Count), color));

        var isItem = cost.Type != (int)ResourceType.Currency;
        row.SetSprite("img_Cost", isItem ? Sprites.Of(IconType.ItemSmall, cost.ID) : CurrencyIcon(cost.ID));
        row.OnClick("img_Cost", () => onItemClick(cost.ID), silent: true).Interactable = isItem;
    }

    private static Sprite? CurrencyIcon(int id) =>
        id switch
        {
            GoldId => Sprites.Gold,
            DiamondId => Sprites.Diamond,
            SmallGoldId => Sprites.SmallGold,
            _ => null,
        };

    private static void onLinClick(int id) => GameUtil.ShowMessage("令牌：1.技能获得，2.资源中心生产。");
}
