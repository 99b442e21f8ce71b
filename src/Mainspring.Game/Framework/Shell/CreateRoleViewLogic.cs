/*
 * Stores the typed name on the player, then uploads the ranks and swaps this dialog for the
 * ranking page.
 */
using Mainspring.Game.Core.Player;
using Mainspring.Game.Features.Rank;

namespace Mainspring.Game.Framework.Shell;

/// <summary>Asks for the name that the rankings show.</summary>
public sealed class CreateRoleViewLogic() : ZKUIPage(col: UICollider.WithBg)
{
    public const int NameLimit = 8;

    private InputField input_Name => transform.Field("node_Tips/input_Name");

    protected override void Awake(Node go)
    {
        go.OnClick("node_Close", Close);
        go.OnClick("node_Btns/btn_Cancel", Close);
        go.OnClick("node_Btns/btn_Sure", onBtnSureClick);
        input_Name.Focus();
    }

    private void onBtnSureClick()
    {
        // The name is stored before the upload and the ranking page, so whatever reads the player
        // from here on finds the new one.
        var roleName = input_Name.Text;
        PlayerManager.Instance.Change(player => player.RoleName = roleName);
        if (roleName != "")
            GameUtil.ShowMessage("创建角色成功");

        RankManager.Instance.UploadRank();
        ShowPage<RankViewLogic>();
        Close();
    }
}
