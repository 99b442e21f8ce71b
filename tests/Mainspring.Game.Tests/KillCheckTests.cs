/*
 * Builds saves in a temporary folder and lets KillCommand.Check compare them with the journal of
 * the play that led to them. The constructor leaves a first save and notes its time, and
 * PlayAndKill goes on from there with a journal and returns the time of the kill, which Check
 * needs. Both tests then damage the agreement between save and journal and expect the verdict to
 * name the problem.
 */
using Mainspring.Game.Core.Items;
using Mainspring.Tools.Stress;

namespace Mainspring.Game.Tests;

/// <summary>The check after each kill of the kill command, on saves that a kill could not have left.</summary>
public sealed class KillCheckTests : IDisposable
{
    private readonly string root = Directory.CreateTempSubdirectory("mainspring-kill-").FullName;

    /// <summary>
    /// Save has to be set first, since Options reads it for the data folder. The game is disposed
    /// when the constructor ends, so its save is on disk before a test opens the folder again.
    /// </summary>
    public KillCheckTests()
    {
        Save = Directory.CreateDirectory(Path.Combine(root, "save")).FullName;
        using var game = HeadlessGame.Playing(SampleSave.Mid, Options);
        game.Run(1);
        Start = game.Host.Now;
    }

    private DateTimeOffset Start { get; }

    private string Save { get; }

    private HeadlessOptions Options => new() { DataFolder = Save };

    public void Dispose() => Directory.Delete(root, recursive: true);

    /// <summary>
    /// The first game pays and receives the goods before the same step, so its save agrees with the
    /// journal. The second game starts at the time of the kill and persists a payment alone. No
    /// journal records it, so the saved balance matches no state that the journal knows.
    /// </summary>
    [Fact]
    public void A_payment_without_its_purchase_matches_no_state_of_the_game()
    {
        var time = PlayAndKill(game =>
        {
            ItemManager.Instance.Pay(new Res(ResourceType.Currency, DiamondId, 10));
            ItemManager.Instance.AddItemCount(ResourceType.Item, ItemId.SkillCard, 40);
            game.Step();
        });
        Assert.Null(Check(time).Problem);

        using (var game = new HeadlessGame(Options with { Start = DateTimeOffset.FromUnixTimeMilliseconds(time) }))
        {
            ItemManager.Instance.Pay(new Res(ResourceType.Currency, DiamondId, 10));
            CacheManager.Instance.Persist();
            game.Kill();
        }

        Assert.Contains("never was in", Check(time).Problem);
    }

    /// <summary>
    /// The count is raised on the cached object itself, with nothing told to the cache. The twelve
    /// seconds of play after it give a later commit time to be written without that change.
    /// </summary>
    [Fact]
    public void A_change_that_is_never_marked_is_found_once_a_later_commit_leaves_it_out()
    {
        var time = PlayAndKill(game =>
        {
            // A balance changed behind the cache's back, as a fault of the game would.
            CacheManager.Instance.GetCache<CacheBag>().GetAllObjs().Values.First().Count++;
            game.Run(12);
        });

        Assert.Contains("bag:", Check(time).Problem);
    }

    /// <summary>Plays with a journal, and kills the game. It returns the time of the kill.</summary>
    private long PlayAndKill(Action<HeadlessGame> play)
    {
        // The save is checked without a journal first, so a problem found later comes from the
        // play and not from the starting save. The journal is attached before Enter, to cover what
        // entering changes, and is closed before the kill.
        var journal = KillCommand.JournalPath(Save);
        Assert.Null(KillCommand.Check(Save, Start.ToUnixTimeMilliseconds(), journal: null).Problem);
        using var game = new HeadlessGame(Options with { Start = Start });
        using (new Journal(journal, game))
        {
            game.Enter();
            play(game);
        }
        game.Kill();
        return game.Host.Now.ToUnixTimeMilliseconds();
    }

    private KillCommand.Verdict Check(long time) => KillCommand.Check(Save, time, KillCommand.JournalPath(Save));
}
