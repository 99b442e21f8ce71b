using System.Globalization;
using Mainspring.Game.Core.Items;

namespace Mainspring.Game.Framework.Util;

/// <summary>Small operations that every feature shares, in files by topic.</summary>
public static partial class GameUtil
{
    /// <summary>Parses a cost or reward text such as "1_2_120,2_1013_2": type, id and count.</summary>
    /// <exception cref="FormatException">An entry is malformed.</exception>
    public static List<Res> resToArray(string str) =>
        TryResToArray(str, out var entries)
            ? entries
            : throw new FormatException($"\"{str}\" is not a cost or reward text.");

    /// <summary>Parses a cost or reward text. One malformed entry rejects the whole of it.</summary>
    public static bool TryResToArray(string str, out List<Res> entries)
    {
        entries = [];
        foreach (var entry in str.Split(',', StringSplitOptions.RemoveEmptyEntries))
        {
            if (
                entry.Split('_') is not [var typeText, var idText, var countText]
                || !int.TryParse(typeText, CultureInfo.InvariantCulture, out var type)
                || !int.TryParse(idText, CultureInfo.InvariantCulture, out var id)
                || !double.TryParse(countText, CultureInfo.InvariantCulture, out var count)
                || !double.IsFinite(count)
            )
            {
                entries = [];
                return false;
            }
            entries.Add(new Res(type, id, count));
        }
        return true;
    }

    /// <summary>The display name of a resource; empty for a type that has none.</summary>
    public static string GetResName(Res res) =>
        (ResourceType)res.Type switch
        {
            ResourceType.Currency or ResourceType.Item => Dal<DalItem>().GetDataById(res.ID)?.Name,
            ResourceType.Artifact => Dal<DalArtifact>().GetDataById(res.ID)?.Name,
            ResourceType.Weapon => Dal<DalWeapon>().GetDataById(res.ID)?.Name,
            _ => null,
        } ?? "";

    /// <summary>Tells the player that an item or a currency is short.</summary>
    public static void ShowNotEnough(int id) => ShowMessage(Dal<DalItem>().GetDataById(id)?.Name + "不足！", false);

    public static double GetResourceCount(int id) => ItemManager.Instance.GetItemCount((int)ResourceType.Currency, id);

    /// <summary>Changes a currency and writes it, without announcing the change.</summary>
    public static void AddResourceCount(int id, double delta) =>
        ItemManager.Instance.AddItemCount(
            new Res(ResourceType.Currency, id, delta),
            persist: true,
            notifacition: false
        );

    private static T Dal<T>()
        where T : BaseDal, new() => DataManager.Instance.GetDal<T>();
}
