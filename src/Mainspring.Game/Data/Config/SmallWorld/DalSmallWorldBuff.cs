/*
 * Keys the buffs by Id; Quality and Weight play no part here.
 */
namespace Mainspring.Game.Data.Config;

public sealed class DalSmallWorldBuff() : BaseDal<DataSmallWorldBuff>(row => row.Id);
