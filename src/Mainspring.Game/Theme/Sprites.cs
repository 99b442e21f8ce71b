namespace Mainspring.Game.Theme;

/// <summary>The pictures that templates show of their own accord.</summary>
public static class Sprites
{
    public static Sprite Gold => Other("currency_gold_s");

    public static Sprite SmallGold => SpriteManager.Instance.GetIconSpt("Currency", $"currency_{SmallGoldId}");

    public static Sprite Diamond => Other("currency_diamond_s");

    /// <summary>A picture of the folder "UI/Other".</summary>
    public static Sprite Other(string name) => SpriteManager.Instance.GetOtherSpt(name);

    /// <summary>The icon of a gear, a stage, an item and so on.</summary>
    public static Sprite? Of(IconType type, int id) => SpriteManager.Instance.GetIconSptByType(type, id);
}
