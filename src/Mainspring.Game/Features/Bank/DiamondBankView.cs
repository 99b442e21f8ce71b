/*
 * Lays out the diamond bank: today's products for sale on one side, the matured deposit and
 * today's purchase on the other. Product cards and deposit cards use the same child names, Bg,
 * img_Fund, txt_Name, txt_Interest and txt_Get, which lets DiamondBankViewLogic fill both with one
 * method. Texts with places in braces are formats, whose numbers that class supplies.
 */
using static Mainspring.Game.Theme.Kit;

namespace Mainspring.Game.Features.Bank;

public static class DiamondBankView
{
    [Template("Prefabs/UIView/DiamondBankView")]
    public static Node Build() =>
        Dialog(
            "钻石银行",
            DialogSize.Huge with
            {
                Height = 500,
            },
            Row(Offer(), Deposits()).Gap(Sizes.Inset).Items(Align.Stretch).Fill()
        );

    /// <summary>
    /// The places in txt_RefreshCnt take the refreshes left and the daily limit, so the pair counts
    /// down towards 0.
    /// </summary>
    private static Node Offer() =>
        Column(
                "node_Sell",
                Row(Caption("今日产品"), Spacer(), Small("每天限购一份，次日领回本金和利息").Muted()),
                Row(Numbered(BankSellCnt, Product)).Gap(Sizes.Gutter).Items(Align.Stretch).FillHeight(),
                Row(
                    Small("不满意？换一批产品看看。").Muted(),
                    Spacer(),
                    Body("txt_RefreshCnt", "（{0}/{1}）"),
                    Button("btn_AdsRefresh", Glyph("advert", 22), Body("刷新"))
                )
            )
            .Gap(Sizes.Gutter)
            .FillWidth();

    /// <summary>
    /// Slots count from 1 here but from 0 in the offer and its States: the logic puts offer 0 in
    /// comp_Bank1. The logic looks up a card for each offered product, so BankSellCnt must not fall
    /// below the length of the offer.
    /// </summary>
    private static Node Product(int slot) =>
        Layer(
            $"comp_Bank{slot}",
            Picture("Bg"),
            Column(
                    Heading("txt_Name", "{0}钻石基金").Centered(),
                    Group(Icon("img_Fund", size: 104)).FillHeight(),
                    Heading("txt_Interest", "利息: {0}%").Brass().Centered(),
                    Body("txt_Get", "次日收益: {0}").Centered(),
                    PrimaryButton("btn_Buy", Icon(Sprites.Diamond, 24), Strong("txt_Cost", "").OnBrass())
                        .FillWidth()
                        .Margin(new Edges(0, 6, 0, 0))
                )
                .Pad(Sizes.Inset)
                .Fill()
        );

    /// <summary>
    /// Both deposits call their button btn_Buy, so it has to be reached through comp_LastDay or
    /// comp_Today.
    /// </summary>
    private static Node Deposits() =>
        Column(
                "node_Award",
                Caption("已到期"),
                Deposit("comp_LastDay", PrimaryButton("btn_Buy", "领取本息"), "txt_Empty1", "还没有到期的基金"),
                Caption("今日购入"),
                Deposit("comp_Today", Button("btn_Buy", "明日到期"), "txt_Empty2", "今天还没有购买"),
                Small("到期后请及时领取：下一份基金到期时，没领的那份就作废了。").Muted().Wrapped()
            )
            .Width(330);

    /// <summary>
    /// The empty note and the deposit share one place, and the logic activates one or the other.
    /// The note's name differs per deposit because both notes are looked up directly under
    /// node_Award.
    /// </summary>
    private static Node Deposit(string name, Node button, string emptyName, string emptyText) =>
        Layer(
                EmptyState(emptyName, "hub_bank", emptyText, size: 36),
                Layer(
                    name,
                    Picture("Bg"),
                    Row(
                            Column(
                                    Heading("txt_Name", "{0}钻石基金"),
                                    Body("txt_Interest", "利息: {0}%").Brass(),
                                    Body("txt_Get", "次日收益: {0}")
                                )
                                .Gap(6)
                                .FillWidth(),
                            Column(Icon("img_Fund", size: 62), button).Items(Align.Center)
                        )
                        .Pad(new Edges(Sizes.Inset, 0))
                        .Fill()
                )
            )
            .On(Surfaces.EmptySlot);
}
