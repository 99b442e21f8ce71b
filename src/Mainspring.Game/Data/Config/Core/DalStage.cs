/*
 * Keys the stages by Id and inherits the rest.
 */
namespace Mainspring.Game.Data.Config;

public sealed class DalStage() : BaseDal<DataStage>(row => row.Id);
