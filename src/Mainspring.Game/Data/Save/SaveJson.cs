using System.Text.Json.Serialization;

namespace Mainspring.Game.Data.Save;

/// <summary>
/// The JSON contracts of the saved models, generated at build time so that start-up reflects on
/// nothing.
/// </summary>
[JsonSourceGenerationOptions(GenerationMode = JsonSourceGenerationMode.Metadata)]
[JsonSerializable(typeof(MAchieve))]
[JsonSerializable(typeof(MActivity))]
[JsonSerializable(typeof(MArtifact))]
[JsonSerializable(typeof(MArtifactHouse))]
[JsonSerializable(typeof(MArtifactInaly))]
[JsonSerializable(typeof(MArtifactPage))]
[JsonSerializable(typeof(MBadge))]
[JsonSerializable(typeof(MBank))]
[JsonSerializable(typeof(MBoss))]
[JsonSerializable(typeof(MCenter))]
[JsonSerializable(typeof(MCond))]
[JsonSerializable(typeof(MDbTick))]
[JsonSerializable(typeof(MDiamondReturn))]
[JsonSerializable(typeof(MEgg))]
[JsonSerializable(typeof(MEquip))]
[JsonSerializable(typeof(MEquipGrid))]
[JsonSerializable(typeof(MEquipSet))]
[JsonSerializable(typeof(MGear))]
[JsonSerializable(typeof(MGearResource))]
[JsonSerializable(typeof(MGetDiamond))]
[JsonSerializable(typeof(MItem))]
[JsonSerializable(typeof(MMainTask))]
[JsonSerializable(typeof(MPassAward))]
[JsonSerializable(typeof(MPlayer))]
[JsonSerializable(typeof(MRank))]
[JsonSerializable(typeof(MResearch))]
[JsonSerializable(typeof(MResearchPoint))]
[JsonSerializable(typeof(MResource))]
[JsonSerializable(typeof(MSet))]
[JsonSerializable(typeof(MShop))]
[JsonSerializable(typeof(MSignIn))]
[JsonSerializable(typeof(MSmallWorld))]
[JsonSerializable(typeof(MSmallWorldAward))]
[JsonSerializable(typeof(MSmallWorldBuff))]
[JsonSerializable(typeof(MSmallWorldDaily))]
[JsonSerializable(typeof(MStage))]
[JsonSerializable(typeof(MTree))]
[JsonSerializable(typeof(MWeapon))]
internal sealed partial class SaveJson : JsonSerializerContext;
