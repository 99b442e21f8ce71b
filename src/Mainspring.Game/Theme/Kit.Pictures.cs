namespace Mainspring.Game.Theme;

public static partial class Kit
{
    /// <summary>An image that takes all the room it is given.</summary>
    public static Node Picture(string name, Sprite? sprite = null) => new Node(name).On(sprite).Fill();

    /// <summary>A square image. Without a sprite, it waits for the page to give it one.</summary>
    public static Node Icon(string name, Sprite? sprite = null, float size = 26) =>
        Picture(name, sprite).Size(size, size);

    public static Node Icon(Sprite? sprite, float size = 26) => Icon("", sprite, size);

    /// <summary>The brass interface glyph "UI/Other/icon_<paramref name="glyph"/>".</summary>
    public static Node Glyph(string glyph, float size = 24) => Icon(Sprites.Other("icon_" + glyph), size);

    public static Node SteelGlyph(string glyph, float size = 24)
    {
        var sprite = Sprites.Other("icon_" + glyph);
        return Icon(sprite is BrassGlyph brass ? brass with { Steel = true } : sprite, size);
    }

    /// <summary>
    /// What a place shows while it holds nothing: the steel form of a glyph over a line, and a muted hint if given.
    /// A page shows and hides it by its name.
    /// </summary>
    public static Node EmptyState(string name, string glyph, string text, string? hint = null, float size = 64)
    {
        var state = Column(name, SteelGlyph(glyph, size), hint is null ? Body(text).Muted() : Strong(text))
            .Gap(6)
            .Items(Align.Center);
        return hint is null ? state : state.With(Small(hint).Muted());
    }

    public static Node Mark(MarkKind kind, Color color, float size = 16) => Icon(new MarkSprite(kind, color), size);

    /// <summary>A progress bar whose filled image has the name given. Add a label with <c>With</c> to write on it.</summary>
    public static Node Bar(string fillName, Surface fill, float height = 20) =>
        Group(Picture(fillName, fill)).Pad(1).FillWidth().Height(height).On(Surfaces.BarTrack);

    /// <summary>A brass frame, hidden at first, that a page shows over the chosen one of several cards.</summary>
    public static Node Selection(string name = "img_Select") => Picture(name, Surfaces.Selection).Floating().Hidden();

    /// <summary>An item on its quality's plate with a count in the corner: "img_Color", "img_Icon" and "txt_Count".</summary>
    public static Node ItemCell(string name, float size = 64) =>
        Group(
                name,
                Picture("img_Color", new Plate(Palette.BrassHue)),
                Icon("img_Icon", size: size * 0.72f),
                Small("txt_Count", "").Bold().Outlined().Margin(new Edges(5, 2)).Anchor(Align.End, Align.End)
            )
            .Size(size, size);
}
