/*
 * Builds nodes that show text. The calls funnel inwards: a form without a name calls its named
 * twin, which picks a style from Typography and hands it to Text, where a new node gets its Label.
 * The styles are shared, but a modifier such as Muted puts a changed copy on the label, so
 * adjusting one node leaves the others alone.
 */
using Mainspring.Engine.Text;

namespace Mainspring.Game.Theme;

public static partial class Kit
{
    /// <summary>
    /// The Label sits on the returned node itself, so TextModifiers, which require one there, can
    /// be chained straight onto it.
    /// </summary>
    public static Node Text(string name, string text, TextStyle style) => new Node(name).With(new Label(text, style));

    /// <summary>Large brass letters for a victory or another great moment.</summary>
    public static Node Banner(string name, string text) => Text(name, text, Typography.Banner).Centered();

    public static Node Banner(string text) => Banner("", text);

    /// <summary>A banner on a crimson ribbon.</summary>
    public static Node Ribbon(string name, string text) =>
        Group(name, Banner(text).At(0, 4)).Size(380, 76).On(new RibbonSprite()).Floating();

    public static Node Title(string name, string text) => Text(name, text, Typography.Title);

    public static Node Title(string text) => Title("", text);

    public static Node Heading(string name, string text) => Text(name, text, Typography.Heading);

    public static Node Heading(string text) => Heading("", text);

    public static Node Strong(string name, string text) => Text(name, text, Typography.Strong);

    public static Node Strong(string text) => Strong("", text);

    public static Node Body(string name, string text) => Text(name, text, Typography.Body);

    public static Node Body(string text) => Body("", text);

    /// <summary>
    /// With two strings the first is the name: Small("txt_Count", "") makes an empty label that can
    /// be found by that name and filled later.
    /// </summary>
    public static Node Small(string name, string text) => Text(name, text, Typography.Small);

    public static Node Small(string text) => Small("", text);

    /// <summary>Body text that wraps, with air between its lines.</summary>
    public static Node Paragraph(string name, string text) => Text(name, text, Typography.Paragraph);

    public static Node Paragraph(string text) => Paragraph("", text);

    /// <summary>The quiet heading of a section.</summary>
    public static Node Caption(string text) => Strong(text).Muted();
}
