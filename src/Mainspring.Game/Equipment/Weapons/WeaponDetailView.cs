/*
 * Lays out the details of one weapon: its emblem, name and owned count on the left, and on the
 * right what each copy gives. WeaponDetailViewLogic fills the nodes by name.
 */
using static Mainspring.Game.Theme.Kit;

namespace Mainspring.Game.Equipment.Weapons;

public static class WeaponDetailView
{
    /// <summary>
    /// Four lines are built, txt_Desc1 to txt_Desc4, one for each of a weapon's attributes. A
    /// weapon with more would need a higher number here.
    /// </summary>
    [Template("Prefabs/UIView/WeaponDetailView")]
    public static Node Build() =>
        Dialog(
            "神兵详情",
            DialogSize.Medium,
            Row(
                    Column(
                            "node_Info",
                            WeaponListView.Emblem(128),
                            Title("txt_Name", "").Outlined(),
                            Body("txt_Count", "拥有：{0}").Brass()
                        )
                        .Items(Align.Center)
                        .Justify(Align.Center)
                        .Width(280)
                        .On(new Spotlight(Palette.BrassHue)),
                    Column("node_Attr", [Caption("每件提供"), .. Numbered(4, Line)]).FillWidth()
                )
                .Gap(Sizes.Inset)
                .Items(Align.Stretch),
            Actions("node_Btns", PrimaryButton("btn_Sure", "确定"))
        );

    /// <summary>
    /// The number only completes the node name; the text stays empty until the logic sets it.
    /// </summary>
    private static Node Line(int number) =>
        Row(Glyph("cog", 20), Body($"txt_Desc{number}", "")).Pad(new Edges(Sizes.Inset, 0)).Height(56).Card();
}
