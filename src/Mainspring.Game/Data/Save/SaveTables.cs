namespace Mainspring.Game.Data.Save;

/// <summary>The tables of the save. A new one also needs its model listed in <see cref="SaveJson"/>.</summary>
public static class SaveTables
{
    /// <summary>Every table, in the order of creation.</summary>
    public static IReadOnlyList<SaveTable> All { get; } =
    [
        new SaveTable<int, MSmallWorldDaily>("smallworlddaily"),
        new SaveTable<int, MAchieve>("achieve"),
        new SaveTable<int, MArtifact>("artifact"),
        new SaveTable<int, MArtifactHouse>("artifact_house"),
        new SaveTable<string, MArtifactInaly>("artifact_inlay"),
        new SaveTable<int, MArtifactPage>("artifact_page"),
        new SaveTable<int, MItem>("bag"),
        new SaveTable<int, MCond>("cond"),
        new SaveTable<string, MEquip>("equip"),
        new SaveTable<int, MEquipGrid>("equip_grid"),
        new SaveTable<int, MEquipSet>("equip_set"),
        new SaveTable<int, MGear>("gear"),
        new SaveTable<int, MGearResource>("gear_resource"),
        new SaveTable<int, MGetDiamond>("get_diamond"),
        new SaveTable<int, MMainTask>("main_task"),
        new SaveTable<int, MPlayer>("player") { NeededByStartScreen = true },
        new SaveTable<string, MRank>("rank"),
        new SaveTable<int, MResource>("resource"),
        new SaveTable<int, MResearch>("research"),
        new SaveTable<string, MResearchPoint>("research_point"),
        new SaveTable<int, MCenter>("resource_center"),
        new SaveTable<int, MSet>("setting") { NeededByStartScreen = true },
        new SaveTable<int, MShop>("shop"),
        new SaveTable<int, MSignIn>("signin"),
        new SaveTable<int, MStage>("stage"),
        new SaveTable<int, MTree>("tree"),
        new SaveTable<int, MEgg>("egg"),
        new SaveTable<int, MDbTick>("dbtick") { NeededByStartScreen = true },
        new SaveTable<int, MSmallWorld>("smallworld"),
        new SaveTable<string, MSmallWorldBuff>("smallworldbuff"),
        new SaveTable<int, MSmallWorldAward>("smallworldaward"),
        new SaveTable<int, MBoss>("boss"),
        new SaveTable<int, MActivity>("activity"),
        new SaveTable<string, MBadge>("badge"),
        new SaveTable<int, MPassAward>("pass_award"),
        new SaveTable<int, MWeapon>("weapon"),
        new SaveTable<int, MBank>("bank"),
        new SaveTable<int, MDiamondReturn>("diamond_return"),
    ];

    /// <summary>The table that holds rows of this model.</summary>
    public static SaveTable<TKey, TModel> Of<TKey, TModel>()
        where TKey : IParsable<TKey>
        where TModel : DBObj<TModel> => All.OfType<SaveTable<TKey, TModel>>().Single();
}
