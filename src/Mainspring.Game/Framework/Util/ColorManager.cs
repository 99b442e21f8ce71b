namespace Mainspring.Game.Framework.Util;

/// <summary>Builds the colour tags of rich text.</summary>
public sealed class ColorManager : Singleton<ColorManager>
{
    public string StringAddColor(string str, ColorType color) => StringAddColor(str, (int)color);

    public string StringAddColor(string str, int color) => addColor(str, Colors[color]);

    public string addColor(string str, string color) => $"<color={color}>{str}</color>";

    /// <summary>
    /// Expands the markers of a table's text: a code of <see cref="ColorReplace"/> followed by
    /// "s" starts its colour, and followed by "e" ends it.
    /// </summary>
    public string StringReplaceColor(string str)
    {
        foreach (var (code, color) in ColorReplace.Zip(Colors))
            str = str.Replace(code + "s", $"<color={color}>").Replace(code + "e", "</color>");
        return str;
    }
}
