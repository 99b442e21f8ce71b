using Mainspring.Engine.Animation;

namespace Mainspring.Engine.Tests.Graphics;

/// <summary>A small scene changed in one way at a time: the kept picture must then equal a whole fresh paint.</summary>
public sealed class IncrementalPaintTests : PaintTest, IDisposable
{
    private readonly Framebuffer kept = new();
    private readonly Framebuffer fresh = new();

    // A fresh paint of the scene as it was before the change.
    private readonly Framebuffer unchanged = new();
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
        // A column, so that the list has something to scroll and one row's height moves those below it.
        list = Show(Box(200, 150).With(new ScrollView(Color.White)));
        list.Layout = new ColumnLayout(4);
        list.Position = new Vector2(250, -100);
        for (var i = 0; i < 8; i++)
            list.Add(Box(180, 40).With(new Image(new SolidSprite(Color.Hex(0x224400 + i * 0x10)))));
        button = Show(Box(120, 50).With(new Button()).With(new Image(new Ring())));
        button.Position = new Vector2(-300, -200);
        button.Add(Text("按钮", Plain with { Color = Color.Hex(0x8090A0) }));
    }

    // Each changes one thing that shows. The pointer rests away from the button unless a change moves it.
    private static readonly Dictionary<string, Action<IncrementalPaintTests>> ChangesByName = new()
    {
        ["a move"] = t => t.panel.Position += new Vector2(13.4f, -7.7f),
        ["a scale"] = t => t.panel.Scale = 1.37f,
        ["a turn"] = t => t.panel.Rotation = 33,
        ["an opacity that children inherit"] = t => t.panel.Opacity = 0.4f,
        ["a text that grows"] = t => t.tip.Require<Label>().Text = "暴击伤害+123456",
        ["a style"] = t => t.tip.Require<Label>().Style = Rimmed with { Size = 34 },
        ["a text colour"] = t => t.tip.Require<Label>().Color = Color.Hex(0xFF2020),
        ["a tint"] = t => t.panel.Require<Image>().Tint = Color.Hex(0x808080),
        ["grey, which mutes the text on it"] = t => t.panel.Require<Image>().Grey = true,
        ["a fill amount"] = t => t.panel.Require<Image>().FillAmount = 0.3f,
        ["a sprite"] = t => t.panel.Require<Image>().Sprite = new SolidSprite(Color.Hex(0x993311)),
        ["padding that moves the text"] = t => t.tip.Padding = new Edges(30, 0, 0, 0),
        ["hiding"] = t => t.tip.Active = false,
        ["destroying"] = t => t.panel.Destroy(),
        ["a new child"] = t => t.panel.Add(Text("新", Rimmed)).Position = new Vector2(90, -60),
        ["sibling order"] = t => t.panel.BringToFront(),
        ["a layout that moves a neighbour"] = t => t.list.Children[0].Height = 90,
        ["a scroll"] = t => t.list.Require<ScrollView>().Offset = 57,
        ["a hover"] = t => t.Scene.Pointer.Move(t.button.ScreenBounds.Center),
        ["a press"] = t => t.Scene.Pointer.Down(t.button.ScreenBounds.Center),
        // Only a lit button looks other when it is disabled, so the pointer lights it first.
        ["a button disabled under the pointer"] = t =>
        {
            t.Scene.Pointer.Move(t.button.ScreenBounds.Center);
            t.Settle();
            t.button.Require<Button>().Interactable = false;
        },
        ["a tween's step"] = t => t.panel.Animate().MoveBy(new Vector2(40, 40), 0.1f),
        ["the background"] = t => t.Scene.Background = Color.Hex(0x302010),
        ["a resize"] = t => t.Scene.Resize(1136, 640),
    };

    public static TheoryData<string> Changes => [.. ChangesByName.Keys];

    public void Dispose()
    {
        Assert.Empty(Log.Errors);
        kept.Dispose();
        fresh.Dispose();
        unchanged.Dispose();
    }

    [Theory]
    [MemberData(nameof(Changes))]
    public void A_change_is_painted_as_a_whole_paint_would_paint_it(string change)
    {
        Scene.Pointer.Move(new Vector2(5, 5));
        Settle();

        ChangesByName[change](this);
        for (var frame = 0; frame < 4; frame++)
        {
            Host.Step(2);
            // The window paints only when asked to.
            Assert.True(frame > 0 || Scene.NeedsPaint, "The change asks for no paint.");
            kept.Paint(Scene);
            fresh.PaintAll(Scene);
            Assert.Null(kept.DifferenceFrom(fresh));
        }
        // A change that shows nothing would test nothing.
        Assert.NotNull(unchanged.DifferenceFrom(fresh));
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

    /// <summary>Paints the scene as it is into the kept picture, and keeps a fresh paint of it to tell a change by.</summary>
    private void Settle()
    {
        kept.Paint(Scene);
        unchanged.PaintAll(Scene);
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
