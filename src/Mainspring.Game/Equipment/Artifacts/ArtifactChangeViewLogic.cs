/*
 * Runs the exchange dialog for one artifact. The two count buttons, typed text and the CurCount
 * setter all end in showCount, which bounds the count and redraws field and price together.
 * Confirming passes the count to ArtifactManager.ChangeArtifact, which does the checks and the
 * trade.
 */
using System.Globalization;

namespace Mainspring.Game.Equipment.Artifacts;

/// <summary>The exchange of an artifact's copies. Its page data is the artifact's id.</summary>
public sealed class ArtifactChangeViewLogic : ZKUIPage
{
    private int curCount;

    public int CurCount
    {
        get => curCount;
        set => showCount(value);
    }

    protected override bool RebuildsOnShow => true;

    private static ArtifactManager Artifacts => ArtifactManager.Instance;

    private int Id => Data<int>();

    private InputField Input => transform.Field("node_Count/input_Count");

    protected override void Awake(Node go)
    {
        go.OnClick("node_Close", Close);
        go.OnClick("node_Btns/btn_Cancel", Close);
        go.OnClick("node_Btns/btn_Sure", onBtnSureClick);
        go.OnClick("node_Count/btn_Add", () => showCount(curCount + 1));
        go.OnClick("node_Count/btn_Reduce", () => showCount(curCount - 1));
        Input.OnValueChanged = onInputValueChange;

        showCount(1);
        if (Artifacts.GetArtifactConfigById(Id) is { } artifact)
            go["node_Info"].ShowPortrait(artifact);
    }

    /// <summary>
    /// Text that is no whole number, an empty field or a number too large for an int counts as 0.
    /// </summary>
    private void onInputValueChange(string text) =>
        showCount(int.TryParse(text, CultureInfo.InvariantCulture, out var typed) ? typed : 0);

    private void showCount(int count)
    {
        // With 5 copies owned, a typed 9 becomes 5 and a step below 0 stays at 0.
        curCount = Math.Clamp(count, 0, Artifacts.GetArtifactCount(Id));
        Input.Text = $"{curCount}";
        transform.SetText(
            "node_Count/txt_Cost",
            "消耗钻石: " + $"{Artifacts.GetChangeCost(Id, curCount)}".Colored(ColorType.Yellow)
        );
    }

    private void onBtnSureClick()
    {
        // A refusal keeps the page open, so the player can pick another count.
        if (!Artifacts.ChangeArtifact(Id, curCount))
            return;

        GameUtil.ShowMessage("转换成功！");
        // The detail page listens for this and loads again.
        NotifacitionCenter.Instance.PushNotification(EventDefine.ArtifactChangeSuccess, Id);
        Close();
    }
}
