namespace Mainspring.Game.Theme;

public static partial class Kit
{
    /// <summary>A plain button, sized so that a notification dot sits on its corner. Its label is "txt_Label".</summary>
    public static Node Button(string name, string text) => Button(name, Body("txt_Label", text));

    /// <summary>A plain button around other parts, such as a price with its icon.</summary>
    public static Node Button(string name, params ReadOnlySpan<Node> content) =>
        Row(name, content)
            .Justify(Align.Center)
            .Gap(6)
            .Pad(new Edges(6, 0, 6, 1))
            .Size(Sizes.ButtonWidth, Sizes.ButtonHeight)
            .On(Surfaces.Button)
            .Clickable();

    /// <summary>The one bright action of a panel. Its label is "txt_Label".</summary>
    public static Node PrimaryButton(string name, string text) =>
        PrimaryButton(name, Strong("txt_Label", text).OnBrass());

    public static Node PrimaryButton(string name, params ReadOnlySpan<Node> content) =>
        Button(name, content).On(Surfaces.Primary);

    /// <summary>A button with a glyph before its label, as on the rail beside a tab's page.</summary>
    public static Node RailButton(string name, string glyph, string text) =>
        Button(name, Glyph(glyph, 22), Body("txt_Label", text)).Justify(Align.Start).Gap(8).Pad(new Edges(12, 0, 4, 1));

    /// <summary>A small square button with a sign on it: close, more, fewer, previous, next.</summary>
    public static Node MarkButton(string name, MarkKind kind, float size = 36) =>
        Button(name, Mark(kind, Palette.Text)).Size(size, size);

    /// <summary>A box that is a button, with a tick that the page shows and hides.</summary>
    public static Node CheckBox(string name = "btn_Select", string tickName = "img_Select") =>
        Group(name, Mark(MarkKind.Tick, Palette.Brass, 20).Named(tickName)).Size(32, 32).On(Surfaces.Field).Clickable();

    /// <summary>One of a row of tabs. The page shows its brass face, <paramref name="selectedName"/>, while it is chosen.</summary>
    public static Node Tab(string name, string text, string selectedName = "img_Select") =>
        Button(name, text).With(Layer(selectedName, Strong(text).OnBrass()).On(Surfaces.Primary).Floating().Hidden());

    public static Node TextField(string name, string placeholder, int limit) =>
        Field(
            name,
            new InputField(Typography.Body, Palette.Brass) { Placeholder = placeholder, CharacterLimit = limit }
        );

    public static Node NumberField(string name, int digits = 9) =>
        Field(
            name,
            new InputField(Typography.Strong with { Align = Align.Center }, Palette.Brass)
            {
                DigitsOnly = true,
                CharacterLimit = digits,
            }
        );

    private static Node Field(string name, InputField input) =>
        new Node(name)
            .On(Surfaces.Field)
            .With(input)
            .Pad(new Edges(Sizes.Gutter, 0))
            .FillWidth()
            .Height(Sizes.ButtonHeight);
}
