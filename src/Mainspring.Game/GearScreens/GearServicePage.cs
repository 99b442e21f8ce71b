/*
 * Gives dialogs about a single gear their shared access to its id, record, configuration and
 * portrait. The properties look their values up at each use, so a page sees the current record
 * after a change.
 */
using Mainspring.Game.Core.Gears;

namespace Mainspring.Game.GearScreens;

/// <summary>A dialog that sells one gear something. Its page data is the gear's id.</summary>
public abstract class GearServicePage : ZKUIPage
{
    protected static GearManager Gears => GearManager.Instance;

    protected static DalSkill SkillTable => DataManager.Instance.GetDal<DalSkill>();

    protected int GearId => Data<int>();

    protected MGear Gear => Gears.RecordOf(GearId);

    protected DataGear Config => DataManager.Instance.GetDal<DalGear>()[GearId];

    /// <summary>
    /// Sends the id as the notification's sender. The listeners in GearViewLogic and PowerViewLogic
    /// accept an int there and use it to mark that gear's cell or card for a refill.
    /// </summary>
    protected static void AnnounceChange(int gearId) =>
        NotifacitionCenter.Instance.PushNotification(EventDefine.GearAttrUpdate, gearId);

    protected void ShowPortrait() => GearPortrait.Show(transform, Gear, Config.Name);
}
