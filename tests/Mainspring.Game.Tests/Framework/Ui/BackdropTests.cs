using Mainspring.Engine.Graphics;
using Mainspring.Game.Core.Gears;
using Mainspring.Game.Core.Offline;
using Mainspring.Game.GearScreens.Power;

namespace Mainspring.Game.Tests.Framework.Ui;

/// <summary>What a dialog's backdrop does to the painted page beneath it.</summary>
public sealed class BackdropTests : IDisposable
{
    private readonly HeadlessGame game = HeadlessGame.Playing(SampleSave.Mid);
    private readonly Framebuffer screen = new();

    public void Dispose()
    {
        screen.Dispose();
        game.Dispose();
    }

    [Fact]
    public void A_tip_on_a_gear_card_shows_in_its_colour_and_beneath_a_dialog_is_dimmed_like_the_rest_of_the_page()
    {
        // The second card stands in the right-hand column, beside the offline page rather than under its frame.
        var gear = GearManager.Instance.GetOwnedGear(2)!;
        ZKUIPage.FindPage<PowerViewLogic>()!.showGearTips(gear, "点金: 金币+4543");
        var tip = game.Node<PowerViewLogic>($"node_Power/node_Scroll/grid_Content/comp_MainGear{gear.Id}/comp_Add");
        var above = Paint(tip);

        // No frame runs between the two paints, so the tip has not moved.
        ZKUIPage.ShowPage<OfflineViewLogic>(600);
        var beneath = Paint(tip);

        Assert.Contains(above, pixel => pixel is { G: > 200, R: < 100, B: < 100 });
        var dimmed = above.Select(pixel => pixel.Mix(Palette.Backdrop with { A = 255 }, Palette.Backdrop.A / 255f));
        Assert.All(
            dimmed.Zip(beneath),
            pair =>
                Assert.True(
                    Math.Abs(pair.First.R - pair.Second.R) <= 2
                        && Math.Abs(pair.First.G - pair.Second.G) <= 2
                        && Math.Abs(pair.First.B - pair.Second.B) <= 2,
                    $"{pair.Second}, where the backdrop laid over the page gives {pair.First}"
                )
        );
    }

    /// <summary>The pixels of a node's box, row by row.</summary>
    private List<Color> Paint(Node node)
    {
        screen.Paint(game.Scene);
        var box = node.ScreenBounds;
        var scale = game.Scene.PixelScale;
        return
        [
            .. from y in Enumerable.Range((int)(box.Y * scale), (int)(box.Height * scale))
            from x in Enumerable.Range((int)(box.X * scale), (int)(box.Width * scale))
            select screen.GetPixel(x, y),
        ];
    }
}
