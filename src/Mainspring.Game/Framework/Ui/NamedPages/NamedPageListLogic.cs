/*
 * Shows a fixed row of slots, each either an existing page or a button that opens the dialog to
 * add one. The feature supplies the pages through Pages, and the slots are filled once, in Awake.
 * Selecting or adding a page closes the list, while a rename leaves it open and so updates its
 * slot by hand.
 */
namespace Mainspring.Game.Framework.Ui.NamedPages;

/// <summary>The list of a feature's named pages, from which the player selects, renames and adds them.</summary>
/// <typeparam name="TAddDialog">The dialog that names a new page.</typeparam>
/// <param name="slots">How many pages there can be.</param>
/// <param name="pageAdded">The event that announces a new page, on which the list closes.</param>
public abstract class NamedPageListLogic<TAddDialog>(int slots, EventDefine pageAdded) : ZKUIPage
    where TAddDialog : AddNamedPageLogic, new()
{
    protected abstract INamedPages Pages { get; }

    protected override void Awake(Node go)
    {
        go.OnClick("node_Close", Close);
        Listen(pageAdded, _ => Close());
        // The number is handed to showSlot so that each handler captures its own; a lambda made in
        // this loop would share one variable, which ends at slots + 1.
        for (var page = 1; page <= slots; page++)
            showSlot(go[$"node_Pages/comp_Page{page}"], page);
    }

    private void showSlot(Node slot, int page)
    {
        // Pages count from 1 and fill the slots in order: with 2 names and 3 slots, slots 1 and 2
        // show pages and slot 3 offers to add.
        var exists = page <= Pages.PageNames.Count;
        slot.SetActive("node_Page", exists);
        slot.SetActive("node_Add", !exists);
        slot.OnClick("node_Add/btn_Add", onBtnAddClick);
        if (!exists)
            return;

        var block = slot["node_Page"];
        block.SetText("txt_Name", Pages.PageNames[page - 1]);
        block.SetText("txt_Level", $"{Pages.GetPageTally(page)}");
        block.SetActive("txt_Using", page == Pages.CurPage);
        block.SetActive("img_Select", page == Pages.CurPage);
        block.OnClick("btn_Edit", () => onBtnEditClick(block, page));
        block.OnClick("btn_Select", () => onBtnSelectClick(page));
        block.Field("input_Name").OnEndEdit = text => onInputEndEdit(block, page, text);
    }

    private static void onBtnAddClick() => ShowPage<TAddDialog>();

    private void onBtnSelectClick(int page)
    {
        Pages.SelectPage(page);
        Close();
    }

    private void onBtnEditClick(Node block, int page)
    {
        showEditing(block, true);
        var input = block.Field("input_Name");
        input.Text = Pages.PageNames[page - 1];
        input.Focus();
    }

    private void onInputEndEdit(Node block, int page, string text)
    {
        showEditing(block, false);
        // An empty text cancels the rename, and the label still holds the old name.
        if (text == "")
            return;

        block.SetText("txt_Name", text);
        Pages.RenamePage(page, text);
    }

    private static void showEditing(Node block, bool editing)
    {
        block.SetActive("txt_Name", !editing);
        block.SetActive("input_Name", editing);
    }
}
