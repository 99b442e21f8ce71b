/*
 * Plays a started game and checks two player rules: the saved gear record only rises, and a legal
 * user name is a plain number above 1000.
 */
using Mainspring.Game.Core.Player;

namespace Mainspring.Game.Tests.Core.Player;

public sealed class PlayerManagerTests : CoreTest
{
    [Fact]
    public void The_best_gear_score_never_falls()
    {
        Start();
        Own(1);
        Own(2);
        Gears.GearUpgradeSpeed(2);

        Gears.GearRestart();
        PlayerManager.Instance.SaveMaxGear();

        // After the crash only saved data counts, so 111 must be stored.
        Crash();
        Assert.Equal(111, PlayerManager.Instance.GetMPlayer().MaxGear);
    }

    [Fact]
    public void A_user_name_is_a_number_above_1000()
    {
        Start();
        string?[] names = ["1001", "1000", "12a45", "", null, "000000000001001", "99999999999"];

        Assert.Equal(["1001"], names.Where(PlayerManager.Instance.CheckUsernameLegal));
    }
}
