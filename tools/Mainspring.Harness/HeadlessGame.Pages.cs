namespace Mainspring.Harness;

public sealed partial class HeadlessGame
{
    /// <summary>A game that has been entered and stands at the power page.</summary>
    public static HeadlessGame Playing(SampleSave save = SampleSave.New, HeadlessOptions? options = null)
    {
        var game = new HeadlessGame(options);
        game.LogIn();
        SampleSaves.Apply(save);
        game.Enter();
        return game;
    }

    /// <summary>Runs the frames in which the start screen appears and hears from the server.</summary>
    public void LogIn() => Step(2);

    /// <summary>Taps through the start screen.</summary>
    public void Enter()
    {
        LogIn();
        Tap<StartViewLogic>("img_Bg");
    }

    /// <summary>Restarts after some time away, and taps through the start screen.</summary>
    public void Reenter(TimeSpan away = default)
    {
        Restart(away);
        Enter();
    }

    public bool IsOpen<TPage>()
        where TPage : ZKUIPage
    {
        Scene.MakeCurrent();
        return ZKUIPage.FindPage<TPage>()?.isActive() == true;
    }

    /// <summary>Opens a page directly, where the way to it is not the point.</summary>
    public void Show<TPage>(object? pageData = null)
        where TPage : ZKUIPage, new()
    {
        Scene.MakeCurrent();
        ZKUIPage.ShowPage<TPage>(pageData);
        Step();
    }

    /// <summary>A node of an open page.</summary>
    public Node Node<TPage>(string path = "")
        where TPage : ZKUIPage =>
        IsOpen<TPage>()
            ? ZKUIPage.FindPage<TPage>()!.transform[path]
            : throw new InvalidOperationException($"{typeof(TPage).Name} is not open.");

    /// <summary>What a label of an open page reads, without its colour tags.</summary>
    public string Text<TPage>(string path)
        where TPage : ZKUIPage => Node<TPage>(path).Require<Label>().PlainText;

    /// <summary>Clicks a control through real hit-testing. It throws if the control is hidden, covered or disabled.</summary>
    public void Tap<TPage>(string path)
        where TPage : ZKUIPage => Hold<TPage>(path, 0);

    public void Hold<TPage>(string path, double seconds)
        where TPage : ZKUIPage
    {
        Host.Hold(Node<TPage>(path), seconds);
        ThrowLoggedErrors();
    }

    public bool CanTap<TPage>(string path)
        where TPage : ZKUIPage => Host.CanTap(Node<TPage>(path));

    /// <summary>Clicks a field and types over its text. The next tap elsewhere ends the edit.</summary>
    public void Type<TPage>(string path, string text)
        where TPage : ZKUIPage
    {
        Host.Type(Node<TPage>(path), text);
        ThrowLoggedErrors();
    }

    /// <summary>Taps one of the main screen's tabs, such as "btn_Gear".</summary>
    public void GoToTab(string button) => Tap<Game.Core.Main.GameViewLogic>("node_Menu/" + button);

    /// <summary>Answers the confirm dialog with yes.</summary>
    public void Confirm() => Tap<CommonTipsViewLogic>("node_Btns/btn_Sure");

    /// <summary>Agrees to an advert, and watches it to its end.</summary>
    public void WatchAdvert()
    {
        Confirm();
        Run(AdvertViewLogic.Seconds + 0.1);
    }

    /// <summary>Closes the award dialog, and returns what it listed.</summary>
    public List<string> TakeAward()
    {
        List<string> listed =
        [
            .. Node<CommonAwardViewLogic>("node_Award").GetAll<Label>().Select(label => label.PlainText),
        ];
        Tap<CommonAwardViewLogic>("node_Btns/btn_Sure");
        return listed;
    }
}
