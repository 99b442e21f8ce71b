/*
 * Shows one artifact and offers what its state allows. onLoadPage asks ArtifactManager for the
 * state and shows the matching button. Inlaying and removing end in finish, which announces the
 * grid change and closes the page. An exchange opens ArtifactChangeViewLogic on top, and its
 * success event brings control back to onLoadPage.
 */
namespace Mainspring.Game.Equipment.Artifacts;

/// <summary>One artifact, with the one action that fits its state. Its page data is the artifact's id.</summary>
public sealed class ArtifactDetailViewLogic : ZKUIPage
{
    protected override bool RebuildsOnShow => true;

    private static ArtifactManager Artifacts => ArtifactManager.Instance;

    private int Id => Data<int>();

    /// <summary>
    /// Asked anew on each read, since an exchange or a grid change can alter it while the page is
    /// open.
    /// </summary>
    private ArtifactState CurState => Artifacts.GetArtifactState(Id);

    protected override void Awake(Node go)
    {
        go.OnClick("node_Close", Close);
        go.OnClick("node_Btns/btn_Inlay", onBtnInlayClick);
        go.OnClick("node_Btns/btn_Remove", onBtnRemoveClick);
        go.OnClick("node_Btns/btn_NoEnough", () => GameUtil.ShowMessage("孔位不足！"));
        go.OnClick("node_Btns/btn_NoHas", () => GameUtil.ShowMessage("尚未拥有！"));
        go.OnClick("node_Btns/btn_Change", onBtnChangeClick);
        // An exchange can use up the last copy, so the buttons must be chosen again along with the
        // count.
        Listen(EventDefine.ArtifactChangeSuccess, _ => onLoadPage());
        onLoadPage();
    }

    private void onLoadPage()
    {
        // The manager returns one of these four states, so exactly one of the four buttons is
        // visible.
        var state = CurState;
        transform.SetActive("node_Btns/btn_NoHas", state == ArtifactState.NoHas);
        transform.SetActive("node_Btns/btn_Remove", state == ArtifactState.Inlay);
        transform.SetActive("node_Btns/btn_NoEnough", state == ArtifactState.NoSlot);
        transform.SetActive("node_Btns/btn_Inlay", state == ArtifactState.NoInlay);
        // An id without a config row keeps the empty texts of the layout.
        if (Artifacts.GetArtifactConfigById(Id) is not { } artifact)
            return;

        transform["node_Info"].ShowPortrait(artifact);
        transform.SetText("node_Info/txt_Desc", artifact.HaveDesc);
        transform.SetText("node_Inlay/txt_InlayDesc", artifact.InlayDesc);
    }

    private void onBtnInlayClick()
    {
        // On a refusal nothing is announced and the page stays open.
        if (Artifacts.ArtifactInlayToGrid(Id))
            finish("镶嵌成功！");
    }

    private void onBtnRemoveClick()
    {
        if (Artifacts.ArtifactUnInlayFromGrid(Id))
            finish("卸下成功！");
    }

    private void finish(string toast)
    {
        GameUtil.ShowMessage(toast);
        NotifacitionCenter.Instance.PushNotification(EventDefine.ArtifactGridChange, Id);
        Close();
    }

    private void onBtnChangeClick()
    {
        // ChangeArtifact refuses these two cases as well; asking here tells the player before a
        // dialog opens. NoSlot goes through, because an exchange needs no grid.
        if (CurState == ArtifactState.Inlay)
            GameUtil.ShowMessage("请先卸下！");
        else if (CurState == ArtifactState.NoHas)
            GameUtil.ShowMessage("尚未所有！");
        else
            ShowPage<ArtifactChangeViewLogic>(Id);
    }
}
