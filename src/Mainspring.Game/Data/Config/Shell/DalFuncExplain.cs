/*
 * Keys the help texts by Id, the topic behind a help button.
 */
namespace Mainspring.Game.Data.Config;

public sealed class DalFuncExplain() : BaseDal<DataFuncExplain>(row => row.Id);
