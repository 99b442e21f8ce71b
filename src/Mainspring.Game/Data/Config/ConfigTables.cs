/*
 * Pairs each row type with the Dal class that serves it, in a single read-only list that other
 * code can walk to reach the tables. A Dal that is missing from the list is not reached that way,
 * so a new table needs its own entry here besides its two classes.
 */
namespace Mainspring.Game.Data.Config;

/// <summary>The catalogue of the configuration tables.</summary>
public static class ConfigTables
{
    /// <summary>
    /// Built once, when the class is initialised; later reads return the same list. The entries are
    /// sorted by row type name. Three of them, DataCdk, DataDailyTask and DataTest, pass
    /// mayBeEmpty: true, and the others keep the default of ConfigTable.Of.
    /// </summary>
    public static IReadOnlyList<ConfigTable> All { get; } =
    [
        ConfigTable.Of<DataAchieve, DalAchieve>(),
        ConfigTable.Of<DataActivity, DalActivity>(),
        ConfigTable.Of<DataArtifact, DalArtifact>(),
        ConfigTable.Of<DataArtifactInlay, DalArtifactInlay>(),
        ConfigTable.Of<DataAttr, DalAttr>(),
        ConfigTable.Of<DataBank, DalBank>(),
        ConfigTable.Of<DataCdk, DalCdk>(mayBeEmpty: true),
        ConfigTable.Of<DataCenterUpgrade, DalCenterUpgrade>(),
        ConfigTable.Of<DataDailyTask, DalDailyTask>(mayBeEmpty: true),
        ConfigTable.Of<DataDiamondReturn, DalDiamondReturn>(),
        ConfigTable.Of<DataDrop, DalDrop>(),
        ConfigTable.Of<DataEgg, DalEgg>(),
        ConfigTable.Of<DataEquip, DalEquip>(),
        ConfigTable.Of<DataFumo, DalFumo>(),
        ConfigTable.Of<DataFumoCnt, DalFumoCnt>(),
        ConfigTable.Of<DataFuncExplain, DalFuncExplain>(),
        ConfigTable.Of<DataGear, DalGear>(),
        ConfigTable.Of<DataGearResource, DalGearResource>(),
        ConfigTable.Of<DataGetDiamond, DalGetDiamond>(),
        ConfigTable.Of<DataGift, DalGift>(),
        ConfigTable.Of<DataGuide, DalGuide>(),
        ConfigTable.Of<DataItem, DalItem>(),
        ConfigTable.Of<DataMainTask, DalMainTask>(),
        ConfigTable.Of<DataPass, DalPass>(),
        ConfigTable.Of<DataRecharge, DalRecharge>(),
        ConfigTable.Of<DataResearch, DalResearch>(),
        ConfigTable.Of<DataShop, DalShop>(),
        ConfigTable.Of<DataSignIn, DalSignIn>(),
        ConfigTable.Of<DataSkill, DalSkill>(),
        ConfigTable.Of<DataSmallWorld, DalSmallWorld>(),
        ConfigTable.Of<DataSmallWorldBuff, DalSmallWorldBuff>(),
        ConfigTable.Of<DataSmallWorldGear, DalSmallWorldGear>(),
        ConfigTable.Of<DataStage, DalStage>(),
        ConfigTable.Of<DataSuit, DalSuit>(),
        ConfigTable.Of<DataTest, DalTest>(mayBeEmpty: true),
        ConfigTable.Of<DataTree, DalTree>(),
        ConfigTable.Of<DataWeapon, DalWeapon>(),
    ];
}
