/*
 * Lays out the boss ranking dialog: the awards by place on the left, the ranking and the player's
 * own line on the right. The same layout serves both days, so BossRankViewLogic sets the title and
 * shows the claim button for yesterday alone. The award bands come from DailyBoss.PlaceAwards, the
 * table that claims are paid by.
 */
using Mainspring.Game.Features.Rank;
using static Mainspring.Game.Theme.Kit;

namespace Mainspring.Game.Features.Boss;

public static class BossRankView
{
    [Template("Prefabs/UIView/BossRankView")]
    public static Node Build() =>
        Dialog(
            Heading("txt_Title", ""),
            DialogSize.Huge,
            Row(
                    Awards(),
                    Column(RankKit.List("这一天还没有人上榜"), RankKit.OwnLine(PrimaryButton("btn_Get", "领取奖励")))
                        .Fill()
                )
                .Gap(Sizes.Gutter)
                .Items(Align.Stretch)
                .Fill()
        );

    private static Node Awards() =>
        Column(
                Row(
                        Icon(Sprites.Other("boss"), 84),
                        Column(Title("排行奖励").Brass(), Small("次日在“昨日排行”中领取").Muted()).Gap(2)
                    )
                    .Gap(Sizes.Gutter)
                    .Justify(Align.Center)
                    .FillHeight(),
                Column(Numbered(DailyBoss.PlaceAwards.Count, Band)).Gap(6)
            )
            .Pad(Sizes.Gutter)
            .Width(340)
            .On(new Spotlight(Furnace.Hue));

    private static Node Band(int number)
    {
        var bands = DailyBoss.PlaceAwards;
        // A band starts one place after the previous band ends. Band 3 starts at 3 + 1 = 4 and
        // ends at 10; band 1 has no predecessor and starts at 1.
        var (first, (last, award)) = (number == 1 ? 1 : bands[number - 2].LastPlace + 1, bands[number - 1]);
        // The final band is worded as everyone else on the list instead of showing 51 to 998, and
        // a band of one place drops the range.
        var places =
            number == bands.Count ? "其余上榜者"
            : first == last ? $"第{first}名"
            : $"第{first}～{last}名";
        return Row(Strong(places).FillWidth(), RewardKit.Cells(award, 54))
            .Pad(new Edges(Sizes.Inset, 6, 6, 6))
            .On(Surfaces.Badge);
    }
}
