using static Mainspring.Game.Theme.Kit;

namespace Mainspring.Game.SmallWorld.Run;

/// <summary>The pictures that the small world's pages share.</summary>
public static class SmallWorldArt
{
    /// <summary>The jade light that tells the small world from the main game.</summary>
    public const float Hue = 158;

    private const int StagePictures = 30;

    /// <summary>The run borrows the main stages' figures, over and over.</summary>
    public static Sprite? StageFigure(int stage) => Sprites.Of(IconType.Stage, (stage - 1) % StagePictures + 1);

    /// <summary>A buff's icon on the plate of its quality: "img_Color" and "img_Icon".</summary>
    public static Node BuffIcon(float size) =>
        Group(Picture("img_Color"), Icon("img_Icon", size: size * 0.72f)).Size(size, size).Anchor(Align.Center);

    /// <summary>Fills the <see cref="BuffIcon"/> within a node.</summary>
    public static void ShowBuffIcon(this Node comp, DataSmallWorldBuff buff)
    {
        comp.SetSprite("img_Color", SpriteManager.Instance.GetColorSpt(buff.Quality));
        comp.SetSprite("img_Icon", Sprites.Of(IconType.Buff, buff.AttrType));
    }

    public static string ColoredName(this DataSmallWorldBuff buff) =>
        ColorManager.Instance.StringAddColor(buff.Name, buff.Quality);
}
