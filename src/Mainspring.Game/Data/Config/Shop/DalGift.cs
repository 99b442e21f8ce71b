/*
 * Keys the daily gifts by Id, which is the day number.
 */
namespace Mainspring.Game.Data.Config;

public sealed class DalGift() : BaseDal<DataGift>(row => row.Id);
