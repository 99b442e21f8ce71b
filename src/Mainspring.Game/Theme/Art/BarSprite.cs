namespace Mainspring.Game.Theme.Art;

/// <summary>The background of the bars along the top and the bottom of the screen.</summary>
public sealed record BarSprite(bool LineOnTop) : Sprite
{
    public override void Draw(Sketch sketch, Rect area)
    {
        sketch.Fill(Shape.Box(area), Palette.Bar);
        sketch.Fill(Shape.Box(area with { Y = LineOnTop ? 0 : area.Bottom - 1, Height = 1 }), Palette.PanelEdge);
    }
}
