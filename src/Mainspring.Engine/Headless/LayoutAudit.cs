/*
 * Walks a node tree depth first and lazily yields a sentence per flaw: missing sprites, label
 * trouble, and nodes that overflow their parent. An inactive node ends the walk there, so nothing
 * below it is reported.
 */
using System.Globalization;

namespace Mainspring.Engine.Headless;

/// <summary>Finds what would look broken to a player.</summary>
public static class LayoutAudit
{
    private const float Tolerance = 1.5f;

    /// <summary>A sentence for each flaw among the shown nodes, naming the node by its path.</summary>
    public static IEnumerable<string> Inspect(Node node) =>
        node.Active ? Flaws(node).Select(flaw => $"{node.Path}: {flaw}").Concat(node.Children.SelectMany(Inspect)) : [];

    private static IEnumerable<string> Flaws(Node node)
    {
        if (node.Get<Image>()?.Sprite is MissingSprite missing)
            yield return $"the sprite {missing.Path} does not exist";

        if (node.Get<Label>() is { } label)
        {
            if (label.IsCutOff)
                yield return $"\"{label.PlainText}\" is cut off in {Describe(node)}";
            if (label.Face.MissingFrom(label.PlainText) is not "" and var glyphs)
                yield return $"the font has no \"{glyphs}\"";
            if (!label.Literal && label.Text.Contains("{0}"))
                yield return $"\"{label.PlainText}\" was never filled in";
        }

        // Floating nodes may leave their parent, and a root has none to leave.
        if (node is { Floating: false, Parent: { } parent } && !Room(parent).Contains(node.ScreenBounds))
            yield return $"a node of {Describe(node)} sticks out of its parent of {Describe(parent)}";
    }

    private static Rect Room(Node parent)
    {
        // A negative inset grows the room, so overflow of up to 1.5 on a side passes.
        var room = parent.ScreenBounds.Inset(-Tolerance);
        // A scroll view's content may run past it vertically, so the room spans -1e6 to 1e6 in Y;
        // sideways overflow is still reported.
        return parent.Get<ScrollView>() is null ? room : room with { Y = -1e6f, Height = 2e6f };
    }

    private static string Describe(Node node) =>
        string.Create(CultureInfo.InvariantCulture, $"{node.Size.X:0} × {node.Size.Y:0}");
}
