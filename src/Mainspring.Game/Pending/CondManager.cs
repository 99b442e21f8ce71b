/*
 * Ignores the counts it is given and answers every condition check with false.
 */
namespace Mainspring.Game.Core.Conditions;

public sealed class CondManager : Singleton<CondManager>
{
    public void AddCondCount(CondType type, int add) { }

    public void SetCondCount(CondType type, int count) { }

    public bool CheckCond(string cond) => false;
}
