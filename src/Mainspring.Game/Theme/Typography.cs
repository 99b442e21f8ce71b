/*
 * Sets the text styles that labels start from, mostly as copies of an earlier one, so a change to
 * Body also reaches Paragraph, Strong and what is built on Strong.
 */
using Mainspring.Engine.Text;

namespace Mainspring.Game.Theme;

/// <summary>The type scale.</summary>
public static class Typography
{
    public static readonly TextStyle Small = new(14, Palette.Text);
    public static readonly TextStyle Body = new(16, Palette.Text);
    public static readonly TextStyle Paragraph = Body with { Wraps = true, LineSpacing = 1.6f };
    /// <summary>
    /// Must stay above the styles copied from it, as static fields are set from top to bottom.
    /// </summary>
    public static readonly TextStyle Strong = Body with { Bold = true };
    public static readonly TextStyle Heading = Strong with { Size = 19 };
    public static readonly TextStyle Title = Strong with { Size = 25 };
    public static readonly TextStyle Banner = Strong with
    {
        Size = 40,
        Color = Palette.Brass,
        Outline = Palette.Outline,
    };
    public static readonly TextStyle Logo = Banner with { Size = 84 };
}
