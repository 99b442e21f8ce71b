/*
 * Starts a headless game on small tables of its own under each foreign culture, opens pages and
 * compares the texts and toasts they show with the invariant form. Start builds and enters the
 * game with the rows from Tables, so the expected numbers can be traced to those rows.
 */
using Mainspring.Game.Equipment.Artifacts;
using Mainspring.Game.Features.FreeDiamonds;

namespace Mainspring.Culture.Tests;

/// <summary>Pages that put numbers from the tables into texts from the tables, in a game started in each culture.</summary>
public sealed class PageTextTests
{
    [Theory]
    [MemberData(nameof(InCulture.Foreign), MemberType = typeof(InCulture))]
    public void A_limit_with_a_fraction_is_read_with_its_decimal_point(string culture)
    {
        // The culture is set before the game starts, so loading the tables runs in it too.
        // Disposal goes in reverse, ending the game before the culture is put back.
        using var _ = new InCulture(culture);
        using var game = Start();

        game.Show<ArtifactAttrViewLogic>();

        // The table's Limit "12.5" is shown as 1.25%. A German parse would take the dot for a
        // group separator and read 125.
        Assert.Equal("雇佣工人折扣+0%，上限：1.25%\n", game.Text<ArtifactAttrViewLogic>("node_Scroll/txt_Notice"));
    }

    [Theory]
    [MemberData(nameof(InCulture.Foreign), MemberType = typeof(InCulture))]
    public void Numbers_are_put_into_texts_from_the_tables_as_in_the_invariant_culture(string culture)
    {
        using var _ = new InCulture(culture);
        using var game = Start();

        game.Show<GetDiamondViewLogic>();
        game.Show<ArtifactViewLogic>();
        // The fourth slot matches the row with Unlock "7_1000", whose Tips text becomes the toast
        // with 1,000 in it.
        game.Tap<ArtifactViewLogic>("node_Inlay/comp_Inlay4/btn_Lnlay");

        Assert.Equal(
            "获得1,000钻石。",
            game.Text<GetDiamondViewLogic>("node_Scroll/grid_Content/comp_GetDiamond1/txt_Desc")
        );
        Assert.Equal(["累计通过1,000关后解锁！"], game.Toasts);
    }

    private static HeadlessGame Start()
    {
        var game = new HeadlessGame(new HeadlessOptions { Tables = Tables() });
        game.Enter();
        return game;
    }

    private static Dictionary<string, string?> Tables() =>
        new()
        {
            [nameof(DataAttr)] = """
                [{ "Id": 4, "Name": "雇佣折扣", "Desc": "雇佣工人折扣+", "Percentage": 1, "Limit": "12.5", "Artifact": 1 }]
                """,
            [nameof(DataGetDiamond)] = """
                [{ "Id": 1, "Name": "分享游戏", "Type": 2, "Award": 1000, "Desc": "获得{0:N0}钻石。", "Limit": 2 }]
                """,
            [nameof(DataArtifactInlay)] = """
                [
                  { "Id": 1, "UnlockType": 1, "Unlock": "7_0" },
                  { "Id": 2, "UnlockType": 1, "Unlock": "7_0" },
                  { "Id": 3, "UnlockType": 1, "Unlock": "7_0" },
                  { "Id": 4, "UnlockType": 1, "Unlock": "7_1000", "Tips": "累计通过{0:N0}关后解锁！" }
                ]
                """,
        };
}
