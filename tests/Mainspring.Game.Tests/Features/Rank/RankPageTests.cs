/*
 * Checks the rank page and the RankManager behind it against good, broken, repeated and late
 * downloads. Most tests set Reply, show the page and compare its rows as text, while one feeds
 * finished requests straight to ReadDownload. The manager keeps the lists last read, which is why
 * they outlive a failed download or a closed page.
 */
using Mainspring.Game.Core.Player;
using Mainspring.Game.Features.Rank;

namespace Mainspring.Game.Tests.Features.Rank;

public sealed class RankPageTests : OnlineTest
{
    /// <summary>
    /// Three lists in tab order, with two rows, none and one. The first row's score is not a number
    /// and is shown as 0, and its colour tag has to appear as typed. The second row carries the
    /// player's own Account, by which the own row is found.
    /// </summary>
    private static readonly string Lists = Encode(
        new object[][]
        {
            [
                new
                {
                    Ranking = "1",
                    Username = "7",
                    RoleName = "<color=#ff0000>红",
                    Data1 = "lots",
                },
                new
                {
                    Ranking = "2",
                    Username = Account,
                    RoleName = "我",
                    Data1 = "31",
                    Data2 = "5",
                },
            ],
            [],
            [
                new
                {
                    Ranking = "1",
                    Username = "8",
                    RoleName = "乙",
                    Data3 = "150000000000000000000",
                },
            ],
        }
    );

    [Fact]
    public void Each_tab_shows_its_list_and_the_own_row()
    {
        PlayerManager.Instance.Change(player => (player.RoleName, player.MaxGear) = ("我", 2e9));
        Reply = Lists;
        Game.Show<RankViewLogic>();
        Assert.Equal(["1 <color=#ff0000>红 0", "2 我 31"], Rows<RankViewLogic>());
        Assert.Equal("2 我 31", OwnRow<RankViewLogic>());

        Game.Tap<RankViewLogic>("node_Tab/btn_Tab2");
        Assert.Empty(Rows<RankViewLogic>());
        Assert.True(Game.Node<RankViewLogic>("txt_Empty").Active);

        Game.Tap<RankViewLogic>("node_Tab/btn_Tab3");
        Assert.Equal(["1 乙 1.50E20"], Rows<RankViewLogic>());
        // The player is not in the third list, so the rank reads 200+ and the score comes from the
        // local MaxGear of 2e9.
        Assert.Equal("200+ 我 2.00E9", OwnRow<RankViewLogic>());
        Assert.Equal(
            [false, false, true],
            Game.Node<RankViewLogic>("node_Tab").Children.Select(tab => tab["img_Select"].Active)
        );
        Assert.Equal(["截图成功！"], ToastsOf<RankViewLogic>("node_Self/comp_Self/btn_Camera"));
    }

    [Theory]
    [MemberData(nameof(Nonsense))]
    public void A_failed_download_leaves_the_lists_last_seen(string reply)
    {
        Reply = reply;
        Game.Show<RankViewLogic>();
        Assert.Empty(Rows<RankViewLogic>());
        Assert.StartsWith("200+", OwnRow<RankViewLogic>());

        // First a sound reply fills two rows, then the bad one comes again and the same two must
        // remain. No toast may appear in either case.
        foreach (var next in (string[])[Lists, reply])
        {
            Game.Tap<RankViewLogic>("node_Close");
            Reply = next;
            Game.Show<RankViewLogic>();
            Assert.Equal(2, Rows<RankViewLogic>().Count());
        }
        Assert.Empty(Game.Toasts);
    }

    [Fact]
    public void A_reply_the_same_as_the_last_one_read_gives_its_lists_again_only_if_it_came_through()
    {
        var ranks = RankManager.Instance;
        var sound = new CompletedRequest { Text = Lists };
        Assert.True(ranks.ReadDownload(sound));
        // Empties the held lists, so the two rows counted below can only come from reading the
        // reply again. The text is copied into a new string to show that equal content is enough,
        // not the same object.
        ranks.AddRanks([]);
        Assert.True(ranks.ReadDownload(new CompletedRequest { Text = new string(Lists.AsSpan()) }));
        Assert.Equal(2, ranks.GetRanks(1).Count);

        // The text equals the last one read, yet the HTTP error has to win over that match.
        Assert.False(ranks.ReadDownload(sound with { IsHttpError = true }));
        Assert.True(ranks.ReadDownload(new CompletedRequest { Text = Encode(new object[][] { [], [], [] }) }));
        Assert.Empty(ranks.GetRanks(1));
        // The empty lists were read in between, so this text must replace them even though it was
        // read before.
        Assert.True(ranks.ReadDownload(sound));
        Assert.Equal(2, ranks.GetRanks(1).Count);
    }

    [Fact]
    public void The_page_works_while_it_waits_and_may_close_before_the_reply()
    {
        Reply = Lists;
        Slowly(() =>
        {
            Game.Show<RankViewLogic>();
            Game.Tap<RankViewLogic>("node_Tab/btn_Tab2");
            Assert.True(Game.Node<RankViewLogic>("txt_Waiting").Active);
            Game.Tap<RankViewLogic>("node_Close");
        });

        Assert.False(Game.IsOpen<RankViewLogic>());
        // The page is gone, but the late reply still reached the manager.
        Assert.Equal(2, RankManager.Instance.GetRanks(1).Count);
    }
}
