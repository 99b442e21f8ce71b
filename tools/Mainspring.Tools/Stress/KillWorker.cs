/*
 * Plays an endless run of random purchases and claims for KillCommand to interrupt. Play
 * alternates Act with a wait; Act gives diamonds or opens a page through Use, which taps some of
 * its controls and lets SeeThroughDialogs answer what pops up. Each action is noted in the journal
 * before it is carried out, so the last note names what a kill cut short. One random generator
 * drives all choices. Without a journal the play is the same and the notes are dropped.
 */
using System.Globalization;
using Mainspring.Engine.Input;
using Mainspring.Game.Core.Gears;
using Mainspring.Game.Core.Items;
using Mainspring.Game.Core.Main;
using Mainspring.Game.Features.Activities;
using Mainspring.Game.Features.Bank;
using Mainspring.Game.Features.Eggs;
using Mainspring.Game.Features.FreeDiamonds;
using Mainspring.Game.Features.Goals;
using Mainspring.Game.Features.Shop;
using Mainspring.Game.Features.SignIn;
using Mainspring.Game.Features.Tree;
using Mainspring.Game.Features.Wheel;
using Mainspring.Game.GearScreens.Upgrade;

namespace Mainspring.Tools.Stress;

/// <summary>
/// Buys, upgrades and claims at random through real hit-testing, journalling every state, until it is killed.
/// </summary>
internal sealed class KillWorker(HeadlessGame game, Journal? journal, int seed)
{
    /// <summary>
    /// Bounds the dialogs answered after one tap, so that a dialog that keeps coming back cannot
    /// hold the play.
    /// </summary>
    private const int MostStepsOfDialogs = 20;
    private const int DiamondsGiven = 500;

    /// <summary>
    /// Matched by the full name and never tapped by Use, as Play closes the pages itself.
    /// </summary>
    private static readonly string[] WaysOut = ["node_Close", "btn_Close", "btn_Quit", "btn_Cancel", "btn_Exit"];

    // The controls that buy, upgrade or claim, mostly tapped before the others.
    private static readonly string[] Trades = ["Get", "Buy", "Sure", "Upgrade", "Speed", "Day", "Start", "Strength"];

    private readonly Random random = new(seed);

    /// <summary>Enters the game, and plays until the process ends.</summary>
    public void Play()
    {
        // KillCommand compares this text exactly, and tells waits by the prefix "wait", so
        // changing either note changes its counts.
        Note("enter");
        game.Enter();
        // The exception ends the process, which RunWorker reports as a game that ended by itself.
        if (!game.IsOpen<GameViewLogic>())
            throw new InvalidOperationException($"The save was refused: {game.Toasts.LastOrDefault()}");
        Play(int.MaxValue);
    }

    /// <summary>Buys, upgrades or claims, then waits, so many times, in a game that has been entered.</summary>
    public void Play(int actions)
    {
        for (var done = 0; done < actions; done++)
        {
            game.Scene.MakeCurrent();
            // Must be a list: the query is deferred, and evaluated after Act it would hold the new
            // pages too, leaving none to close.
            var before = OpenPages().ToList();
            Act();
            // Closes only what the action opened. The list is complete before the first page
            // closes, since closing changes what the query sees.
            foreach (var page in OpenPages().Except(before).ToList())
                page.Close();
            // One wait in eight lasts 11 to 21 seconds of game time, the others less than 3.
            var wait = random.Next(8) == 0 ? 11 + random.NextDouble() * 10 : random.NextDouble() * 3;
            Note(string.Create(CultureInfo.InvariantCulture, $"wait {wait:0.00} s"));
            game.Run(wait);
        }
    }

    private void Act()
    {
        var gears = GearManager.Instance;
        var gearIds = gears.GetAllGearConfig().Select(gear => gear.Id).Where(id => id != KaifazheId).ToList();
        // Of 15 equal chances, 12 to 14 fall through to an upgrade, which makes it the likeliest
        // choice, ahead of the diamond page with two.
        switch (random.Next(15))
        {
            case 0:
                Note("gift diamonds");
                // The only action that skips the screen and changes a balance directly.
                ItemManager.Instance.AddItemCount(ResourceType.Currency, DiamondId, DiamondsGiven);
                return;
            case 1:
                Use<SignInViewLogic>();
                return;
            case 2:
                // An empty shop table gives 0, which Use takes as nothing to open.
                Use<ShopBuyViewLogic>(Pick(DataManager.Instance.GetDal<DalShop>().All)?.Id ?? 0);
                return;
            case 3:
                Use<ShopViewLogic>();
                return;
            case 4:
                Use<OtherViewLogic>();
                return;
            case 5:
                Use<DiamondBankViewLogic>();
                return;
            case 6:
            case 7:
                Use<GetDiamondViewLogic>();
                return;
            case 8:
                Use<MainTaskViewLogic>();
                return;
            case 9:
                Use<AchieveViewLogic>();
                return;
            case 10:
                Use(
                    random.Next(3) switch
                    {
                        0 => () => game.Show<TreeViewLogic>(),
                        1 => () => game.Show<EggViewLogic>(),
                        _ => () => game.Show<DiamondReturnViewLogic>(),
                    }
                );
                return;
            case 11:
                // Offers only gears not yet owned, as the upgrade below offers only owned ones.
                // Once none is left, Pick gives the default, and no page opens.
                Use<GearBuyViewLogic>(Pick(gearIds.Where(id => gears.GetOwnedGear(id) is null).ToList()));
                return;
            default:
                Use<GearUpgradeViewLogic>(Pick(gearIds.Where(id => gears.GetOwnedGear(id) is not null).ToList()));
                return;
        }
    }

    private void Use<TPage>(object? data = null)
        where TPage : ZKUIPage, new()
    {
        // Zero stands for a failed pick. Null is let through, for pages that take no data.
        if (data is 0)
            return;
        Use(() => game.Show<TPage>(data));
    }

    /// <summary>Opens a page, and taps a few of its controls, seeing each through the dialogs that follow.</summary>
    private void Use(Action open)
    {
        open();
        for (var taps = random.Next(1, 5); taps > 0; taps--)
        {
            var anything = random.Next(4) == 0;
            // False sorts first, so names that contain a word of Trades, such as btn_Start, come
            // before the rest, in random order among themselves. One tap in four drops this
            // preference. The first control that can really be tapped is taken.
            var control = game
                .Scene.Root.ActiveControls()
                .Where(node => !WaysOut.Contains(node.Name))
                .OrderBy(node => !anything && !Trades.Any(node.Name.Contains))
                .ThenBy(_ => random.Next())
                .FirstOrDefault(game.Host.CanTap);
            if (control is null)
                return;

            Note($"tap {control.Path}");
            game.Host.Hold(control, 0);
            game.Step();
            // The tap landed in a text field, which gets Enter with nothing typed.
            if (game.Scene.Keyboard.Focused is not null)
                game.Scene.Keyboard.Press(EditKey.Enter);
            SeeThroughDialogs();
        }
    }

    private void SeeThroughDialogs()
    {
        // Handles one dialog in each round, then steps the game so that a following dialog can
        // open. It ends when none of the three kinds can be tapped.
        for (var step = 0; step < MostStepsOfDialogs; step++)
        {
            if (game.IsOpen<TurnableViewLogic>() && game.CanTap<TurnableViewLogic>("btn_Start"))
            {
                Note("spin the wheel");
                game.Tap<TurnableViewLogic>("btn_Start");
                game.Run(3);
            }
            else if (game.IsOpen<CommonTipsViewLogic>() && game.CanTap<CommonTipsViewLogic>("node_Btns/btn_Sure"))
            {
                Note("confirm");
                game.Confirm();
                // Confirming may start an advert, which is played for its full length and a little
                // more before the next look.
                if (game.IsOpen<AdvertViewLogic>())
                    game.Run(AdvertViewLogic.Seconds + 0.1);
            }
            else if (game.IsOpen<CommonAwardViewLogic>() && game.CanTap<CommonAwardViewLogic>("node_Btns/btn_Sure"))
            {
                Note("take the award");
                game.TakeAward();
            }
            else
                return;
            game.Step();
        }
    }

    private void Note(string action) => journal?.Note(action);

    /// <summary>
    /// The filter runs when the result is enumerated, not here, so callers that change pages must
    /// copy it to a list first.
    /// </summary>
    private IEnumerable<ZKUIPage> OpenPages()
    {
        game.Scene.MakeCurrent();
        return ZKUIPage.allPages.Values.Where(page => page.isActive());
    }

    /// <summary>
    /// An empty list gives the default value and draws no random number.
    /// </summary>
    private T? Pick<T>(IReadOnlyList<T> from) => from.Count == 0 ? default : from[random.Next(from.Count)];
}
