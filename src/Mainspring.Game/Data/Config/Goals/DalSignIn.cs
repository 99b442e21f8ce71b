/*
 * Keys the DataSignIn rows by Id and inherits the rest.
 */
namespace Mainspring.Game.Data.Config;

public sealed class DalSignIn() : BaseDal<DataSignIn>(row => row.Id);
