/*
 * Draws a sign by looking up its strokes as points in fractions of a square, then scaling them to
 * the area's square and stroking each as an open line.
 */
namespace Mainspring.Game.Theme.Art;

/// <summary>A sign of one or two strokes.</summary>
public sealed record MarkSprite(MarkKind Kind, Color Color) : Sprite
{
    public override void Draw(Sketch sketch, Rect area)
    {
        var box = area.Square;
        // Right has no arm of its own but falls to the default, so a new kind without an arm would
        // be drawn as Right.
        Vector2[][] strokes = Kind switch
        {
            MarkKind.Cross =>
            [
                [new(0.15f, 0.15f), new(0.85f, 0.85f)],
                [new(0.85f, 0.15f), new(0.15f, 0.85f)],
            ],
            MarkKind.Plus =>
            [
                [new(0.15f, 0.5f), new(0.85f, 0.5f)],
                [new(0.5f, 0.15f), new(0.5f, 0.85f)],
            ],
            MarkKind.Minus =>
            [
                [new(0.15f, 0.5f), new(0.85f, 0.5f)],
            ],
            MarkKind.Tick =>
            [
                [new(0.12f, 0.54f), new(0.4f, 0.8f), new(0.88f, 0.22f)],
            ],
            MarkKind.Left =>
            [
                [new(0.65f, 0.15f), new(0.3f, 0.5f), new(0.65f, 0.85f)],
            ],
            _ =>
            [
                [new(0.35f, 0.15f), new(0.7f, 0.5f), new(0.35f, 0.85f)],
            ],
        };
        foreach (var points in strokes)
            sketch.Stroke(Shape.Line([.. points.Select(point => box.At(point.X, point.Y))]), Color, box.Width / 7);
    }
}
