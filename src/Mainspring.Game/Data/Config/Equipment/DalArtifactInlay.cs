/*
 * Keys the inlay grids by Id, whichever way they open.
 */
namespace Mainspring.Game.Data.Config;

public sealed class DalArtifactInlay() : BaseDal<DataArtifactInlay>(row => row.Id);
