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

    private static string lineOf(DataAttr attr)
    {
        var total = attr.AmountText(AttrManager.Instance.GetValue((AttrType)attr.Id));
        var limit =
            attr.Limit == "-1" ? "无"
            : attr.Percentage == 1 ? attr.AmountText(float.Parse(attr.Limit))
            : attr.Limit;
        return $"{attr.Desc}{ArtifactDisplay.Yellow(total)}，上限：{ArtifactDisplay.Yellow(limit)}\n";
    }
}
