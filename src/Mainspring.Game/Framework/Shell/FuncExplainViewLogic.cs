using System.Globalization;

namespace Mainspring.Game.Framework.Shell;

/// <summary>Explains a feature. Its page data is a <see cref="FuncExplain"/>, or the number of one.</summary>
public sealed class FuncExplainViewLogic : ZKUIPage
{
    protected override void Awake(Node go)
    {
        go.OnClick("node_Close", Close);
        go.OnClick("btn_Sure", Close);

        var row = DataManager.Instance.GetDal<DalFuncExplain>()[Convert.ToInt32(data, CultureInfo.InvariantCulture)];
        go.SetText("txt_Name", row.Name);
        go.SetText("node_Scroll/txt_Notice", row.Desc);
    }
}
