using Mainspring.Game;
using Mainspring.Game.Data.Save;
using Mainspring.Game.Framework.Store;
using Mainspring.Harness;
using ZODidaverar.DB;

namespace Mainspring.Desktop.Tests;

/// <summary>How a game that was played ends the program: by the commit at quit, whatever came before it.</summary>
public sealed class ExitCodeTests
{
    public static TheoryData<bool, bool, int> Disks =>
        new()
        {
            // Whether the disk is full during play, whether it is full at quit, and the code the program ends with.
            { false, false, ExitCode.Played },
            { true, false, ExitCode.Played },
            { false, true, ExitCode.ProgressLost },
            { true, true, ExitCode.ProgressLost },
        };

    [Theory]
    [MemberData(nameof(Disks))]
    public void Progress_is_lost_only_if_the_save_cannot_be_written_at_quit(bool fullInPlay, bool fullAtQuit, int code)
    {
        using var game = HeadlessGame.Playing();
        game.ExpectsErrors = fullInPlay || fullAtQuit;
        var played = game.Scene.Singleton<MainspringGame>();
        if (fullInPlay)
        {
            FullDisk.Fill();
            game.Run(3);
        }
        if (fullAtQuit)
            FullDisk.Fill();
        else
            FullDisk.Empty();
        game.Quit();

        var (exitCode, sentence) = ExitCode.AfterQuit(played);

        Assert.Equal(code, exitCode);
        if (code == ExitCode.ProgressLost)
            Assert.Contains($"之后的进度没能保存！存档目录 {game.DataFolder} 无法写入", sentence);
        else
            Assert.Null(sentence);
    }
}
