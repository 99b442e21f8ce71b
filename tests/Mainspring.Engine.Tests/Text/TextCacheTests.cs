/*
 * Compares pictures of labels as encoded PNG bytes to show when cached text may be reused and when
 * it must be made again. Paint draws a scene into a framebuffer and encodes it; Fresh rebuilds a
 * label in a separate headless scene and paints that into the second framebuffer. A test paints
 * its own scene into screen first, because Fresh takes the size of the other scene from there.
 */
using Mainspring.Engine.Headless;

namespace Mainspring.Engine.Tests.Text;

/// <summary>
/// Shared runs must paint what a label of its own would. Each picture is checked against one painted in another
/// scene, whose cache has never seen the text, so that a key that misses a difference shows as a stale picture.
/// </summary>
public sealed class TextCacheTests : EngineTest, IDisposable
{
    private const string Tagged = "伤害<color=#FF0000>-1.25E6</color>";

    /// <summary>
    /// Starts out bold and outlined, so that Changes can take either away.
    /// </summary>
    private static readonly TextStyle Tip = Plain with { Bold = true, Outline = Color.Hex(0x6080C0) };

    /// <summary>
    /// Two framebuffers, so that painting the reference leaves the size of screen untouched.
    /// </summary>
    private readonly Framebuffer screen = new();
    private readonly Framebuffer reference = new();

    public void Dispose()
    {
        screen.Dispose();
        reference.Dispose();
    }

    /// <summary>
    /// Each row alters one thing the picture depends on, and its name appears in the failure
    /// message. The new text differs by a single digit, and the last row resizes the window to one
    /// and a half times 1136 by 640, which leaves the label alone but changes the pixel scale.
    /// </summary>
    public static TheoryData<string, Action<Label>> Changes =>
        new()
        {
            { "text", label => label.Text = "伤害<color=#FF0000>-1.26E6</color>" },
            { "colour", label => label.Color = Color.Hex(0x40FF40) },
            { "size", label => label.Style = label.Style with { Size = 24 } },
            { "outline", label => label.Style = label.Style with { Outline = Color.Hex(0xC08040) } },
            { "no outline", label => label.Style = label.Style with { Outline = null } },
            { "weight", label => label.Style = label.Style with { Bold = false } },
            { "tags as text", label => label.Literal = true },
            { "box", label => label.Node.Width = 120 },
            { "scale", label => label.Node.Scene!.Resize(1704, 960) },
        };

    [Theory]
    [MemberData(nameof(Changes))]
    public void A_changed_label_paints_what_a_new_one_would_and_not_what_it_showed(string change, Action<Label> apply)
    {
        var label = Show(TipAt(Vector2.Zero)).Require<Label>();
        var before = Paint(screen, Scene);

        apply(label);
        var after = Paint(screen, Scene);

        var fresh = Fresh(label);
        // Fails if the label still paints runs cached for its earlier state.
        Assert.True(after.SequenceEqual(fresh), $"after a change of {change}, the label shows another picture");
        // Guards the check above: a change that alters no pixel would pass it without proving
        // anything.
        Assert.False(after.SequenceEqual(before), $"a change of {change} shows nothing");
    }

    [Fact]
    public void A_label_that_takes_over_a_text_paints_the_same_runs_as_its_first_one()
    {
        var first = Show(TipAt(Vector2.Zero));
        Paint(screen, Scene);
        // Taken while the first label is alive. An equal count after the second label has been
        // painted means that it added no runs of its own.
        var cached = Cache.Count;
        first.Destroy();

        var second = Show(TipAt(Vector2.Zero)).Require<Label>();
        var painted = Paint(screen, Scene);

        Assert.Equal(cached, Cache.Count);
        Assert.True(painted.SequenceEqual(Fresh(second)));
    }

    [Fact]
    public void The_cache_is_bounded_and_never_frees_runs_that_a_label_still_paints()
    {
        var held = Show(TipAt(Vector2.Zero)).Require<Label>();
        var picture = Paint(screen, Scene);
        // Placed 200 higher, clear of the held label, and destroyed before the final comparison so
        // that the held one is alone in the picture again.
        var passing = Show(TipAt(new Vector2(0, 200))).Require<Label>();

        // More texts than the cache keeps come and go past the held one, which is dropped from the cache meanwhile.
        for (var i = 0; i < TextCache.Capacity + 50; i++)
        {
            passing.Text = $"-{i}";
            screen.Paint(Scene);
        }
        Assert.True(Cache.Count <= TextCache.Capacity);

        passing.Node.Destroy();
        // The held label was painted in each round, so its runs must have outlived their removal
        // from the cache.
        Assert.True(Paint(screen, Scene).SequenceEqual(picture));
        Assert.True(picture.SequenceEqual(Fresh(held)));
    }

    /// <summary>
    /// The cache is a singleton of its scene, which is why a label in another scene starts with
    /// none of these runs.
    /// </summary>
    private TextCache Cache => Scene.Singleton<TextCache>();

    private static Node TipAt(Vector2 position) =>
        new Node
        {
            Width = 300,
            Height = 40,
            Position = position,
        }.With(new Label(Tagged, Tip));

    private static byte[] Paint(Framebuffer framebuffer, Scene scene)
    {
        framebuffer.Paint(scene);
        return framebuffer.EncodePng();
    }

    /// <summary>The same label, made anew in a scene of its own of the same size, with nothing cached.</summary>
    private byte[] Fresh(Label label)
    {
        var other = new HeadlessHost(Scene.Host, DateTimeOffset.UnixEpoch);
        try
        {
            other.Scene.Resize(screen.Width, screen.Height);
            // Text, style and literal flag are copied here, size and position below. A new kind of
            // change in Changes must be carried over too, or the two pictures will differ for the
            // wrong reason.
            var copy = new Label(label.Text, label.Style) { Literal = label.Literal };
            var node = new Node
            {
                Width = label.Node.Width,
                Height = label.Node.Height,
                Position = label.Node.Position,
            };
            other.Scene.Root.Add(node.With(copy));
            return Paint(reference, other.Scene);
        }
        finally
        {
            other.Scene.Quit();
            // Makes the test's scene current again even if painting the other one threw, as the
            // test goes on using it.
            Scene.MakeCurrent();
        }
    }
}
