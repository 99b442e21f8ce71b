/*
 * Drives a game with random input and checks it after each action. Play repeats Act, one step of
 * the game and Inspect, and after every hundredth action Escape must find the way back to the main
 * screen. Whatever throws on the way is wrapped with the seed, the number of the action and the
 * latest notes. Impossible balances and dead ends throw, while layout flaws are only gathered in
 * Flaws, for the caller to read beside PagesSeen.
 */
using System.Globalization;
using Mainspring.Engine.Headless;
using Mainspring.Engine.Input;
using Mainspring.Game.Core.Items;
using Mainspring.Game.Core.Main;

namespace Mainspring.Tools.Stress;

/// <summary>
/// Taps, holds, types and waits at random through real hit-testing, across restarts, crashes and changes of the
/// clock. It throws as soon as the game logs an error, a balance is impossible, or a page has no way out.
/// </summary>
internal sealed class Monkey(HeadlessGame game, int seed)
{
    private const int ActionsBetweenEscapes = 100;
    /// <summary>
    /// Each step waits 0.1 seconds, so an escape gives up after about 40 seconds of game time.
    /// </summary>
    private const int MostStepsOfEscape = 400;

    /// <summary>
    /// Text for input fields: nothing, numbers including a negative one and one beyond the range of
    /// an int, markup, format braces, quotes and characters outside ASCII.
    /// </summary>
    private static readonly string[] Words =
    [
        "",
        "0",
        "3",
        "99999999999",
        "-1",
        "WELCOME",
        "发条_兽",
        "<color=#FA2525>",
        "{0}\"\\",
        "Zoë 　",
    ];
    private static readonly string[] WaysOut =
    [
        "node_Close",
        "btn_Close",
        "btn_Quit",
        "btn_Sure",
        "btn_Restart",
        "btn_Exit",
        "btn_Cancel",
    ];

    /// <summary>
    /// Compared with names stripped of their trailing digits, so the empty entry stands for
    /// controls whose name is empty or digits alone.
    /// </summary>
    private static readonly string[] Distractions = ["", "node_Close", "btn_Cancel", "btn_AddDiamond"];
    private static readonly char[] Digits = [.. "0123456789"];

    private readonly Random random = new(seed);
    /// <summary>
    /// The latest eight notes at most, which Play puts into the message of a failure.
    /// </summary>
    private readonly Queue<string> trail = new();

    /// <summary>The pages that have been open.</summary>
    public HashSet<string> PagesSeen { get; } = [nameof(StartViewLogic)];

    /// <summary>What looked broken on them; see <see cref="LayoutAudit"/>.</summary>
    public HashSet<string> Flaws { get; } = [];

    /// <summary>
    /// An open main view is not enough: its button must also be within reach of a tap.
    /// </summary>
    private bool IsHome => game.IsOpen<GameViewLogic>() && game.CanTap<GameViewLogic>("node_Menu/btn_Power");

    public void Play(int actions)
    {
        // Counts from 1, so the first escape follows action 100, and a run of fewer actions has
        // none.
        for (var done = 1; done <= actions; done++)
        {
            try
            {
                Act();
                game.Step();
                Inspect();
                if (done % ActionsBetweenEscapes == 0)
                    Escape();
            }
            catch (Exception e)
            {
                // The original exception stays as the inner one.
                throw new InvalidOperationException(
                    $"Seed {seed}, action {done}, after:\n{string.Join('\n', trail)}",
                    e
                );
            }
        }
    }

    private void Act()
    {
        // Out of 1000: 780 taps, 60 holds of up to a second, 40 taps at any point, 30 drags, 81
        // waits, 3 changes of the clock and 6 restarts.
        switch (random.Next(1000))
        {
            case < 780:
                Use(Pick(), seconds: 0);
                break;
            case < 840:
                Use(Pick(), seconds: random.NextDouble());
                break;
            case < 880:
                Note("tap anywhere");
                game.Host.HoldAt(AnyPoint());
                break;
            case < 910:
                Drag();
                break;
            case < 991:
                // One wait in a hundred lasts 320 seconds, the others less than 6.
                Wait(random.Next(100) == 0 ? 320 : random.NextDouble() * 6);
                break;
            case < 994:
                Note("set the clock");
                // Moves the clock by up to 30 hours either way, so the game also sees time run
                // backwards.
                game.Host.Now += TimeSpan.FromHours(random.NextDouble() * 60 - 30);
                break;
            default:
                Restart();
                break;
        }
    }

    /// <summary>
    /// A control that can be tapped. Controls are drawn by kind, so that long lists do not crowd out the rest,
    /// and mostly not the ways out, so that the pages behind other pages are reached too.
    /// </summary>
    private Node? Pick()
    {
        // In three picks of four the kinds in Distractions sort last, and are reached only if
        // nothing else can be tapped. Fifty rows named alike but for a closing number form one
        // kind, with the same chance as a lone button. Their order is shuffled within the kind.
        var mayLeave = random.Next(4) == 0;
        return game
            .Scene.Root.ActiveControls(withFields: true)
            .GroupBy(control => control.Name.TrimEnd(Digits))
            .OrderBy(kind => !mayLeave && Distractions.Contains(kind.Key))
            .ThenBy(_ => random.Next())
            .SelectMany(kind => kind.OrderBy(_ => random.Next()))
            .FirstOrDefault(game.Host.CanTap);
    }

    /// <summary>
    /// Null when no way out can be tapped, which sends Escape on to Pick.
    /// </summary>
    private Node? PickWayOut() =>
        game
            .Scene.Root.ActiveControls(withFields: true)
            .Where(control => WaysOut.Contains(control.Name))
            .OrderBy(_ => random.Next())
            .FirstOrDefault(game.Host.CanTap);

    private void Use(Node? control, double seconds)
    {
        if (control is null)
            return;

        Note(string.Create(CultureInfo.InvariantCulture, $"press {control.Path} for {seconds:0.00} s"));
        game.Host.Hold(control, seconds);
        // Typing follows only when the press has left a text field focused.
        if (game.Scene.Keyboard.Focused is null)
            return;

        // Half the time the word replaces the field's text, otherwise it is typed into what is
        // there.
        if (random.Next(2) == 0)
            game.Scene.Keyboard.Press(EditKey.SelectAll);
        game.Scene.Keyboard.Type(Words[random.Next(Words.Length)]);
        // The upper bound of Next is exclusive, so the 1 added lets Paste itself be drawn. A key
        // declared with a higher value would never be.
        game.Scene.Keyboard.Press((EditKey)random.Next((int)EditKey.Paste + 1), shift: random.Next(2) == 0);
    }

    private void Drag()
    {
        Note("drag");
        var pointer = game.Scene.Pointer;
        // The pointer goes down, moves and comes up at three unrelated points, with the wheel
        // turned by -5 to 5 while it is held.
        pointer.Down(AnyPoint());
        pointer.Move(AnyPoint());
        pointer.Wheel(random.Next(-5, 6));
        pointer.Up(AnyPoint());
    }

    private void Wait(double seconds)
    {
        Note(string.Create(CultureInfo.InvariantCulture, $"wait {seconds:0.0} s"));
        game.Run(seconds);
    }

    private void Restart()
    {
        // The absence runs from -5 to 45 hours, so the game may come back to a clock earlier than
        // the one it left.
        var (crash, away) = (random.Next(2) == 0, TimeSpan.FromHours(random.NextDouble() * 50 - 5));
        Note($"{(crash ? "crash" : "quit")}, and return after {away}");
        // A crash kills the game before the return, while a quit leaves everything to Reenter.
        if (crash)
            game.Kill();
        game.Reenter(away);
        if (!game.IsOpen<GameViewLogic>())
            throw new InvalidOperationException($"The save was refused: {game.Toasts[^1]}");
    }

    /// <summary>Finds the way back to the tabs, by the usual ways out and, failing those, by any control.</summary>
    private void Escape()
    {
        for (var step = 0; !IsHome; step++)
        {
            if (step == MostStepsOfEscape)
                throw new InvalidOperationException("There is no way back to the main screen.");
            // Every eighth step passes over the ways out and takes any control, which breaks a
            // circle of pages whose ways out lead to one another.
            Use((step % 8 == 7 ? null : PickWayOut()) ?? Pick(), seconds: 0);
            Wait(0.1);
        }
    }

    private void Inspect()
    {
        var items = ItemManager.Instance;
        foreach (var item in DataManager.Instance.GetDal<DalItem>().All)
        {
            // Ids up to SmallGoldId are held as currencies and those above as items, so the type
            // must be chosen before the count is asked for.
            var held = items.GetItemCount(item.Id <= SmallGoldId ? ResourceType.Currency : ResourceType.Item, item.Id);
            // NaN is not less than zero, so the test for a finite number is needed to catch it as
            // well as infinity.
            if (held < 0 || !double.IsFinite(held))
                throw new InvalidOperationException(
                    string.Create(CultureInfo.InvariantCulture, $"{item.Name} stands at {held}.")
                );
        }

        foreach (var page in ZKUIPage.allPages.Values.Where(page => page.isActive()))
        {
            // A page is audited when first seen, and after that at one look in forty. Add comes
            // first in the condition, so each new page is recorded whatever the draw.
            if (PagesSeen.Add(page.name) || random.Next(40) == 0)
                Flaws.UnionWith(LayoutAudit.Inspect(page.transform));
        }
    }

    private Vector2 AnyPoint() => game.Scene.CanvasSize * new Vector2(random.NextSingle(), random.NextSingle());

    private void Note(string action)
    {
        trail.Enqueue(action);
        if (trail.Count > 8)
            trail.Dequeue();
    }
}
