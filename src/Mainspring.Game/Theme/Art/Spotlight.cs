namespace Mainspring.Game.Theme.Art;

/// <summary>A panel lit from within in some hue, with cogs in its shadows: the stage for whatever matters most on a page.</summary>
public sealed record Spotlight(float Hue) : Sprite
{
    /// <summary>Brass light on a trophy that stands above its caption.</summary>
    public static Spotlight Victory { get; } = new(Palette.BrassHue) { Focus = new(0.5f, 0.25f) };

    /// <summary>Where it is brightest, in fractions of the width and the height.</summary>
    public Vector2 Focus { get; init; } = new(0.5f, 0.54f);

    public float Radius { get; init; } = 12;

    /// <summary>Whether beams fan out from the middle, for a victory or a prize.</summary>
    public bool Rays { get; init; }

    /// <summary>A spotlight in the hue of the creature or figure that will stand in it.</summary>
    public static Spotlight For(Sprite? subject) =>
        new(
            subject switch
            {
                Figure figure => figure.Hue,
                Medallion medallion => medallion.Creature.Hue,
                _ => Palette.TealHue,
            }
        );

    public override void Draw(Sketch sketch, Rect area)
    {
        var outline = Shape.Box(area.Inset(0.5f), Radius);
        var (center, reach, side) = (area.At(Focus.X, Focus.Y), area.Size.Length() / 2, area.Square.Width);
        var (glow, light) = (Color.Hsl(Hue, 0.5f, 0.25f), Color.Hsl(Hue, 0.7f, 0.7f));
        sketch.Fill(
            outline,
            Brush.Radial(center, reach, glow, glow.Mix(Palette.Panel, 0.72f), Palette.Panel, Palette.Well)
        );
        sketch.Clipped(outline, DrawMachinery);
        if (Radius > 0)
            sketch.Stroke(outline, Palette.PanelEdge, 1);

        void DrawMachinery()
        {
            sketch.Fill(Outlines.Cog(area.At(0.05f, 0.84f), side * 0.34f, 12), light.Faded(0.035f));
            sketch.Fill(Outlines.Cog(area.At(0.96f, 0.14f), side * 0.4f, 14), light.Faded(0.035f));
            if (!Rays)
            {
                sketch.Stroke(Outlines.Cog(center, side * 0.43f, 24, 0.08f), light.Faded(0.09f), 3);
                return;
            }

            var beam = Brush.Radial(center, reach, light.Faded(0.2f), light.Faded(0));
            for (var angle = -6; angle < 354; angle += 24)
                sketch.Fill(Shape.Sector(center, reach, angle, 12), beam);
        }
    }
}
