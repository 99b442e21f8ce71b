/*
 * Compares two framebuffers of one scene: one is painted partially from step to step, the other
 * whole by PaintAll. The constructor stacks the stage, a panel, the figure with its tips, and a
 * badge. The theory lifts the tips with Rise, applies one named change, and compares the pictures
 * after each of eight steps. The fact counts pixels instead, to show that the kept backdrop is
 * really used. A step must move the tips and apply its change before either picture is painted.
 */
namespace Mainspring.Engine.Tests.Graphics;

/// <summary>
/// Rimmed tips rise over a figure that keeps its backdrop, between a panel beneath it and a badge above, while one
/// other thing changes: the kept picture must still equal a whole fresh paint after every paint.
/// </summary>
public sealed class KeptBackdropTests : PaintTest, IDisposable
{
    /// <summary>
    /// Carries its pixels from one paint to the next, so a mistake in one step can still be seen in
    /// later ones.
    /// </summary>
    private readonly Framebuffer kept = new();
    private readonly Framebuffer fresh = new();
    private readonly Node stage;
    private readonly Node beneath;
    private readonly Node figure;
    private readonly Node above;
    private readonly List<Node> tips = [];

    public KeptBackdropTests()
    {
        Scene.Resize(1704, 960);
        stage = Show(Box(700, 500).With(new Image(new SolidSprite(Color.Hex(0x203040)))));
        beneath = stage.Add(Box(70, 90).With(new Image(new Ring())));
        beneath.Floating = true;
        beneath.Position = new Vector2(150, 10);
        // Added after the panel and before the badge's own branch of the tree, so it lies between
        // them.
        figure = stage.Add(Box(260, 260).With(new Image(new Ring())));
        figure.Floating = true;
        // The tips hang beyond the figure's own box, hence a margin around it.
        figure.KeptBackdrop = new Edges(60, 20);
        for (var i = 0; i < 6; i++)
        {
            var tip = new Node { Floating = true }.With(new Label($"伤害+{i * 137}", Rimmed));
            tips.Add(figure.Add(tip));
        }
        above = Show(Box(120, 60).With(new Image(new Ring())));
        above.Floating = true;
        above.Position = new Vector2(70, -40);
    }

    // Each is applied at every step, as the tips rise.
    private static readonly Dictionary<string, Action<KeptBackdropTests, int>> ChangesByStep = new()
    {
        ["nothing but the tips"] = (_, _) => { },
        ["the figure's sprite"] = (t, step) =>
            t.figure.Require<Image>().Sprite = step % 2 == 0 ? new SolidSprite(Color.Hex(0x993311)) : new Ring(),
        ["the figure's tint"] = (t, step) => t.figure.Require<Image>().Tint = Color.Hex(0x808080 + step * 0x080808),
        ["a panel beneath that is tinted"] = (t, step) =>
            t.beneath.Require<Image>().Tint = Color.Hex(0x707070 + step * 0x080808),
        ["a panel beneath that moves"] = (t, _) => t.beneath.Position += new Vector2(7.3f, 2),
        ["a badge above that moves"] = (t, _) => t.above.Position += new Vector2(5, -3.4f),
        ["the parent's opacity"] = (t, step) => t.stage.Opacity = 1 - step * 0.1f,
        ["the figure moving"] = (t, _) => t.figure.Position += new Vector2(4.6f, 1),
        ["the figure hidden and shown again"] = (t, step) => t.figure.Active = step % 3 != 1,
        ["a tip destroyed"] = (t, step) =>
        {
            // Rise runs before the change, so the tip still moves in step 2 and is passed over
            // from step 3 on.
            if (step == 2)
                t.tips[3].Destroy();
        },
        ["a tip hidden"] = (t, step) => t.tips[1].Active = step % 2 == 0,
        ["the backdrop no longer kept"] = (t, step) => t.figure.KeptBackdrop = step > 3 ? null : new Edges(60, 20),
        ["the background"] = (t, step) => t.Scene.Background = Color.Hex(0x101010 * (step % 3)),
        ["a resize"] = (t, step) =>
        {
            // Comes midway, so a backdrop taken at the first size is already in use when the scale
            // changes.
            if (step == 3)
                t.Scene.Resize(1136, 640);
        },
    };

    public static TheoryData<string> Changes => [.. ChangesByStep.Keys];

    public void Dispose()
    {
        // An error that the engine logged instead of throwing fails the test here, even if the
        // pictures agree.
        Assert.Empty(Log.Errors);
        kept.Dispose();
        fresh.Dispose();
    }

    [Theory]
    [MemberData(nameof(Changes))]
    public void A_change_beneath_among_or_above_the_tips_is_painted_as_a_whole_paint_would_paint_it(string change)
    {
        // The first paint gives the kept picture something to update; without it, step 1 would be
        // a first paint and prove less.
        Rise(0);
        kept.Paint(Scene);

        for (var step = 1; step <= 8; step++)
        {
            Rise(step);
            ChangesByStep[change](this, step);
            Host.Step(2);
            kept.Paint(Scene);
            fresh.PaintAll(Scene);
            Assert.True(kept.DifferenceFrom(fresh) is null, $"Step {step}: {kept.DifferenceFrom(fresh)}");
        }
    }

    [Fact]
    public void Where_only_the_tips_move_the_backdrop_is_put_back_rather_than_painted_even_after_the_figure_moved()
    {
        Rise(0);
        kept.Paint(Scene);
        // The backdrop moves with the figure, and is taken afresh in the next paint.
        figure.Position += new Vector2(12, 0);
        // This paint takes the new backdrop, so it must come before the count starts.
        Rise(1);
        kept.Paint(Scene);
        var before = kept.BackdropPixelsPutBack;

        long painted = 0;
        for (var step = 2; step <= 6; step++)
        {
            Rise(step);
            painted += kept.Paint(Scene).Sum(area => area.Pixels);
        }

        // The count runs on over the framebuffer's life, so the difference covers steps 2 to 6
        // alone. At least nine tenths of the painted pixels must come from the backdrop.
        Assert.InRange(kept.BackdropPixelsPutBack - before, painted * 9 / 10, painted);
    }

    /// <summary>Moves every tip up, the way tips rise, each from its own place and fading a little.</summary>
    private void Rise(int step)
    {
        for (var i = 0; i < tips.Count; i++)
        {
            // The list still holds a destroyed tip, which keeps the index, and so the place, of
            // the others.
            if (tips[i].IsDestroyed)
                continue;
            // Reckoned from the step and not added to the last position: tip 2 at step 4 stands at
            // (-16, -28.8). The fractions put edges between pixels, where a wrong clip shows.
            tips[i].Position = new Vector2(-90 + i * 37, -100 + i * 23 + step * 6.3f);
            tips[i].Opacity = 1 - step * 0.05f;
        }
    }
}
