/*
 * Plays the prize wheel page to check where it stops, what it pays and who hears that it finished.
 * Open shows the page with the shared Cells and a chosen prize, so a test knows the result in
 * advance. Tests that set CanSkipAds spin at once, while the others have to deal with an advert
 * first. Each test gets its own game, because xUnit builds a new instance of the class per test
 * and disposes it afterwards.
 */
using System.Globalization;
using Mainspring.Game.Core.Gears;
using Mainspring.Game.Core.Player;
using Mainspring.Game.Features.Wheel;

namespace Mainspring.Game.Tests.Features.Wheel;

public sealed class WheelTests : IDisposable
{
    // The last cell differs from the first only in its type.
    private static readonly List<Res> Cells = GameUtil.resToArray(
        "1_2_1,1_2_20,1_2_30,1_2_40,1_2_50,1_2_60,1_1_70,3_2_1"
    );

    private readonly HeadlessGame game = HeadlessGame.Playing();

    private static double Diamonds => GameUtil.GetResourceCount(DiamondId);

    public void Dispose() => game.Dispose();

    [Fact]
    public void Every_cell_stops_under_the_pointer_and_is_paid_once()
    {
        PlayerManager.Instance.Change(player => player.CanSkipAds = true);
        // Counts over all the spins, so after the spin at index i it must be i + 1; a callback
        // that is lost or fires twice shows at once.
        var stops = 0;
        foreach (var (index, prize) in Cells.Index())
        {
            Open(prize);
            ZKUIPage.FindPage<TurnableViewLogic>()!.SetOnFinishCallback(() => stops++);
            var disc = game.Node<TurnableViewLogic>("node_Award");
            game.Tap<TurnableViewLogic>("btn_Start");
            Assert.False(game.CanTap<TurnableViewLogic>("node_Close"));
            game.Run(2);

            // Turns the cell's position by the disc's final rotation to find where it came to
            // rest.
            var stop = Vector2.Transform(
                disc[$"comp_Award{index + 1}"].Position,
                Matrix3x2.CreateRotation(float.DegreesToRadians(disc.Rotation))
            );
            // With X passed first, Atan2 measures the angle from the positive Y axis, so 0 means
            // straight along it. One degree either way is allowed.
            Assert.InRange(float.RadiansToDegrees(MathF.Atan2(stop.X, stop.Y)), -1, 1);
            Assert.StartsWith(GameUtil.GetResName(prize), Assert.Single(game.TakeAward()));
            Assert.Equal(index + 1, stops);
        }

        // The diamond cells add up to 1 + 20 + 30 + 40 + 50 + 60 = 201; the gold cell and the last
        // cell add none.
        Assert.Equal(201, Diamonds);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_show_that_ends_without_turning_leaves_nothing_to_hear_for_the_next(bool skipsTurning)
    {
        PlayerManager.Instance.Change(player => player.CanSkipAds = true);
        List<int> heard = [];
        Open(Cells[1]);
        ZKUIPage.FindPage<TurnableViewLogic>()!.SetOnFinishCallback(() => heard.Add(1));
        if (skipsTurning)
        {
            game.Tap<TurnableViewLogic>("node_Skip/btn_Select");
            game.Tap<TurnableViewLogic>("btn_Start");
            game.TakeAward();
        }
        else
        {
            // Two taps close an idle wheel without a spin, so the first prize is not paid.
            game.Tap<TurnableViewLogic>("node_Close");
            game.Tap<TurnableViewLogic>("node_Close");
        }

        Open(Cells[2]);
        ZKUIPage.FindPage<TurnableViewLogic>()!.SetOnFinishCallback(() => heard.Add(2));
        // The choice to skip turning lasts from one show to the next. This second tap switches it
        // off again, so that the wheel turns and its callback is heard.
        if (skipsTurning)
            game.Tap<TurnableViewLogic>("node_Skip/btn_Select");
        game.Tap<TurnableViewLogic>("btn_Start");
        game.Run(2);

        Assert.StartsWith(GameUtil.GetResName(Cells[2]), Assert.Single(game.TakeAward()));
        // Skipping still pays the first prize, so the total is 20 + 30 = 50; giving the first
        // wheel up leaves 30.
        Assert.Equal((skipsTurning ? 20 : 0) + 30, Diamonds);
        Assert.Equal([2], heard);
    }

    [Fact]
    public void Clicks_beside_a_turning_wheel_do_not_give_up_its_prize()
    {
        PlayerManager.Instance.Change(player => player.CanSkipAds = true);
        Open(Cells[1]);
        game.Tap<TurnableViewLogic>("btn_Start");

        // Clicks the button on the page's first child directly, twice, since two clicks are what
        // give up a wheel at rest.
        var backdrop = game.Node<TurnableViewLogic>().Children[0].Require<Button>();
        backdrop.Click();
        backdrop.Click();
        game.Run(2);

        Assert.Equal(20, Diamonds);
    }

    [Fact]
    public void Gold_counts_seconds_of_damage_and_needs_an_advert()
    {
        // The prize is 1_1_70, which pays 70 seconds of damage in gold rather than 70 pieces.
        Open(Cells[6]);
        game.Tap<TurnableViewLogic>("node_Skip/btn_Select");
        game.Tap<TurnableViewLogic>("btn_Start");
        game.WatchAdvert();

        Assert.Equal(
            [string.Create(CultureInfo.InvariantCulture, $"金币 x{70 * GearManager.Instance.GetTotalPowerBySec()}")],
            game.TakeAward()
        );
    }

    [Fact]
    public void An_advert_that_ends_after_its_wheel_closed_spins_no_other()
    {
        Open(Cells[1]);
        game.Tap<TurnableViewLogic>("btn_Start");
        game.Confirm();
        ZKUIPage.FindPage<TurnableViewLogic>()!.Close();
        Open(Cells[2]);
        // Leaves time for the advert to end while the second wheel is open; its reward must not
        // start that wheel.
        game.Run(10);

        // A turning wheel cannot be closed, so closing this one, with no diamonds paid, proves
        // that it never spun.
        game.Tap<TurnableViewLogic>("node_Close");
        game.Tap<TurnableViewLogic>("node_Close");

        Assert.Equal((0, false), (Diamonds, game.IsOpen<TurnableViewLogic>()));
    }

    /// <summary>
    /// The page takes the last entry as the drawn prize and the ones before it as the cells.
    /// Open(Cells[1]) passes nine entries ending in 1_2_20, and the wheel stops at the second cell.
    /// </summary>
    private void Open(Res prize) => game.Show<TurnableViewLogic>(Cells.Append(prize).ToList());
}
