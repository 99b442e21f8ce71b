using Mainspring.Engine.Text;

namespace Mainspring.Game.Theme;

/// <summary>Adjusts a label of a template and returns it, so that calls chain.</summary>
public static class TextModifiers
{
    public static Node Colored(this Node label, Color color) => label.Restyle(style => style with { Color = color });

    public static Node Colored(this Node label, ColorType color) => label.Colored(Palette.Of(color));

    public static Node Muted(this Node label) => label.Colored(Palette.Muted);

    public static Node Brass(this Node label) => label.Colored(Palette.Brass);

    /// <summary>Dark, for text that lies on a brass surface.</summary>
    public static Node OnBrass(this Node label) => label.Colored(Palette.OnBrass);

    public static Node Bold(this Node label) => label.Restyle(style => style with { Bold = true });

    public static Node Centered(this Node label) => label.Restyle(style => style with { Align = Align.Center });

    public static Node Right(this Node label) => label.Restyle(style => style with { Align = Align.End });

    /// <summary>Starts at the top of a box that is taller than the text.</summary>
    public static Node Top(this Node label) => label.Restyle(style => style with { VerticalAlign = Align.Start });

    public static Node Wrapped(this Node label) =>
        label.Restyle(style => style with { Wraps = true, LineSpacing = 1.45f });

    /// <summary>With a dark rim, for text that lies on a picture.</summary>
    public static Node Outlined(this Node label) => label.Restyle(style => style with { Outline = Palette.Outline });

    /// <summary>Never read as colour tags: for anything that a player has typed.</summary>
    public static Node Literal(this Node label)
    {
        label.Require<Label>().Literal = true;
        return label;
    }

    private static Node Restyle(this Node node, Func<TextStyle, TextStyle> change)
    {
        var label = node.Require<Label>();
        label.Style = change(label.Style);
        return node;
    }
}
