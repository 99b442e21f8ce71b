/*
 * Checks what time away is worth and that it is paid once, in a game from HeadlessGame.Playing.
 * Some tests call OfflineEarnings.Credit with a number of seconds; the others leave and reenter
 * with the clock moved on, and take an open OfflineViewLogic as the sign of a credit.
 */
using Mainspring.Game.Core.Gears;
using Mainspring.Game.Core.Main;
using Mainspring.Game.Core.Offline;
using Mainspring.Game.Equipment.Equips;

namespace Mainspring.Game.Tests.Core.Offline;

public sealed class OfflineTests
{
    [Theory]
    [InlineData(599, 599, 0)]
    [InlineData(600, 600, 1)]
    [InlineData(20 * 3600, 6 * 3600, 36)]
    public void Time_away_pays_up_to_its_cap(int away, int credited, int drops)
    {
        using var game = HeadlessGame.Playing();
        // Power 200 every 2 seconds makes 100 a second. Drops come one per full 600 seconds, and
        // time stops counting at 6 hours, hence 36 for 20 hours.
        var gear = GearManager.Instance.OwnedGears[0];
        (gear.Power, gear.Speed) = (200, 2);

        var earnings = OfflineEarnings.Credit(away);

        // Seven tenths in single precision is a hair less, so the stage gets one short.
        Assert.Equal((credited * 100, credited * 70 - 1, drops), (earnings.Gold, earnings.Damage, earnings.Equips));
    }

    [Fact]
    public void Only_the_drops_that_fit_the_bag_are_reported()
    {
        using var game = HeadlessGame.Playing();
        // Six hours would bring 36 drops, but only two places are free.
        for (var i = 0; i < MaxBag - 2; i++)
            EquipManager.Instance.AddEquip(1);

        Assert.Equal(2, OfflineEarnings.Credit(6 * 3600).Equips);
    }

    [Fact]
    public void The_same_time_away_is_not_credited_twice_after_a_crash()
    {
        using var game = HeadlessGame.Playing();
        game.Run(2);
        game.Reenter(TimeSpan.FromHours(1));
        var gold = GameUtil.GetResourceCount(GoldId);

        // No Step comes before Kill, so the credit and the time it covers must already be written
        // when Reenter returns.
        game.Kill();
        game.Reenter();

        Assert.Equal((gold, false), (GameUtil.GetResourceCount(GoldId), game.IsOpen<OfflineViewLogic>()));
    }

    [Fact]
    public void Time_away_is_not_credited_twice_when_the_game_quits_before_the_main_screens_first_frame()
    {
        using var game = HeadlessGame.Playing();
        game.Run(2);
        // Restart and ShowPage open the main screen without running a frame, so the credit has to
        // be recorded as soon as it is given, not by the first update.
        game.Restart(TimeSpan.FromHours(1));
        ZKUIPage.ShowPage<GameViewLogic>();
        Assert.True(game.IsOpen<OfflineViewLogic>());

        game.Reenter();

        Assert.False(game.IsOpen<OfflineViewLogic>());
    }
}
