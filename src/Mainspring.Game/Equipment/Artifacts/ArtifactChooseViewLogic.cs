/*
 * Runs the filter dialog. Awake binds three groups of options, and each group writes its choice
 * into one field as soon as an option is clicked. Confirming sends the three fields out with
 * EventDefine.ArtifactChoose; the close button sends nothing.
 */
namespace Mainspring.Game.Equipment.Artifacts;

/// <summary>Sets the main page's filter. It remembers the last choice for as long as the game runs.</summary>
public sealed class ArtifactChooseViewLogic : ZKUIPage
{
    /// <summary>
    /// Must equal the number of kind options that ArtifactChooseView builds, comp_Attrtype0 to
    /// comp_Attrtype2.
    /// </summary>
    private const int KindCount = 3;

    private int artifactStar;
    private int attrType;
    private int attrId;

    protected override void Awake(Node go)
    {
        go.OnClick("node_Close", Close);
        go.OnClick("btn_Sure", onBtnSureClick);

        // One option more than there are stars, because value 0 stands for any star.
        bindGroup(
            numbered("node_Star/comp_Star", ArtifactManager.TopStar + 1),
            artifactStar,
            star => artifactStar = star
        );
        bindGroup(numbered("node_AttrType/comp_Attrtype", KindCount), attrType, kind => attrType = kind);
        bindGroup(
            [
                createAttrOption(0, "全部"),
                .. ArtifactDisplay.ListedAttributes().Select(attr => createAttrOption(attr.Id, attr.Name)),
            ],
            attrId,
            id => attrId = id
        );
    }

    private List<(int Value, Node Option)> numbered(string prefix, int count) =>
        [.. Enumerable.Range(0, count).Select(value => (value, transform[prefix + value]))];

    /// <summary>
    /// Copies the hidden template into its own grid. The id is both the value of the option and
    /// part of its name, with 0 for any attribute.
    /// </summary>
    private (int Value, Node Option) createAttrOption(int id, string text)
    {
        var grid = transform["node_HasAttr/node_Attrs/node_Grid"];
        var option = GameUtil.CreateLocalComp(grid["comp_Attr"], grid).Named($"comp_Attr{id}");
        option.SetText("txt_Name", text);
        return (id, option);
    }

    /// <summary>Makes options exclude one another.</summary>
    private static void bindGroup(List<(int Value, Node Option)> options, int chosen, Action<int> store)
    {
        foreach (var (value, option) in options)
            AddButton(option, choose, "", value);
        // Marks the remembered choice when the page is built; storing it again changes nothing.
        choose(chosen);

        void choose(int choice)
        {
            store(choice);
            // Goes over the whole group, so the former choice loses its mark without being
            // tracked.
            foreach (var (value, option) in options)
                option.SetActive("img_Select", value == choice);
        }
    }

    private void onBtnSureClick()
    {
        // The receiver can tell the numbers apart only by position: star, kind, attribute id.
        NotifacitionCenter.Instance.PushNotification(
            EventDefine.ArtifactChoose,
            new[] { artifactStar, attrType, attrId }
        );
        Close();
    }
}
