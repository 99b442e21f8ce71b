/*
 * Holds two templates: the dialog with a scrolling grid of five columns, and the card for one
 * buff. SmallWorldBuffListViewLogic puts the cards into grid_Content; with none, the grid shows
 * its hint.
 */
using static Mainspring.Game.Theme.Kit;

namespace Mainspring.Game.SmallWorld.Run;

public static class SmallWorldBuffListView
{
    [Template("Prefabs/UIView/SmallWorldBuffListView")]
    public static Node Build() =>
        Dialog(
            "已有增益",
            DialogSize.Medium,
            Scroll("node_Scroll", Grid("grid_Content", 5).WhenEmpty("还没有增益，闯过几关就能挑选", "buffs"))
                .Pad(Sizes.Gutter)
                .Height(392)
                .Well(),
            Small("增益一直持续到本次挑战结束。点击图标查看详情。").Muted().Centered()
        );

    /// <summary>
    /// The background picture takes the click, under the name img_Bg.
    /// </summary>
    [Template("Prefabs/Comp/comp_Buff")]
    public static Node Buff() =>
        Group(
                Picture("img_Bg", Surfaces.Card).Clickable(),
                Column(SmallWorldArt.BuffIcon(72), Small("txt_Name", "").Bold().Centered()).Gap(5).FillWidth()
            )
            .Height(117);
}
