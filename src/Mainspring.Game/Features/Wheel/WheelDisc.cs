namespace Mainspring.Game.Features.Wheel;

/// <summary>The eight slices, the first of them at the top. Flat colours, since it is redrawn on every turn.</summary>
internal sealed record WheelDisc : Sprite
{
    public override void Draw(Sketch sketch, Rect area)
    {
        const float Slice = TurnableViewLogic.CellAngle;
        var (center, radius) = (area.Center, area.Square.Width / 2);
        for (var i = 0; i < TurnableGridCount; i++)
        {
            var color = i % 2 == 0 ? Color.Hsl(Palette.VioletHue, 0.42f, 0.3f) : Palette.Card;
            sketch.Fill(Shape.Sector(center, radius, Slice * (i - 0.5f), Slice), color);
        }
        for (var i = 0; i < TurnableGridCount; i++)
            sketch.Stroke(
                Shape.Line(center, Shape.Polar(center, radius - 1, Slice * (i - 0.5f))),
                Palette.DialogEdge,
                2
            );
    }
}
