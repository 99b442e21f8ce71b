/*
 * Checks that the items the code refers to by id exist, and that item rows have their texts,
 * quality and icons.
 */
namespace Mainspring.Tools.Check;

internal sealed class ItemRules : ContentRules
{
    protected override void Check()
    {
        RequireRows<DataItem>(GoldId, DiamondId, SmallGoldId);
        // Reflection takes the ids from the constants of ItemId, so a new int constant there needs
        // a row without any change here.
        RequireRows<DataItem>(typeof(ItemId).GetFields().Select(id => id.GetRawConstantValue()).OfType<int>());

        foreach (var item in Rows<DataItem>())
        {
            RequireText(item, item.Name);
            RequireText(item, item.Desc);
            RequireRange(item, item.Quality, (int)ColorType.White, (int)ColorType.Red);
            RequireIcon(item, IconType.Item, item.Id);
            RequireIcon(item, IconType.ItemSmall, item.Id);
            if (item.Id <= SmallGoldId)
                RequireIcon(item, IconType.Currency, item.Id);
            // For the equipment box, Extend is the id of an equip row.
            if (item.Id == ItemId.EquipBox)
                Reference<DataEquip>(item, item.Extend);
        }
    }
}
