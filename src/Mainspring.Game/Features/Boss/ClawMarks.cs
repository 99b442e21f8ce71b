namespace Mainspring.Game.Features.Boss;

/// <summary>Three white-hot slashes, which flash across the boss when it is struck.</summary>
public sealed record ClawMarks : Sprite
{
    public override void Draw(Sketch sketch, Rect area)
    {
        for (var claw = -1; claw <= 1; claw++)
        {
            var box = area.Scaled(claw == 0 ? 0.8f : 0.62f).Moved(area.Size * 0.1f * claw);
            var slash = Shape.Polygon(box.At(1, 0), box.At(0.52f, 0.52f), box.At(0, 1), box.At(0.46f, 0.46f));
            sketch.Glow(slash, Palette.BrassLight, 7);
            sketch.Fill(slash, Color.White);
        }
    }
}
