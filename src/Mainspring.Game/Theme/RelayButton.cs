namespace Mainspring.Game.Theme;

/// <summary>An invisible button that presses another, found by path from its parent, if that one is showing.</summary>
internal sealed class RelayButton : Button
{
    private readonly string target;

    public RelayButton(string target) => (this.target, Highlights) = (target, false);

    public override void Click()
    {
        if (Node.Parent?.Find(target) is { IsShown: true } button)
            button.Get<Button>()?.Click();
    }
}
