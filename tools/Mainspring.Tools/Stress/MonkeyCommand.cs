using System.CommandLine;

namespace Mainspring.Tools.Stress;

internal static class MonkeyCommand
{
    private const int ActionsPerGame = 2500;

    // The turn of the year, so that the login event and the rebate are running.
    private static readonly DateTimeOffset Start = new(2026, 12, 26, 12, 0, 0, TimeSpan.Zero);

    public static Command Create()
    {
        var actions = new Option<int>("--actions")
        {
            Description = "How many actions in all.",
            DefaultValueFactory = _ => 100_000,
        };
        var seed = new Option<int>("--seed")
        {
            Description = "The seed of the first game.",
            DefaultValueFactory = _ => 1,
        };
        var command = new Command("monkey", "Play at random on new, mid-game and late saves, and report what breaks.")
        {
            actions,
            seed,
        };
        command.SetAction(given => Run(given.GetValue(actions), given.GetValue(seed)));
        return command;
    }

    /// <summary>One game, on the kind of save that its seed picks.</summary>
    public static Monkey Play(int seed, int actions)
    {
        var save = Enum.GetValues<SampleSave>()[seed % 3];
        using var game = HeadlessGame.Playing(save, new HeadlessOptions { Seed = seed, Start = Start });
        var monkey = new Monkey(game, seed);
        monkey.Play(actions);
        return monkey;
    }

    private static int Run(int actions, int firstSeed)
    {
        var games = Enumerable
            .Range(0, actions)
            .Chunk(ActionsPerGame)
            .Select((share, index) => (Seed: firstSeed + index, Count: share.Length))
            .ToList();
        List<Monkey> survivors =
        [
            .. games.AsParallel().Select(each => TryPlay(each.Seed, each.Count)).OfType<Monkey>(),
        ];

        var unseen = Gallery
            .Photographer.AllPages.Select(page => page.Name)
            .Except(survivors.SelectMany(monkey => monkey.PagesSeen));
        foreach (var flaw in survivors.SelectMany(monkey => monkey.Flaws).Distinct().Order())
            Console.WriteLine($"Looks wrong: {flaw}");
        Console.WriteLine($"Never opened: {string.Join(", ", unseen)}");
        Console.WriteLine($"{actions} actions in {games.Count} games, of which {games.Count - survivors.Count} broke.");
        return survivors.Count == games.Count ? 0 : 1;
    }

    private static Monkey? TryPlay(int seed, int actions)
    {
        try
        {
            return Play(seed, actions);
        }
        catch (InvalidOperationException e)
        {
            Console.Error.WriteLine(e);
            return null;
        }
    }
}
