/*
 * Feeds LayoutAudit dialogs with one flaw each, and then a layout that looks flawed but is
 * allowed.
 */
using Mainspring.Engine.Headless;

namespace Mainspring.Engine.Tests.Headless;

public sealed class LayoutAuditTests : EngineTest
{
    public static TheoryData<string> FlawNames => [.. Flaws.Keys];

    /// <summary>
    /// Each key is both the test's name and a piece of the expected message, matched as a regular
    /// expression, so it must stay free of special characters. The functions build a node only for
    /// the case that runs.
    /// </summary>
    private static Dictionary<string, Func<Node>> Flaws =>
        new()
        {
            ["is cut off"] = () => Text(new string('长', 30)),
            ["the font has no"] = () => Text("\U0001F9FF"),
            ["never filled in"] = () => Text("第{0}关"),
            ["does not exist"] = () => new Node().With(new Image(new MissingSprite("UI/Icon/gone"))),
            ["sticks out"] = () => Box(50, 200),
        };

    [Theory]
    [MemberData(nameof(FlawNames))]
    public void A_flaw_is_reported_with_its_path_unless_it_is_hidden(string flaw)
    {
        var dialog = Show(Box(100, 100));
        var flawed = dialog.Add(Flaws[flaw]());
        (dialog.Name, flawed.Name) = ("Dialog", "node_Bad");

        // Single also requires that a flaw is not reported twice.
        Assert.Matches($"^Dialog/node_Bad: .*{flaw}", Assert.Single(LayoutAudit.Inspect(dialog)));

        flawed.Active = false;
        Assert.Empty(LayoutAudit.Inspect(dialog));
    }

    [Fact]
    public void Scrolled_rows_and_floating_badges_may_lie_outside()
    {
        // Its left edge is 50 units from the middle, so it lies wholly outside the 100-unit row.
        var badge = new Node
        {
            Width = 20,
            Height = 20,
            Floating = true,
            Position = new Vector2(60, 0),
        };
        var list = Show(Box(100, 100).With(new ScrollView(Color.White)).With(Box(100, 900).With(badge)));

        Assert.Empty(LayoutAudit.Inspect(list));
    }
}
