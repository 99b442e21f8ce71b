namespace Mainspring.Game.Framework.Util;

/// <summary>Colour tags for texts, by the colours of the tables.</summary>
public static class ColoredText
{
    /// <summary>Wraps a text in a colour's tag. A table's colour that lies off the scale becomes the nearest end of it.</summary>
    public static string Colored(this string text, ColorType color) =>
        ColorManager.Instance.StringAddColor(text, Math.Clamp((int)color, (int)ColorType.White, (int)ColorType.Red));
}
