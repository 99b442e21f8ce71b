/*
 * Checks painted pixels at exact places, and whether a change makes the scene ask for a paint.
 */
namespace Mainspring.Engine.Tests.Graphics;

public sealed class PaintingTests : EngineTest, IDisposable
{
    private static readonly Color Red = Color.Hex(0xFF0000);
    private static readonly Color Blue = Color.Hex(0x0000FF);

    private readonly Framebuffer screen = new();

    public void Dispose() => screen.Dispose();

    [Fact]
    public void Later_siblings_lie_on_top_and_a_fill_shows_from_the_left_at_any_scale()
    {
        Show(Box(200, 100).With(new Image(new SolidSprite(Red))));
        Show(Box(200, 100).With(new Image(new SolidSprite(Blue)) { FillAmount = 0.5f }));

        Scene.Resize(2272, 1280);
        screen.Paint(Scene);

        // At twice the reference size the boxes are 400 pixels wide around x = 1136, covering 936
        // to 1335. Half the blue one ends at 1135, so each pair of pixels straddles an edge.
        int[] across = [935, 936, 1135, 1136, 1335, 1336];
        Assert.Equal([Color.Black, Blue, Blue, Red, Red, Color.Black], across.Select(x => screen.GetPixel(x, 640)));
    }

    [Fact]
    public void Only_a_change_that_can_be_seen_asks_for_a_paint()
    {
        var shown = Show(Text("甲")).Require<Label>();
        var hidden = Show(new Node { Active = false }).Add(Text("甲")).Require<Label>();
        screen.Paint(Scene);

        (shown.Text, shown.Color, shown.Node.Active, shown.Node.Scale) = ("甲", shown.Color, true, 1);
        // The label itself is active, but its parent is not, so neither change can show.
        hidden.Text = "乙";
        hidden.Node.Position = Vector2.One;
        Host.Run(1);
        Assert.False(Scene.NeedsPaint);

        shown.Text = "乙";
        Assert.True(Scene.NeedsPaint);
    }
}
