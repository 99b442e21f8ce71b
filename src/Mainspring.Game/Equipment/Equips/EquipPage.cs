namespace Mainspring.Game.Equipment.Equips;

/// <summary>A page about one piece of equipment.</summary>
public abstract class EquipPage : ZKUIPage
{
    protected static EquipManager Equips => EquipManager.Instance;

    protected override bool RebuildsOnShow => true;

    protected abstract string Guid { get; }

    /// <summary>A handler that acts on the piece, or says that it is gone.</summary>
    protected Action WithEquip(Action<MEquip> handler) =>
        () =>
        {
            if (Equips.GetMEquip(Guid) is { } equip)
                handler(equip);
            else
                GameUtil.ShowMessage("装备不存在");
        };

    /// <summary>Asks a question. The piece is looked up again when the player confirms.</summary>
    protected void Ask(string question, Action<MEquip> onSure) => CommonTipsViewLogic.Ask(question, WithEquip(onSure));

    protected static void Push(EventDefine evt, MEquip equip) =>
        NotifacitionCenter.Instance.PushNotification(evt, equip.Guid);
}
