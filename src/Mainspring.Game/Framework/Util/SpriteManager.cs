namespace Mainspring.Game.Framework.Util;

/// <summary>Finds pictures by kind and id, or by name. One that does not exist shows nothing.</summary>
public sealed class SpriteManager : Singleton<SpriteManager>
{
    // Indexed by IconType and ResourceType alike. Equipment, at 10, shares the stages' folder.
    private static readonly string[] iconPaths =
    [
        "",
        "Currency",
        "Item",
        "Artifact",
        "Gear",
        "Stage",
        "ItemSmall",
        "Recharge",
        "Buff",
        "Weapon",
        "Stage",
    ];

    public Sprite GetIconSpt(string path, string name) => SpriteLibrary.Instance.Get($"UI/Icon/{path}/{name}");

    public Sprite GetOtherSpt(string name) => SpriteLibrary.Instance.Get("UI/Other/" + name);

    /// <summary>The background of an item of a quality.</summary>
    public Sprite GetColorSpt(int color) => GetOtherSpt($"color_{color}");

    public Sprite? GetIconSptByRes(Res res) => GetIconSptByType(res.Type, res.ID);

    public Sprite? GetIconSptByType(IconType type, int id) => GetIconSptByType((int)type, id);

    /// <summary>Null for a type that has no icons.</summary>
    public Sprite? GetIconSptByType(int type, int id) =>
        iconPaths.ElementAtOrDefault(type) is { Length: > 0 } folder
            ? GetIconSpt(folder, $"{folder.ToLowerInvariant()}_{id}")
            : null;
}
