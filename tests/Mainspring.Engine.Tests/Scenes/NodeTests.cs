/*
 * Checks the life of nodes and components in a scene: lookup by path, the order of waking,
 * starting and ending, copying, singletons and callbacks of awaited tasks. Several tests attach a
 * Probe, which writes its life cycle calls into the shared steps list, and then compare that list
 * with the expected order. Building a tree records nothing; Show wakes it, and stepping the host
 * starts it.
 */
namespace Mainspring.Engine.Tests.Scenes;

public sealed class NodeTests : EngineTest
{
    private readonly List<string> steps = [];

    [Fact]
    public void Paths_are_case_sensitive_look_through_unnamed_nodes_and_fail_loudly()
    {
        var label = new Node("txt_Name");
        var page = Show(new Node("Page").With(new Node().With(new Node("node_Info").With(new Node().With(label)))));

        // The path skips the unnamed nodes above node_Info and above the label. A named node is
        // not skipped, which is why "txt_Name" alone finds nothing from the page.
        Assert.Same(label, page["node_Info/txt_Name"]);
        Assert.Null(page.Find("node_info/txt_Name"));
        Assert.Null(page.Find("txt_Name"));
        // Find returns null for a missing path, whereas the indexer throws and names both the node
        // and the path.
        var error = Assert.Throws<InvalidOperationException>(() => page["node_Info/btn_Gone"]);
        Assert.Equal("\"Page\" has no child \"node_Info/btn_Gone\".", error.Message);
    }

    [Fact]
    public void Everything_wakes_before_anything_starts_and_what_is_destroyed_first_never_starts()
    {
        var tree = Probed("parent").With(Probed("child"), Probed("doomed"));
        Assert.Empty(steps);

        // The node goes after waking but before the first frame, so it is told of its end without
        // having started.
        Show(tree)["doomed"].Destroy();
        Host.Step(2);

        Assert.Equal(
            ["awake parent", "awake child", "awake doomed", "destroy doomed", "start parent", "start child"],
            steps
        );
    }

    [Fact]
    public void A_destroyed_node_leaves_at_once_and_a_delayed_one_on_time()
    {
        var parent = Show(new Node().With(new Node("now").With(new Node("inner")), new Node("later")));
        var inner = parent["now/inner"];

        parent["later"].Destroy(0.5f);
        parent["now"].Destroy();
        // A frame lasts 10 ms, so this stops one frame short of the half second, and the single
        // step below completes it.
        Host.Run(0.49);

        Assert.True(inner.IsDestroyed);
        Assert.Equal("later", Assert.Single(parent.Children).Name);
        Host.Step();
        Assert.Empty(parent.Children);
    }

    [Fact]
    public void Each_component_ends_once_even_if_one_throws_or_destroys_its_siblings()
    {
        // Children end from last to first, but the last one destroys the first from its own
        // callback. That puts "first" ahead of "second", and it must not be recorded again when
        // its turn comes.
        var (first, second) = (Probed("first"), Probed("second"));
        var last = Probed(
            "last",
            onDestroy: () =>
            {
                first.Destroy();
                // Thrown after the nested Destroy, so one run shows both that the remaining nodes
                // still end and that the error is logged once.
                throw new InvalidOperationException("broken");
            }
        );
        Show(Probed("parent").With(first, second, last));
        // Drops the "awake" entries, leaving just those written while quitting.
        steps.Clear();

        Scene.Quit();

        Assert.Equal(["destroy last", "destroy first", "destroy second", "destroy parent"], steps);
        Assert.Contains("broken", Assert.Single(Log.Errors));
    }

    [Fact]
    public void A_copy_shares_neither_state_nor_handlers()
    {
        // The row itself is not shown. Tapping the copy would add "click" if the handler had been
        // carried over.
        var row = Box(50, 20).With(new Button { OnClick = () => steps.Add("click") }).With(Text("甲", name: "txt"));

        var copy = Show(row.Copy());
        copy["txt"].Require<Label>().Text = "乙";
        Host.Tap(copy);

        Assert.Equal("甲", row["txt"].Require<Label>().Text);
        Assert.Equal(new Vector2(50, 20), copy.Size);
        Assert.Empty(steps);
    }

    [Fact]
    public void A_singleton_is_found_in_the_tree_and_belongs_to_its_scene_alone()
    {
        var placed = new Button();
        Show(new Node().With(placed));

        Assert.Same(placed, Scene.Singleton<Button>());
        // A second scene on the same host must not find the button placed in the first.
        Assert.NotSame(placed, new Scene(Scene.Host, Host.Now).Singleton<Button>());
    }

    [Fact]
    public void Finished_work_calls_back_within_a_frame_and_failed_work_is_logged()
    {
        Scene.Await(Task.FromException<string>(new IOException("lost")), steps.Add);
        Scene.Await(Task.FromResult("reply"), steps.Add);
        // Even tasks that are already complete do not call back from inside Await; the callback
        // waits for a frame.
        Assert.Empty(steps);

        Host.Step(2);

        Assert.Equal(["reply"], steps);
        Assert.Contains("lost", Assert.Single(Log.Errors));
    }

    private Node Probed(string name, Action? onDestroy = null) => new Node(name).With(new Probe(steps, onDestroy));

    /// <summary>
    /// Gets the test's own list, so probes on different nodes write into one common order.
    /// </summary>
    private sealed class Probe(List<string> steps, Action? onDestroy) : Component
    {
        protected override bool NeedsStart => true;

        protected override void Awake() => steps.Add($"awake {Node.Name}");

        protected override void Start() => steps.Add($"start {Node.Name}");

        protected override void OnDestroy()
        {
            // Recorded before the callback runs, so the entry is kept even if the callback throws.
            steps.Add($"destroy {Node.Name}");
            onDestroy?.Invoke();
        }
    }
}
