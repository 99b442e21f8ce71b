using System.Globalization;

namespace Mainspring.Game.Framework.Store;

/// <summary>
/// Tells the player when the save stops taking commits, once for each stretch of failures, and words what is lost
/// if the game ends before a commit lands again.
/// </summary>
public sealed class WriteFailures
{
    /// <summary>The toast of the first failed commit after a good one.</summary>
    public const string Warning = "存档写入失败，进度暂时无法保存！请检查磁盘空间，游戏会继续尝试保存。";

    private DateTime lastCommit = GameUtil.Now;
    private bool isFailing;

    /// <summary>
    /// What the player is told on the way out while commits fail, naming the time of the last one that landed and
    /// the folder; null when the last commit landed.
    /// </summary>
    internal string? Loss =>
        isFailing
            ? $"{lastCommit.ToString("M月d日 HH:mm:ss", CultureInfo.InvariantCulture)}之后的进度没能保存！"
                + $"存档目录 {Scene.Current.Host.DataFolder} 无法写入，请检查磁盘空间和文件夹权限。"
            : null;

    internal void Committed()
    {
        lastCommit = GameUtil.Now;
        isFailing = false;
    }

    internal void Failed()
    {
        if (isFailing)
            return;
        isFailing = true;
        GameUtil.ShowMessage(Warning, isWarning: true);
    }
}
