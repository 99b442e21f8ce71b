/*
 * Builds the two dialogs through which a feature's named pages are listed and added, with the
 * feature's own noun, caption and glyph put into the texts. The node names are the contract with
 * the page logic, which looks its controls up by them. List makes a slot for each possible page,
 * whether or not the page exists yet, and the logic decides what each slot shows.
 */
using static Mainspring.Game.Theme.Kit;

namespace Mainspring.Game.Framework.Ui.NamedPages;

/// <summary>The templates for <see cref="NamedPageListLogic{TAddDialog}"/> and <see cref="AddNamedPageLogic"/>.</summary>
public static class NamedPageViews
{
    /// <summary>
    /// Shared by the field that names a new page and the one that renames a page, so both accept
    /// names of the same length.
    /// </summary>
    private const int NameLimit = 8;

    /// <param name="noun">What the feature calls one of its pages.</param>
    /// <param name="tally">The caption of the figure under a page's name.</param>
    /// <param name="slots">How many pages there can be.</param>
    /// <param name="columns">How many stand side by side.</param>
    public static Node List(string noun, string tally, int slots, int columns) =>
        Dialog(
            noun,
            columns == 1 ? DialogSize.Small : DialogSize.Large with { Height = Length.Auto },
            Grid("node_Pages", columns, Numbered(slots, page => Slot(page, noun, tally))),
            Small($"只有正在使用的{noun}生效，可以随时切换。").Muted().Centered()
        );

    /// <summary>
    /// The confirm button says that the page is used at once because AppendPage puts a new page
    /// into effect.
    /// </summary>
    public static Node Add(string noun, string glyph) =>
        Dialog(
            $"新建{noun}",
            DialogSize.Small,
            Column(
                    "node_Tips",
                    Glyph(glyph, 64),
                    Body("txt_Tips", $"给新的{noun}起个名字，创建后立即使用。").Centered(),
                    TextField("input_Name", $"最多{NameLimit}个字", NameLimit)
                )
                .Gap(Sizes.Gutter)
                .Items(Align.Center)
                .Pad(new Edges(40, 20))
                .On(new Spotlight(Palette.BrassHue) { Rays = true }),
            Actions("node_Btns", Button("btn_Cancel", "取消"), PrimaryButton("btn_Sure", "创建"))
        );

    /// <summary>
    /// Holds both faces of a slot, node_Page and node_Add, of which the list logic activates one.
    /// The logic looks slots up as comp_Page1, comp_Page2 and so on, so the page numbers must start
    /// from 1. Within node_Page, input_Name starts hidden and trades places with txt_Name during a
    /// rename; both are 30 high, so the swap does not shift the line below.
    /// </summary>
    private static Node Slot(int page, string noun, string tally) =>
        Group(
                $"comp_Page{page}",
                Row(
                        "node_Page",
                        Selection(),
                        Title($"{page}").Brass().Centered().Width(32),
                        Column(
                                Strong("txt_Name", "").Literal().Height(30),
                                TextField("input_Name", "", NameLimit).Height(30).Hidden(),
                                Row(
                                    Small(tally).Muted(),
                                    Small("txt_Level", "").Bold(),
                                    Small("txt_Using", "使用中").Colored(ColorType.Green)
                                )
                            )
                            .Gap(0)
                            .FillWidth(),
                        Button("btn_Edit", "改名").Width(72),
                        Button("btn_Select", "使用").Width(72)
                    )
                    .Pad(new Edges(Sizes.Gutter, 0))
                    .Fill()
                    .Card(),
                Layer(
                    "node_Add",
                    Layer("btn_Add").On(Surfaces.EmptySlot).Clickable(),
                    Row(Mark(MarkKind.Plus, Palette.Muted).Named("img_Add"), Body($"新建{noun}").Muted())
                )
            )
            .Height(72);
}
