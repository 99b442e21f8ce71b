namespace Mainspring.Game.Framework.Util;

public static partial class GameUtil
{
    /// <summary>Tells the player why not, and answers false: the body of an operation's guard clause.</summary>
    public static bool Refuse(string reason)
    {
        ShowMessage(reason);
        return false;
    }
}
