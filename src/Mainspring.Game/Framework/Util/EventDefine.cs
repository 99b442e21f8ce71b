/*
 * Keys the listener table of NotifacitionCenter: a listener runs only for events pushed under the
 * value it was added with.
 */
namespace Mainspring.Game.Framework.Util;

/// <summary>The events of <see cref="NotifacitionCenter"/>.</summary>
public enum EventDefine
{
    /// <summary>
    /// Values must stay distinct, since two members with equal numbers would share one listener
    /// chain.
    /// </summary>
    AppSwitchBackground = 1001,
    AppSwitchForeground = 1002,
    ResourceUpdate = 1101,
    GearAttrUpdate = 1201,
    StagePass = 1301,
    StageRestart = 1302,
    ArtifactAdd = 1401,
    ArtifactGridChange = 1402,
    ArtifactPageAdd = 1403,
    ArtifactPageSelectChange = 1404,
    ArtifactChangeSuccess = 1405,
    ArtifactChoose = 1406,
    MainTaskChange = 1501,
    ResearchPageAdd = 1601,
    ResearchPageSelectChange = 1602,
    ShopBuyItemSuccess = 1701,
    ShopRechargeSuccess = 1801,
    EquipBagUpdate = 1901,
    EquipListUpdate = 1902,
    EquipOperateSuccess = 1903,
}
