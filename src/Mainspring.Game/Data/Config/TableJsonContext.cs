using System.Text.Json.Serialization;

namespace Mainspring.Game.Data.Config;

/// <summary>The tables' JSON readers, generated at build time to keep start-up short.</summary>
/// <remarks>
/// A generated reader sets an absent text to null whatever the property's initialiser says,
/// which is why the records' getters supply the empty text.
/// </remarks>
[JsonSourceGenerationOptions(
    PropertyNameCaseInsensitive = true,
    AllowTrailingCommas = true,
    GenerationMode = JsonSourceGenerationMode.Metadata
)]
[JsonSerializable(typeof(List<DataAchieve>))]
[JsonSerializable(typeof(List<DataActivity>))]
[JsonSerializable(typeof(List<DataArtifact>))]
[JsonSerializable(typeof(List<DataArtifactInlay>))]
[JsonSerializable(typeof(List<DataAttr>))]
[JsonSerializable(typeof(List<DataBank>))]
[JsonSerializable(typeof(List<DataCdk>))]
[JsonSerializable(typeof(List<DataCenterUpgrade>))]
[JsonSerializable(typeof(List<DataDailyTask>))]
[JsonSerializable(typeof(List<DataDiamondReturn>))]
[JsonSerializable(typeof(List<DataDrop>))]
[JsonSerializable(typeof(List<DataEgg>))]
[JsonSerializable(typeof(List<DataEquip>))]
[JsonSerializable(typeof(List<DataFumo>))]
[JsonSerializable(typeof(List<DataFumoCnt>))]
[JsonSerializable(typeof(List<DataFuncExplain>))]
[JsonSerializable(typeof(List<DataGear>))]
[JsonSerializable(typeof(List<DataGearResource>))]
[JsonSerializable(typeof(List<DataGetDiamond>))]
[JsonSerializable(typeof(List<DataGift>))]
[JsonSerializable(typeof(List<DataGuide>))]
[JsonSerializable(typeof(List<DataItem>))]
[JsonSerializable(typeof(List<DataMainTask>))]
[JsonSerializable(typeof(List<DataPass>))]
[JsonSerializable(typeof(List<DataRecharge>))]
[JsonSerializable(typeof(List<DataResearch>))]
[JsonSerializable(typeof(List<DataShop>))]
[JsonSerializable(typeof(List<DataSignIn>))]
[JsonSerializable(typeof(List<DataSkill>))]
[JsonSerializable(typeof(List<DataSmallWorld>))]
[JsonSerializable(typeof(List<DataSmallWorldBuff>))]
[JsonSerializable(typeof(List<DataSmallWorldGear>))]
[JsonSerializable(typeof(List<DataStage>))]
[JsonSerializable(typeof(List<DataSuit>))]
[JsonSerializable(typeof(List<DataTest>))]
[JsonSerializable(typeof(List<DataTree>))]
[JsonSerializable(typeof(List<DataWeapon>))]
public sealed partial class TableJsonContext : JsonSerializerContext;
