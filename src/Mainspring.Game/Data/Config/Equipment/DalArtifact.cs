/*
 * Keys the artifacts by Id and inherits the rest.
 */
namespace Mainspring.Game.Data.Config;

public sealed class DalArtifact() : BaseDal<DataArtifact>(row => row.Id);
