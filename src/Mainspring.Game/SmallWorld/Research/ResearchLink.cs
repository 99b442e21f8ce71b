namespace Mainspring.Game.SmallWorld.Research;

/// <summary>A pipe that leaves a node sideways and drops into one below. It is white, to be tinted.</summary>
/// <param name="Direction">Whether it runs to the left (-1), straight down (0) or to the right (1).</param>
internal sealed record ResearchLink(int Direction) : Sprite
{
    /// <summary>The room that it needs around the line between the two nodes' centres.</summary>
    public const float Clearance = 5;

    private const float Bend = 10;

    public override void Draw(Sketch sketch, Rect area)
    {
        var box = area.Inset(Clearance);
        var (start, corner, end) = (
            box.At(0.5f - Direction / 2f, 0),
            box.At(0.5f + Direction / 2f, 0),
            box.At(0.5f + Direction / 2f, 1)
        );
        var pipe = Shape.Line(start, corner - new Vector2(Direction * Bend, 0), corner + new Vector2(0, Bend), end);
        sketch.Stroke(pipe, Palette.Outline, 8);
        sketch.Stroke(pipe, Color.White, 4);
    }
}
