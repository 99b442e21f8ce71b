using Mainspring.Game.Core.Attributes;

namespace Mainspring.Game.Equipment.Artifacts;

/// <summary>The total and the limit of every attribute that artifacts can give.</summary>
public sealed class ArtifactAttrViewLogic : ZKUIPage
{
    protected override void Awake(Node go)
    {
        go.OnClick("node_Close", Close);
        go.OnClick("btn_Sure", Close);
        go.SetText("node_Scroll/txt_Notice", string.Concat(ArtifactDisplay.ListedAttributes().Select(lineOf)));
    }

    private static string lineOf(DataAttr attr) =>
        AttrLines.Total(attr, AttrManager.Instance.GetValue((AttrType)attr.Id));
}
