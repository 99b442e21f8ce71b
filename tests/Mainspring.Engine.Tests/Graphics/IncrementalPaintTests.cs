using Mainspring.Engine.Animation;

namespace Mainspring.Engine.Tests.Graphics;

/// <summary>A small scene changed in one way at a time: the kept picture must then equal a whole fresh paint.</summary>
public sealed class IncrementalPaintTests : PaintTest, IDisposable
{
    private readonly Framebuffer kept = new();
    private readonly Framebuffer fresh = new();
    private readonly Node panel;
    private readonly Node tip;
    private readonly Node list;
    private readonly Node button;

    public IncrementalPaintTests()
    {
        Scene.Resize(1704, 960);
        panel = Show(Box(300, 200).With(new Image(new Ring())));
        panel.Position = new Vector2(-200, 100);
        Show(Box(100, 100).With(new Image(new SolidSprite(Color.Hex(0x446600))))).Position = new Vector2(-330, 180);
        // A tip that hangs far over its panel's edge, in rimmed text.
        tip = panel.Add(
            new Node { Floating = true, Position = new Vector2(0, 120) }.With(new Label("伤害+123", Rimmed))
        );
        list = Show(Box(200, 150).With(new ScrollView(Color.White)));
        list.Position = new Vector2(250, -100);
        for (var i = 0; i < 8; i++)
            list.Add(Box(180, 40).With(new Image(new SolidSprite(Color.Hex(0x224400 + i * 0x10)))));
        button = Show(Box(120, 50).With(new Button()).With(new Image(new Ring())));
        button.Position = new Vector2(-300, -200);
        button.Add(Text("按钮", Plain with { Color = Color.Hex(0x8090A0) }));
    }

    public static TheoryData<string> Changes =>
        [
            "a move",
            "a scale",
            "a turn",
            "an opacity that children inherit",
            "a text that grows",
            "a style",
            "a text colour",
            "a tint",
            "grey, which mutes the text on it",
            "a fill amount",
            "a sprite",
            "padding that moves the text",
            "hiding",
            "destroying",
            "a new child",
            "sibling order",
            "a layout that moves a neighbour",
            "a scroll",
            "a hover",
            "a press",
            "a disabled button",
            "a tween's step",
            "the background",
            "a resize",
        ];

    private Dictionary<string, Action> ChangesByName =>
        new()
        {
            ["a move"] = () => panel.Position += new Vector2(13.4f, -7.7f),
            ["a scale"] = () => panel.Scale = 1.37f,
            ["a turn"] = () => panel.Rotation = 33,
            ["an opacity that children inherit"] = () => panel.Opacity = 0.4f,
            ["a text that grows"] = () => tip.Require<Label>().Text = "暴击伤害+123456",
            ["a style"] = () => tip.Require<Label>().Style = Rimmed with { Size = 34 },
            ["a text colour"] = () => tip.Require<Label>().Color = Color.Hex(0xFF2020),
            ["a tint"] = () => panel.Require<Image>().Tint = Color.Hex(0x808080),
            ["grey, which mutes the text on it"] = () => panel.Require<Image>().Grey = true,
            ["a fill amount"] = () => panel.Require<Image>().FillAmount = 0.3f,
            ["a sprite"] = () => panel.Require<Image>().Sprite = new SolidSprite(Color.Hex(0x993311)),
            ["padding that moves the text"] = () => tip.Padding = new Edges(30, 0, 0, 0),
            ["hiding"] = () => tip.Active = false,
            ["destroying"] = () => panel.Destroy(),
            ["a new child"] = () => panel.Add(Text("新", Rimmed)).Position = new Vector2(90, -60),
            ["sibling order"] = () => panel.BringToFront(),
            ["a layout that moves a neighbour"] = () => list.Children[0].Height = 90,
            ["a scroll"] = () => list.Require<ScrollView>().Offset = 57,
            ["a hover"] = () => Scene.Pointer.Move(button.ScreenBounds.Center),
            ["a press"] = () => Scene.Pointer.Down(button.ScreenBounds.Center),
            ["a disabled button"] = () => button.Require<Button>().Interactable = false,
            ["a tween's step"] = () => panel.Animate().MoveBy(new Vector2(40, 40), 0.1f),
            ["the background"] = () => Scene.Background = Color.Hex(0x302010),
            ["a resize"] = () => Scene.Resize(1136, 640),
        };

    public void Dispose()
    {
        Assert.Empty(Log.Errors);
        kept.Dispose();
        fresh.Dispose();
    }

    [Theory]
    [MemberData(nameof(Changes))]
    public void A_change_is_painted_as_a_whole_paint_would_paint_it(string change)
    {
        Scene.Pointer.Move(new Vector2(5, 5));
        kept.Paint(Scene);

        ChangesByName[change]();
        for (var frame = 0; frame < 4; frame++)
        {
            Host.Step(2);
            kept.Paint(Scene);
            fresh.PaintAll(Scene);
            Assert.Null(kept.DifferenceFrom(fresh));
        }
    }

    [Fact]
    public void Nothing_is_painted_while_nothing_changes_and_a_move_paints_little_more_than_what_moved()
    {
        kept.Paint(Scene);
        Host.Step(2);
        Assert.False(Scene.NeedsPaint);
        Assert.Empty(kept.Paint(Scene));

        button.Position += new Vector2(10, 0);
        var painted = kept.Paint(Scene).Sum(area => area.Pixels);

        // The button is 180 x 75 pixels at this scale; moved by 15, old and new together make 195 x 75.
        Assert.InRange(painted, 195 * 75, 205 * 85);
    }

    [Fact]
    public void A_second_picture_of_the_same_scene_paints_whole_and_the_first_one_then_does_too()
    {
        using var other = new Framebuffer();
        kept.Paint(Scene);
        Assert.Equal([new PixelArea(0, 0, 1704, 960)], other.Paint(Scene));

        button.Position += new Vector2(10, 0);
        Assert.Equal([new PixelArea(0, 0, 1704, 960)], kept.Paint(Scene));
    }

    [Fact]
    public void A_paint_that_throws_leaves_the_next_one_to_paint_whole()
    {
        var fails = true;
        kept.Paint(Scene);
        panel.Require<Image>().Sprite = new Faulty(() => fails);
        Assert.Throws<InvalidOperationException>(() => kept.Paint(Scene));

        // Nothing changes after the failure, and a paint is due all the same.
        fails = false;
        Assert.True(Scene.NeedsPaint);
        Assert.Equal([new PixelArea(0, 0, 1704, 960)], kept.Paint(Scene));
        fresh.PaintAll(Scene);
        Assert.Null(kept.DifferenceFrom(fresh));
    }

    /// <summary>A picture that cannot be drawn while it fails.</summary>
    private sealed record Faulty(Func<bool> Fails) : Sprite
    {
        public override void Draw(Sketch sketch, Rect area)
        {
            if (Fails())
                throw new InvalidOperationException("The picture cannot be drawn.");
            sketch.Fill(Shape.Box(area, 12), Color.Hex(0x993311));
        }
    }
}
