/*
 * Keys the tour's rows by Step, as they have no Id.
 */
namespace Mainspring.Game.Data.Config;

public sealed class DalGuide() : BaseDal<DataGuide>(row => row.Step);
