namespace Mainspring.Game.Theme;

/// <summary>
/// The parts that every template is made of. Each returns a node, which the modifiers of <see cref="NodeModifiers"/>
/// and <see cref="TextModifiers"/> then adjust. Give a part a name only if a page looks for it or through it:
/// child paths pass straight through nameless ones.
/// </summary>
public static partial class Kit
{
    /// <summary>Children on top of one another, each centred unless anchored.</summary>
    public static Node Group(string name, params ReadOnlySpan<Node> children) => new Node(name).With(children);

    public static Node Group(params ReadOnlySpan<Node> children) => Group("", children);

    /// <summary>A group that takes all the room it is given.</summary>
    public static Node Layer(string name, params ReadOnlySpan<Node> children) => Group(name, children).Fill();

    public static Node Layer(params ReadOnlySpan<Node> children) => Layer("", children);

    /// <summary>Children side by side, centred vertically.</summary>
    public static Node Row(string name, params ReadOnlySpan<Node> children) =>
        new Node(name) { Layout = new RowLayout(Sizes.Gap) }.With(children);

    public static Node Row(params ReadOnlySpan<Node> children) => Row("", children);

    /// <summary>Children one below the other, as wide as the column unless their width is fixed.</summary>
    public static Node Column(string name, params ReadOnlySpan<Node> children) =>
        new Node(name) { Layout = new ColumnLayout(Sizes.Gap) }.With(children);

    public static Node Column(params ReadOnlySpan<Node> children) => Column("", children);

    /// <summary>A set number of equal columns.</summary>
    public static Node Grid(string name, int columns, params ReadOnlySpan<Node> children) =>
        new Node(name) { Layout = new GridLayout(Sizes.Gap) { Columns = columns } }
            .With(children)
            .FillWidth();

    /// <summary>As many equal columns as are at least <paramref name="cellWidth"/> wide: for lists that grow with the window.</summary>
    public static Node Tiles(string name, float cellWidth, params ReadOnlySpan<Node> children) =>
        new Node(name) { Layout = new GridLayout(Sizes.Gap) { CellWidth = cellWidth } }
            .With(children)
            .FillWidth();

    /// <summary>A column that takes the room it is given and scrolls within it. Its bar lies in its right padding.</summary>
    public static Node Scroll(string name, params ReadOnlySpan<Node> children) =>
        // The empty background keeps the place of a later one, beneath the bar.
        Column(name, children)
            .On(null)
            .With(new ScrollView(Palette.SteelEdge))
            .Fill()
            .Pad(new Edges(0, 0, Sizes.Gutter, 0));

    /// <summary>Takes up the free room of a row or a column.</summary>
    public static Node Spacer() => new Node().Fill();

    public static Node Divider() => Picture("", new SolidSprite(Palette.PanelEdge)).Height(1);

    /// <summary>One part for each of the numbers 1 to <paramref name="count"/>.</summary>
    public static Node[] Numbered(int count, Func<int, Node> part) => [.. Enumerable.Range(1, count).Select(part)];
}
