/*
 * Paints a dialog's background in layers: panel, title bar, dividing line, and the edge last, over
 * the others.
 */
namespace Mainspring.Game.Theme.Art;

/// <summary>A brass-edged panel with a title bar.</summary>
public sealed record DialogFrame : Sprite
{
    private const float Radius = 12;

    public override void Draw(Sketch sketch, Rect area)
    {
        var outline = Shape.Box(area.Inset(1), Radius);
        var bar = area with { Height = Sizes.TitleBar };
        sketch.Fill(outline, Palette.Panel);
        // The bar is a box with square corners, which would stick out past the panel's rounded
        // ones without the clip.
        sketch.Clipped(
            outline,
            () => sketch.Fill(Shape.Box(bar), Brush.Vertical(bar, Palette.PanelEdge, Palette.Card))
        );
        sketch.Fill(Shape.Box(new Rect(1, bar.Bottom, area.Width - 2, 1)), Palette.DialogEdge);
        sketch.Stroke(outline, Palette.DialogEdge, 2);
    }
}
