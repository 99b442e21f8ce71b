/*
 * Checks the boss ranking page against a scripted server: what yesterday's place pays and which
 * reply the page believes. Open sets the reply, taps one of the two list buttons on the boss page
 * and steps the game once. The constructor therefore shows the boss page first, and a test must
 * close the ranking before it opens another list.
 */
using Mainspring.Game.Core.Player;
using Mainspring.Game.Features.Boss;

namespace Mainspring.Game.Tests.Features.Boss;

public sealed class BossRankTests : OnlineTest
{
    private const string Claim = "node_Self/comp_Self/btn_Get";

    public BossRankTests() => Game.Show<BossViewLogic>();

    /// <summary>
    /// The places sit on the edges of the bands, such as 50 for 200 and 51 for 100. A place outside
    /// the bands or one that is no number pays nothing, and the daily claim is then not used up.
    /// </summary>
    [Theory]
    [InlineData("1", 800)]
    [InlineData("3", 500)]
    [InlineData("4", 300)]
    [InlineData("50", 200)]
    [InlineData("51", 100)]
    [InlineData("999", 0)]
    [InlineData("first", 0)]
    public void Yesterdays_place_pays_by_its_band(string place, int diamonds)
    {
        Open("btn_LastRank", ListWith(place));

        Assert.EndsWith("&datetime=2026-11-9", Server.Requests[^1].Line);
        Assert.Equal([diamonds > 0 ? "成功领取排行奖励！" : "未上榜！"], ToastsOf<BossRankViewLogic>(Claim));
        Assert.Equal((diamonds, diamonds > 0 ? 1 : 0), (HeldDiamonds, DailyBoss.Today.DailyGet));
    }

    [Theory]
    [MemberData(nameof(Nonsense))]
    public void Todays_list_does_not_pay_when_yesterdays_fails(string reply)
    {
        // First place in today's list would be worth 800. It must not linger in the page and be
        // paid when yesterday's list cannot be read.
        Open("btn_CurRank", ListWith("1"));
        Assert.False(Game.CanTap<BossRankViewLogic>(Claim));
        Game.Tap<BossRankViewLogic>("node_Close");

        Open("btn_LastRank", reply);

        Assert.Empty(Rows<BossRankViewLogic>());
        Assert.Equal(["未上榜！"], ToastsOf<BossRankViewLogic>(Claim));
    }

    [Fact]
    public void A_late_reply_to_an_earlier_show_is_dropped()
    {
        // The first show is closed before its reply is handled. If that reply reached the second
        // show, its first place would fill the list and pay.
        Slowly(() =>
        {
            Open("btn_CurRank", ListWith("1"));
            Game.Tap<BossRankViewLogic>("node_Close");
            Open("btn_LastRank", Down);
        });

        Assert.Empty(Rows<BossRankViewLogic>());
        Assert.Equal(["未上榜！"], ToastsOf<BossRankViewLogic>(Claim));
    }

    [Theory]
    [InlineData("btn_CurRank", "100+ 无名氏 1.00E12")]
    [InlineData("btn_LastRank", "100+ 无名氏 0")]
    public void An_attack_that_was_not_uploaded_still_counts_for_today(string button, string ownRow)
    {
        // A best gear of 1e20 makes a hit of 1e12. With the server down only the local record
        // knows of it, so the own row is built from that record, and yesterday's list must show 0
        // instead.
        PlayerManager.Instance.Change(player => player.MaxGear = 1e20);
        Reply = Down;
        Assert.Empty(ToastsOf<BossViewLogic>("node_Add/btn_Atk"));

        Open(button, Encode(Array.Empty<MBossData>()));

        Assert.True(Game.Node<BossRankViewLogic>("txt_Empty").Active);
        Assert.Equal(ownRow, OwnRow<BossRankViewLogic>());
    }

    private static string ListWith(string place) =>
        Encode(
            new MBossData[]
            {
                new()
                {
                    Ranking = place,
                    Username = Account,
                    Damage = "9",
                },
            }
        );

    private void Open(string button, string reply)
    {
        // The reply must be in place before the tap that sends the request, and the step
        // afterwards lets the page take it in.
        Reply = reply;
        Game.Tap<BossViewLogic>("node_Btns/node_Left/" + button);
        Game.Step();
    }
}
