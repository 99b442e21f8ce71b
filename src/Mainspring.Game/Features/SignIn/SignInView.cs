/*
 * Lays out the sign-in dialog: a heading, a card for each day and a strip for the privilege.
 * SignInViewLogic finds the nodes by name, fills them and switches the buttons.
 */
using static Mainspring.Game.Features.RewardKit;
using static Mainspring.Game.Theme.Kit;

namespace Mainspring.Game.Features.SignIn;

public static class SignInView
{
    /// <summary>
    /// The logic looks up a card for each day in the cache, so there must be at least as many cards
    /// as days there.
    /// </summary>
    private const int Days = 7;

    [Template("Prefabs/UIView/SignInView")]
    public static Node Build() =>
        Dialog(
            "每日签到",
            DialogSize.Large with
            {
                Height = Length.Auto,
            },
            Row(
                Glyph("calendar", 28),
                Heading("txt_Tips", "今天是签到第{0}天"),
                Spacer(),
                Small("七天一轮，漏签不会中断，隔天接着领").Muted()
            ),
            Row("node_SignIn", Numbered(Days, Day)),
            Privilege()
        );

    /// <summary>
    /// Holds a button for each of the three states of a day; updateComp shows the one that fits and
    /// hides the other two.
    /// </summary>
    private static Node Day(int day) =>
        DayCard(
            $"comp_Signin{day}",
            Strong("txt_Day", ""),
            Icon("img_Award", size: 80),
            WaitingButton("btn_Day", "未开启"),
            PrimaryButton("btn_Get", "签到"),
            ClaimedButton("btn_Received", "已领取")
        );

    /// <summary>
    /// The claim button stands outside node_Tequan, so its path has no prefix, while the purchase
    /// button's path starts with node_Tequan.
    /// </summary>
    private static Node Privilege() =>
        Row(
                Row(
                        "node_Tequan",
                        Icon(Sprites.Of(IconType.Item, ItemId.SkipAds), 64),
                        Column(
                                Heading("至尊特权").Brass(),
                                Small("免看所有广告，一键领完今天的视频奖励和转盘。\n可在商店的“珍品”页用钻石兑换。")
                                    .Wrapped()
                            )
                            .Gap(2)
                            .FillWidth(),
                        Button("btn_BuyTequan", "购买特权")
                    )
                    .Gap(Sizes.Inset)
                    .FillWidth(),
                Button("btn_OnekeyAds", "一键领取")
            )
            .Pad(Sizes.Inset)
            .Well();
}
