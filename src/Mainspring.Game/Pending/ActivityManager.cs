/*
 * Reports every activity as closed and ignores the data added.
 */
namespace Mainspring.Game.Features.Activities;

public sealed class ActivityManager : Singleton<ActivityManager>
{
    public bool ActivityIsOpen(int id) => false;

    public void AddActivityDataX(int id, int count) { }
}
