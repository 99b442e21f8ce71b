namespace Mainspring.Game.Theme;

/// <summary>Adjusts a part of a template and returns it, so that calls chain.</summary>
public static class NodeModifiers
{
    public static Node Named(this Node node, string name) => node.Do(() => node.Name = name);

    public static Node Hidden(this Node node) => node.Do(() => node.Active = false);

    public static Node Size(this Node node, Length width, Length height) => node.Width(width).Height(height);

    public static Node Width(this Node node, Length width) => node.Do(() => node.Width = width);

    public static Node Height(this Node node, Length height) => node.Do(() => node.Height = height);

    public static Node Fill(this Node node) => node.FillWidth().FillHeight();

    /// <summary>Takes the free width, or a share of it against its siblings' shares.</summary>
    public static Node FillWidth(this Node node, float share = 1) => node.Width(Length.Share(share));

    public static Node FillHeight(this Node node, float share = 1) => node.Height(Length.Share(share));

    public static Node MinWidth(this Node node, float width) =>
        node.Do(() => node.MinSize = node.MinSize with { X = width });

    public static Node MinHeight(this Node node, float height) =>
        node.Do(() => node.MinSize = node.MinSize with { Y = height });

    public static Node MaxWidth(this Node node, float width) =>
        node.Do(() => node.MaxSize = node.MaxSize with { X = width });

    public static Node MaxHeight(this Node node, float height) =>
        node.Do(() => node.MaxSize = node.MaxSize with { Y = height });

    public static Node Pad(this Node node, Edges padding) => node.Do(() => node.Padding = padding);

    public static Node Margin(this Node node, Edges margin) => node.Do(() => node.Margin = margin);

    /// <summary>Where it sits in the room that its parent gives it; null leaves an axis to the parent.</summary>
    public static Node Anchor(this Node node, Align? x, Align? y = null) =>
        node.Do(() => (node.AlignX, node.AlignY) = (x, y));

    public static Node AnchorTop(this Node node) => node.Anchor(node.AlignX, Align.Start);

    public static Node AnchorBottom(this Node node) => node.Anchor(node.AlignX, Align.End);

    /// <summary>Moves it from where layout puts it, y up.</summary>
    public static Node At(this Node node, float x, float y) => node.Do(() => node.Position = new Vector2(x, y));

    /// <summary>Paints it larger or smaller about its centre, moving no neighbour.</summary>
    public static Node Scaled(this Node node, float factor) => node.Do(() => node.Scale = factor);

    /// <summary>Takes it out of its parent's row or column, and lets it hang over the edge.</summary>
    public static Node Floating(this Node node) => node.Do(() => node.Floating = true);

    /// <summary>The room between the children of a row, a column or a grid.</summary>
    public static Node Gap(this Node node, float gap) =>
        node.WithLayout(
            node.Layout switch
            {
                RowLayout row => row with { Gap = gap },
                ColumnLayout column => column with { Gap = gap },
                GridLayout grid => grid with { Gap = gap },
                _ => null,
            }
        );

    /// <summary>Where the children of a row, a column or a grid's last row sit along it.</summary>
    public static Node Justify(this Node node, Align align) =>
        node.WithLayout(
            node.Layout switch
            {
                RowLayout row => row with { Justify = align },
                ColumnLayout column => column with { Justify = align },
                GridLayout grid => grid with { Justify = align },
                _ => null,
            }
        );

    /// <summary>Where the children of a row or a column sit across it.</summary>
    public static Node Items(this Node node, Align align) =>
        node.WithLayout(
            node.Layout switch
            {
                RowLayout row => row with { Items = align },
                ColumnLayout column => column with { Items = align },
                _ => null,
            }
        );

    /// <summary>Puts a picture behind its children.</summary>
    public static Node On(this Node node, Sprite? background) =>
        node.Do(() => node.GetOrAdd<Image>().Sprite = background);

    public static Node Tinted(this Node picture, Color tint) => picture.Do(() => picture.Require<Image>().Tint = tint);

    /// <summary>Greys a picture or a button's face for good. A greyed button still answers.</summary>
    public static Node Greyed(this Node picture) => picture.Do(() => picture.Require<Image>().Grey = true);

    public static Node Panel(this Node node) => node.On(Surfaces.Panel);

    public static Node Card(this Node node) => node.On(Surfaces.Card);

    public static Node Well(this Node node) => node.On(Surfaces.Well);

    public static Node Clickable(this Node node) => node.Do(() => node.GetOrAdd<Button>());

    /// <summary>Keeps clicks from what lies beneath.</summary>
    public static Node Blocking(this Node node) => node.Do(() => node.BlocksPointer = true);

    /// <summary>
    /// Shows a note in the middle of this list's parent while the list has no active row, under the steel form of the
    /// glyph "UI/Other/icon_<paramref name="glyph"/>" if one is named.
    /// </summary>
    public static Node WhenEmpty(this Node list, string note, string? glyph = null) =>
        list.With(new EmptyNote(note, glyph));

    private static Node WithLayout(this Node node, LayoutRule? rule) =>
        node.Do(() =>
            node.Layout = rule ?? throw new InvalidOperationException($"\"{node.Name}\" is no row, column or grid.")
        );

    private static Node Do(this Node node, Action change)
    {
        change();
        return node;
    }
}
