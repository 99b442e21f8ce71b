namespace Mainspring.Engine.Tests.Graphics;

/// <summary>A scene for the tests of partial painting, with the graphics whose edges a clip could spoil.</summary>
public abstract class PaintTest : EngineTest
{
    /// <summary>Text with a rim, which reaches beyond the glyphs.</summary>
    protected static readonly TextStyle Rimmed = Plain with { Outline = Color.Hex(0x102030) };

    /// <summary>A picture drawn as antialiased vector shapes, which tint, grey and light change, unlike a plain colour.</summary>
    protected sealed record Ring : Sprite
    {
        public override void Draw(Sketch sketch, Rect area)
        {
            sketch.Fill(Shape.Box(area, 12), Color.Hex(0x6688AA));
            sketch.Stroke(Shape.Ellipse(area.Scaled(0.8f)), Color.Hex(0xFFCC66), 6);
        }
    }
}
