using System.CommandLine;
using Mainspring.Game.Core.Gears;
using Mainspring.Game.Core.Stages;

namespace Mainspring.Tools.Saves;

/// <summary>
/// Writes a made-up save into a data folder, for the desktop game to open with <c>--data-dir</c>: the save, its
/// device identity and the built-in server's account. The save is as of now, so that a game opened within half a
/// minute shows no offline page; one opened later is paid for the time away, as a player would be.
/// </summary>
internal static class SampleSaveCommand
{
    // The name that the store gives the save file in a data folder.
    private const string SaveFile = "d";

    public static Command Create()
    {
        var folder = new Argument<string>("DIR") { Description = "The data folder. It must hold no save yet." };
        var kind = new Option<SampleSave>("--kind")
        {
            Description =
                "How far the save has come: new (a first start), mid (stage 17, 14 gears) or late (many passes, every gear).",
            DefaultValueFactory = _ => SampleSave.Mid,
        };
        var command = new Command("sample-save", "Write a mid-game or late save into a data folder.") { folder, kind };
        command.SetAction(given =>
            Write(given.GetRequiredValue(folder), given.GetValue(kind), TimeProvider.System.GetUtcNow())
        );
        return command;
    }

    /// <summary>Writes the save as of the given moment, and returns the exit code.</summary>
    internal static int Write(string folder, SampleSave kind, DateTimeOffset now)
    {
        var full = Path.GetFullPath(folder);
        var save = Path.Combine(full, SaveFile);
        if (File.Exists(save))
        {
            Console.Error.WriteLine($"{full} already holds a save, which this would overwrite.");
            return 1;
        }

        Directory.CreateDirectory(full);
        bool identityKept;
        string summary;
        using (HeadlessGame.Playing(kind, new HeadlessOptions { DataFolder = full, Start = now }))
        {
            // The rows are enciphered with the identity in this file: without it, the save could not be read.
            identityKept =
                DeviceIdentity.Read() is { Length: > 0 } identity && identity == SDKManager.Instance.GetDeviceId();
            summary = Summary(kind);
        }

        if (!identityKept || !File.Exists(save))
        {
            Console.Error.WriteLine($"{full} does not hold the save and the identity that the game used.");
            return 1;
        }

        Console.WriteLine($"Wrote a {summary} to {full}.");
        return 0;
    }

    private static string Summary(SampleSave kind)
    {
        var stage = StageManager.Instance.GetMStage();
        var settings = CacheManager.Instance.GetCache<CacheSet>().GetMSet();
        return $"{kind.ToString().ToLowerInvariant()} save (pass {stage.CurPass}, stage {stage.CurStage}, "
            + $"{GearManager.Instance.OwnedGears.Count()} gears, damage tips {OnOff(settings.ShowTips)}, "
            + $"skill tips {OnOff(settings.ShowSkillTips)})";
    }

    private static string OnOff(bool on) => on ? "on" : "off";
}
