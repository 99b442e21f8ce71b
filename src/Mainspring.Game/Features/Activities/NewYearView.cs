/*
 * Lays out the login event dialog: a decorated header above a row of seven day cards.
 * NewYearViewLogic fills the title and dates and finds the cards as comp_NewYear1 to
 * comp_NewYear7, so these names and the count tie the two classes together.
 */
using static Mainspring.Game.Features.RewardKit;
using static Mainspring.Game.Theme.Kit;

namespace Mainspring.Game.Features.Activities;

public static class NewYearView
{
    /// <summary>
    /// Also bounds the logic's loop over the cards; an event with fewer gifts has the cards left
    /// over hidden.
    /// </summary>
    public const int Days = 7;

    private const float FestiveHue = 356;

    [Template("Prefabs/UIView/NewYearView")]
    public static Node Build() =>
        Dialog(
            "限时活动",
            DialogSize.Large with
            {
                Height = Length.Auto,
            },
            Row(
                    Ornament("event_lantern", 104),
                    Ornament("event_rocket", 60),
                    Column(
                            Banner("txt_Title", ""),
                            Body("每天开启一份礼物，错过的在活动期间都能补领").Centered(),
                            Small("txt_Dates", "活动时间: {0:M月d日}至{1:M月d日}").Brass().Centered()
                        )
                        .Gap(4)
                        .FillWidth(),
                    Ornament("event_rocket", 60),
                    Ornament("event_lantern", 104)
                )
                .Pad(new Edges(40, 0))
                .Height(160)
                .On(new Spotlight(FestiveHue) { Rays = true }),
            Row("node_Pages", Numbered(Days, Day))
        );

    private static Node Ornament(string sprite, float size) => Icon(Sprites.Other(sprite), size);

    /// <summary>
    /// Days count from 1. The buttons are alternatives: the logic shows one, depending on whether
    /// the day is open and claimed.
    /// </summary>
    private static Node Day(int day) =>
        DayCard(
            $"comp_NewYear{day}",
            Strong($"第{day}天"),
            ItemCell("comp_Item", 80),
            WaitingButton("btn_Cant", "未开始"),
            PrimaryButton("btn_Get", "领取"),
            ClaimedButton("btn_Got", "已领取")
        );
}
