/*
 * Builds the gift-code dialog as a tree of named nodes. CdkViewLogic looks up btn_Sure and
 * node_Info/input_Cdk by these names, so a node renamed or moved here must change there too.
 */
using static Mainspring.Game.Theme.Kit;

namespace Mainspring.Game.Features.Cdk;

public static class CdkView
{
    private const int CodeLimit = 64;

    [Template("Prefabs/UIView/CdkView")]
    public static Node Build() =>
        Dialog(
            "礼包码",
            DialogSize.Small,
            Column(
                    Icon(Sprites.Other("cdk_gift"), 104),
                    Column("node_Info", TextField("input_Cdk", "请输入兑换码", CodeLimit)).Width(320),
                    Small("txt_Cdk", "不区分大小写，每个兑换码只能使用一次。").Muted().Centered()
                )
                .Gap(Sizes.Gutter)
                .Pad(20)
                .On(Spotlight.For(Sprites.Other("cdk_gift")) with { Rays = true }),
            Actions(PrimaryButton("btn_Sure", "兑换"))
        );
}
