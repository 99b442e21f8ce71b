/*
 * Writes a sample save to disk with the command, then starts a headless game on that folder to
 * prove that the save loads. A second write to the same folder must fail and leave the bytes as
 * they were.
 */
using Mainspring.Game.Core.Offline;
using Mainspring.Game.Core.Stages;
using Mainspring.Game.GearScreens.Power;
using Mainspring.Tools.Saves;

namespace Mainspring.Game.Tests.Tools;

public sealed class SampleSaveCommandTests : IDisposable
{
    private static readonly DateTimeOffset Written = new(2026, 12, 1, 12, 0, 0, TimeSpan.Zero);

    /// <summary>
    /// The "data" folder is only named here, not created, so the command has to make it. Dispose
    /// therefore deletes the parent, which is the real temporary directory.
    /// </summary>
    private readonly string folder = Path.Combine(
        Directory.CreateTempSubdirectory("mainspring-sample-").FullName,
        "data"
    );

    public void Dispose() => Directory.Delete(Path.GetDirectoryName(folder)!, recursive: true);

    [Fact]
    public void A_written_save_opens_at_its_stage_with_tips_on_and_is_never_overwritten()
    {
        Assert.Equal(0, SampleSaveCommand.Write(folder, SampleSave.Mid, Written));
        var saved = File.ReadAllBytes(Path.Combine(folder, "d"));

        // A different sample is used, so an overwrite would show in the bytes as well as in the
        // exit code.
        Assert.Equal(1, SampleSaveCommand.Write(folder, SampleSave.Late, Written));
        Assert.Equal(saved, File.ReadAllBytes(Path.Combine(folder, "d")));

        // The game starts twenty seconds after the save was written. The last value below, false,
        // says that so short an absence opens no offline page.
        using var game = new HeadlessGame(new HeadlessOptions { DataFolder = folder, Start = Written.AddSeconds(20) });
        game.Enter();
        var settings = CacheManager.Instance.GetCache<CacheSet>().GetMSet();
        Assert.Equal(
            (17, 14, true, true, false),
            (
                StageManager.Instance.GetMStage().CurStage,
                game.Node<PowerViewLogic>("node_Power/node_Scroll/grid_Content").Children.Count,
                settings.ShowTips,
                settings.ShowSkillTips,
                game.IsOpen<OfflineViewLogic>()
            )
        );
    }
}
