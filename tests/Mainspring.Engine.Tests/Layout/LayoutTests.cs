/*
 * Checks how node trees are sized and placed: the canvas against the window, children inside rows,
 * columns and grids, and the lazily kept layout against one computed from scratch. The tests show
 * nodes in the scene and read ScreenBounds, which runs from the top left with y down. Places makes
 * these bounds relative to the parent for the row, column and grid tests, while Subtree lists a
 * tree in a fixed order so that two trees can be compared element by element.
 */
namespace Mainspring.Engine.Tests.Layout;

public sealed class LayoutTests : EngineTest
{
    /// <summary>
    /// The scale is the smaller of width / 1136 and height / 640, and the canvas is the window
    /// divided by it, so it can grow past 1136 by 640 but not fall below. For 1000 by 320 the
    /// ratios are 0.88 and 0.5, and dividing by 0.5 gives 2000 by 640.
    /// </summary>
    [Theory]
    [InlineData(2272, 1280, 1136, 640)]
    [InlineData(1136, 1000, 1136, 1000)]
    [InlineData(1000, 320, 2000, 640)]
    public void The_canvas_expands_to_the_shape_of_the_screen(int width, int height, float across, float down)
    {
        // Aligned to both ends, the node sits in the bottom right corner, so its bounds reveal the
        // canvas size.
        var corner = Show(
            new Node
            {
                Width = 10,
                Height = 10,
                AlignX = Align.End,
                AlignY = Align.End,
            }
        );

        Scene.Resize(width, height);

        Assert.Equal(new Rect(across - 10, down - 10, 10, 10), corner.ScreenBounds);
    }

    /// <summary>
    /// A 600 by 400 window allows scales of 600 / 400 = 1.5 and 400 / 200 = 2. The smaller one
    /// wins, which leaves 400 across and 400 / 1.5 = 266.67 down.
    /// </summary>
    [Theory]
    [InlineData(800, 400, 2, 400, 200)]
    [InlineData(800, 500, 2, 400, 250)]
    [InlineData(600, 400, 1.5f, 400, 266.67f)]
    public void A_canvas_with_a_least_size_of_its_own_fits_a_small_window(
        int width,
        int height,
        float scale,
        float across,
        float down
    )
    {
        Scene.LeastCanvasSize = new Vector2(400, 200);

        Scene.Resize(width, height);

        Assert.Equal(scale, Scene.PixelScale);
        Assert.Equal(across, Scene.CanvasSize.X, 0.01f);
        Assert.Equal(down, Scene.CanvasSize.Y, 0.01f);
    }

    [Fact]
    public void Positions_are_from_the_parents_centre_with_y_up()
    {
        var parent = Show(Box(200, 200));
        var child = parent.Add(Box(10, 10));

        (parent.Position, child.Position) = (new Vector2(100, 0), new Vector2(5, 20));

        // 568 and 320 are the centre of a 1136 by 640 canvas. The offsets of parent and child add
        // up to (105, 20), and the 20 is subtracted because screen y runs down while WorldPosition
        // has y up.
        Assert.Equal(new Vector2(568 + 105, 320 - 20), child.ScreenBounds.Center);
        Assert.Equal(new Vector2(105, 20), child.WorldPosition);
    }

    [Fact]
    public void A_row_shares_its_free_room_by_weight_among_its_active_children()
    {
        var row = Show(
            new Node
            {
                Width = 400,
                Layout = new RowLayout(Gap: 10),
                Padding = 10,
            }
        );
        // Padding leaves 380 of the 400; two gaps and the fixed 60 leave 300, shared 1 to 2 as 100
        // and 200. The inactive node gets neither a share nor a gap.
        row.With(Box(60, 20), Box(Length.Fill, 20), new Node { Active = false }, Box(Length.Share(2), 20));
        // If the floating child took part, its height of 500 would show in the row, which must
        // stay at 20 of content plus 20 of padding.
        row.Add(
            new Node
            {
                Width = 500,
                Height = 500,
                Floating = true,
            }
        );

        Assert.Equal([new(10, 10, 60, 20), new(80, 10, 100, 20), new Rect(190, 10, 200, 20)], Places(row));
        Assert.Equal(40, row.Size.Y);
    }

    [Fact]
    public void A_column_fits_its_content_in_sibling_order()
    {
        var column = Show(new Node { Layout = new ColumnLayout(Gap: 5) }.With(Box(30, 10), Box(50, 20)));

        // The front is the end of the sibling list, so the 30 by 10 box moves below the other one:
        // y is 20 + 5, and x is (50 - 30) / 2 because the column centres it.
        column.Children[0].BringToFront();

        Assert.Equal([new(0, 0, 50, 20), new Rect(10, 25, 30, 10)], Places(column));
        Assert.Equal(new Vector2(50, 35), column.Size);
    }

    [Fact]
    public void A_grid_makes_as_many_columns_as_fit_and_rows_as_tall_as_their_tallest()
    {
        var grid = Show(
            new Node
            {
                Width = 250,
                Layout = new GridLayout(Gap: 10) { CellWidth = 100 },
            }
        );
        grid.With(Box(Length.Fill, 30), Box(Length.Fill, 50), Box(Length.Fill, 20));

        // Two cells of 100 and a gap fit into 250, a third does not, and the cells then stretch to
        // (250 - 10) / 2 = 120. The first row is 50 tall, so the box of 30 is centred at y 10 and
        // the next row starts at 50 + 10.
        Assert.Equal([new(0, 10, 120, 30), new(130, 0, 120, 50), new Rect(0, 60, 120, 20)], Places(grid));
    }

    [Fact]
    public void After_any_change_the_lazy_layout_equals_a_fresh_one()
    {
        // The fixed seed repeats the same changes in each run, so a failing round can be
        // reproduced.
        var random = new Random(7);
        LayoutRule[] rules =
        [
            StackLayout.Instance,
            new RowLayout(4),
            new ColumnLayout(4),
            new GridLayout(4) { Columns = 2 },
        ];
        Length[] lengths = [Length.Auto, Length.Auto, Length.Fill, 40, 300];
        var tree = Show(Box(800, 600));
        Action<Node>[] changes =
        [
            node => node.Add(new Node()),
            node => node.Add(Text("发条兽", Plain with { Wraps = true })),
            node => node.Get<Label>()?.Text = new string('齿', random.Next(40)),
            node => node.Active = random.Next(4) > 0,
            node => node.Floating = random.Next(4) == 0,
            node => node.Layout = Any(rules),
            node => node.Width = Any(lengths),
            node => node.Height = Any(lengths),
            node => node.Padding = random.Next(8),
            node => node.Margin = random.Next(8),
            node => node.AlignX = Any(Enum.GetValues<Align>()),
            node => node.SetSiblingIndex(0),
        ];

        for (var round = 0; round < 1500; round++)
        {
            // Emptying the tree now and then keeps it small, as added nodes would otherwise pile
            // up; the top node keeps its changed properties.
            if (round % 150 == 0)
                tree.DestroyChildren();
            Any(changes)(Any([.. Subtree(tree)]));

            // The copy has to be laid out from nothing, so a difference means that the last change
            // left something stale in the tree.
            var fresh = Show(tree.Copy());
            Assert.Equal(Shown(fresh), Shown(tree));
            fresh.Destroy();
        }

        T Any<T>(T[] choices) => choices[random.Next(choices.Length)];
        static Rect[] Shown(Node top) =>
            [.. Subtree(top).Where(node => node.IsShown).Select(node => node.ScreenBounds)];
    }

    /// <summary>
    /// Lists the node itself before its children, depth first and in sibling order.
    /// </summary>
    private static IEnumerable<Node> Subtree(Node top) => top.Children.SelectMany(Subtree).Prepend(top);

    /// <summary>
    /// Skips inactive and floating children, which have no place in the parent's layout.
    /// </summary>
    private static IEnumerable<Rect> Places(Node parent) =>
        parent
            .Children.Where(child => child is { Active: true, Floating: false })
            .Select(child => child.ScreenBounds.Moved(-parent.ScreenBounds.TopLeft));
}
