namespace Mainspring.Game.Theme;

public static partial class Kit
{
    private const string CloseName = "node_Close";

    /// <summary>A whole page: a frame around a column. Both its × and a click beside it press "node_Close".</summary>
    public static Node Dialog(string title, DialogSize size, params ReadOnlySpan<Node> body) =>
        Dialog(Heading(title), size, body);

    /// <summary>A dialog whose title is a label that the page fills in.</summary>
    public static Node Dialog(Node title, DialogSize size, params ReadOnlySpan<Node> body) =>
        Overlay(Frame(size, [title.Brass(), Spacer(), CloseButton()], body));

    /// <summary>A dialog with no ×, which only its own buttons can end.</summary>
    public static Node ForcedDialog(string title, DialogSize size, params ReadOnlySpan<Node> body) =>
        Overlay(Frame(size, [Heading(title).Brass()], body));

    /// <summary>
    /// A whole page with no frame, for a set piece: its content is centred on the dimmed screen beneath the top bar.
    /// A click that nothing takes presses "node_Close", if there is one.
    /// </summary>
    public static Node Overlay(params ReadOnlySpan<Node> content) =>
        Layer(Backdrop("").With(new RelayButton(CloseName)), Layer(content).Margin(new Edges(0, Sizes.TopBar, 0, 0)));

    /// <summary>A whole page for a great moment: a column on a brass-edged panel, with beams of light behind it.</summary>
    public static Node Showcase(float width, Spotlight light, bool closable, params ReadOnlySpan<Node> body)
    {
        var panel = Group(
            Column(body).Gap(Sizes.Gutter).Pad(new Edges(24, 20)).FillWidth(),
            Picture("", Surfaces.BrassEdge).Floating()
        );
        if (closable)
            panel.Add(CloseButton().Margin(Sizes.Gutter).Anchor(Align.End, Align.Start));
        return Overlay(panel.Width(width).On(light with { Rays = true }).Blocking());
    }

    /// <summary>
    /// A panel lit in brass, with a large glyph over a heading and a muted note: the picture that stands beside a
    /// page's list or text and says what it is about.
    /// </summary>
    public static Node GlyphPanel(string glyph, string heading, string? note = null, float width = 250)
    {
        var panel = Column(Glyph(glyph, width * 0.44f), Title(heading).Brass())
            .Items(Align.Center)
            .Justify(Align.Center)
            .Width(width)
            .On(new Spotlight(Palette.BrassHue) { Rays = true });
        return note is null ? panel : panel.With(Small(note).Wrapped().Muted().Centered());
    }

    /// <summary>The × of a dialog.</summary>
    public static Node CloseButton() => MarkButton(CloseName, MarkKind.Cross, 34);

    /// <summary>Dims the screen and swallows its clicks.</summary>
    public static Node Backdrop(string name) => Picture(name, new SolidSprite(Palette.Backdrop)).Blocking();

    /// <summary>The row of buttons at the foot of a dialog.</summary>
    public static Node Actions(string name, params ReadOnlySpan<Node> buttons) =>
        Row(name, buttons).Gap(Sizes.Inset).Justify(Align.Center);

    public static Node Actions(params ReadOnlySpan<Node> buttons) => Actions("", buttons);

    /// <summary>A whole page of the main screen: a row of panels between the top bar and the tabs.</summary>
    public static Node TabPage(params ReadOnlySpan<Node> panels) =>
        Row(panels)
            .Fill()
            .Gap(Sizes.Gutter)
            .Items(Align.Stretch)
            .Pad(new Edges(Sizes.Gutter, Sizes.TopBar + 10, Sizes.Gutter, Sizes.TabBar + 10));

    /// <summary>The column of up to eleven <see cref="RailButton"/>s at the left of a tab's page.</summary>
    public static Node Rail(string name, params ReadOnlySpan<Node> buttons) =>
        Column(name, buttons).Gap(5).Width(Sizes.ButtonWidth);

    private static Node Frame(DialogSize size, ReadOnlySpan<Node> titleBar, ReadOnlySpan<Node> body) =>
        Column(
                Row(titleBar).Height(Sizes.TitleBar).Pad(new Edges(22, 2, 10, 0)),
                Column(body).Gap(Sizes.Gutter).Pad(new Edges(18, Sizes.Inset)).Fill()
            )
            .Gap(0)
            .Size(size.Width, size.Height)
            .On(new DialogFrame())
            .Blocking();
}
