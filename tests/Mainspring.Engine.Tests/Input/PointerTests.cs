/*
 * Sends presses, moves and releases to the scene's pointer and checks which controls respond.
 * Handlers write to the shared events list, so its order and length show what ran and how often.
 * Show puts nodes in the middle of the canvas, which is why most tests aim at Centre. Some go
 * through the host's Tap and HoldAt, and others call the pointer directly to control each part of
 * a gesture.
 */
namespace Mainspring.Engine.Tests.Input;

public sealed class PointerTests : EngineTest
{
    private static readonly Vector2 Centre = Scene.ReferenceSize / 2;

    private readonly List<string> events = [];

    private Pointer Pointer => Scene.Pointer;

    [Fact]
    public void A_click_is_a_press_and_a_release_on_one_button_and_runs_its_latest_handler()
    {
        var button = Show(Clickable("old")).Require<Button>();

        // Three gestures that must not click: released elsewhere, pressed elsewhere, and cancelled
        // before the release.
        Drag(Centre, Vector2.Zero);
        Drag(Vector2.Zero, Centre);
        Pointer.Down(Centre);
        Pointer.Cancel();
        Pointer.Up(Centre);
        Assert.Empty(events);

        Pointer.Down(Centre);
        // Replaced while the button is held, so the handler is looked up on release and not on the
        // press.
        button.OnClick = () => events.Add("new");
        Pointer.Up(Centre);
        Assert.Equal(["new"], events);
    }

    [Fact]
    public void Disabled_buttons_and_backdrops_keep_the_pointer_from_what_they_cover_but_labels_do_not()
    {
        var beneath = Show(Clickable("beneath"));
        var disabled = Show(Clickable("disabled"));
        disabled.Require<Button>().Interactable = false;
        // A disabled button takes the press without acting on it; nothing may reach the one
        // beneath.
        Host.HoldAt(Centre);

        disabled.Active = false;
        var backdrop = Show(
            new Node
            {
                Width = Length.Fill,
                Height = Length.Fill,
                BlocksPointer = true,
            }
        );
        // Tap refuses to press a node that something else covers, whereas HoldAt presses whatever
        // lies at the point.
        Assert.Contains("covered", Assert.Throws<InvalidOperationException>(() => Host.Tap(beneath)).Message);

        backdrop.Destroy();
        Show(Text("说明"));
        Host.HoldAt(Centre);

        Assert.Equal(["beneath"], events);
    }

    /// <summary>
    /// The button is 100 by 40. At scale 2 it reaches 100 to the side, so 90 hits. Turned by 90
    /// degrees it reaches 50 up and down but 20 sideways, so 45 hits only vertically. At scale 0
    /// even its centre is missed.
    /// </summary>
    [Theory]
    [InlineData(2, 0, 90, 0, true)]
    [InlineData(1, 90, 0, 45, true)]
    [InlineData(1, 90, 45, 0, false)]
    [InlineData(0, 0, 0, 0, false)]
    public void Scale_and_rotation_move_what_is_hit(float scale, float degrees, float x, float y, bool hits)
    {
        var button = Show(Clickable("button"));
        (button.Scale, button.Rotation) = (scale, degrees);

        Assert.Equal(hits, Pointer.HitTest(Centre + new Vector2(x, y)) == button);
    }

    [Fact]
    public void A_hold_ends_once_on_a_release_outside_or_on_losing_the_focus()
    {
        Show(
            Box(100, 40).With(new PointerListener { OnDown = () => events.Add("down"), OnUp = () => events.Add("up") })
        );

        Drag(Centre, Vector2.Zero);
        Pointer.Down(Centre);
        Pointer.Cancel();
        // The cancel has already ended the hold, so this release must not add a second "up".
        Pointer.Up(Centre);

        Assert.Equal(["down", "up", "down", "up"], events);
    }

    [Fact]
    public void A_drag_scrolls_a_list_and_is_no_click_but_a_tremor_still_is()
    {
        var list = ShowList();

        Drag(Centre, Centre - new Vector2(0, 80));
        Assert.Equal(80, list.Offset);
        Assert.Empty(events);

        // Three units are too few for a drag. With the offset at 80, the centre lies 60 + 80 = 140
        // into the rows, within row 3 at 120 to 160.
        Drag(Centre, Centre + new Vector2(0, 3));
        Assert.Equal(["row 3"], events);
    }

    [Fact]
    public void A_list_clips_its_rows_and_stays_within_its_content()
    {
        var list = ShowList();
        // Ten units below the list's lower edge, where an unclipped row would be hit.
        Assert.Null(Pointer.HitTest(Centre + new Vector2(0, 70)));

        Pointer.Move(Centre);
        Pointer.Wheel(-100);
        // Ten rows of 40 less the 120 that show leave 280, however far the wheel turns.
        Assert.Equal(280, list.Offset);

        // With 360 units of rows the furthest offset falls to 240. The point then lies 110 + 240 =
        // 350 into them, in row 8; an offset still at 280 would point past the last row.
        list.Node.Children[0].Children[^1].Destroy();
        Host.HoldAt(Centre + new Vector2(0, 50));
        Assert.Equal(["row 8"], events);
    }

    [Fact]
    public void A_handler_that_throws_is_logged_and_leaves_nothing_held()
    {
        Host.Tap(Show(Box(100, 40).With(new Button { OnClick = () => throw new InvalidOperationException("broken") })));

        Assert.Contains("broken", Assert.Single(Log.Errors));
        // The throw must not skip the release, or the button would stay pressed.
        Assert.Null(Pointer.Pressed);
    }

    [Fact]
    public void Of_exclusive_toggles_exactly_one_stays_on()
    {
        var (first, second) = (Tab("first"), Tab("second"));
        Show(new Node { Layout = new RowLayout(0) }.With(first, second));

        Host.Tap(first);
        Host.Tap(second);
        // A second tap on the toggle that is on neither turns it off nor reports a change.
        Host.Tap(second);

        Assert.Equal(["first True", "first False", "second True"], events);
        Assert.Equal((false, true), (first[Toggle.MarkName].Active, second[Toggle.MarkName].Active));

        Node Tab(string name) =>
            Box(50, 40)
                .With(new Toggle { Exclusive = true, OnValueChanged = on => events.Add($"{name} {on}") })
                .With(new Node(Toggle.MarkName));
    }

    private Node Clickable(string name) => Box(100, 40).With(new Button { OnClick = () => events.Add(name) });

    /// <summary>Ten rows, of which three show.</summary>
    private ScrollView ShowList()
    {
        var rows = new Node { Layout = new ColumnLayout(0), AlignY = Align.Start };
        // The rows stand 400 high from the top of the list, the figure from which the tests reckon
        // their offsets.
        for (var i = 0; i < 10; i++)
            rows.Add(Clickable($"row {i}"));
        return Show(Box(100, 120).With(new ScrollView(Color.White)).With(rows)).Require<ScrollView>();
    }

    private void Drag(Vector2 from, Vector2 to)
    {
        // The pointer goes to its target in one move, with no host step between press and release.
        Pointer.Down(from);
        Pointer.Move(to);
        Pointer.Up(to);
    }
}
