/*
 * Checks that a named player's scores reach the server on a ten-minute timer, by downloading the
 * own row shortly before and after.
 */
using Mainspring.Game.Features.Rank;

namespace Mainspring.Game.Tests.Features.Rank;

public sealed class RankUploadTests : RewardTest
{
    [Fact]
    public void Scores_go_up_every_ten_minutes_once_the_player_has_a_name()
    {
        Game.Run(2);
        (Player.RoleName, Player.MaxGear) = ("阿铜", 1.5e20);
        Game.Run(590);
        Assert.Equal(RankManager.Unlisted, DownloadOwnRow().Ranking);

        // 2 + 590 seconds stay under 600; these ten more pass it.
        Game.Run(10);
        Assert.Equal(("1", "150000000000000000000"), (DownloadOwnRow().Ranking, DownloadOwnRow().Data3));
    }

    private MRank DownloadOwnRow()
    {
        RankManager.Instance.DownloadRank(reply => Assert.True(RankManager.Instance.ReadDownload(reply)));
        Game.Step(2);
        return RankManager.Instance.GetSelfRankData(3);
    }
}
