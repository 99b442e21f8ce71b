using Mainspring.Game.Tests.Core;

namespace Mainspring.Game.Tests.GearScreens;

/// <summary>Drives one page on small tables, with the main loop at rest.</summary>
public abstract class PageTest<TPage> : CoreTest
    where TPage : ZKUIPage, new()
{
    protected void Open(object? pageData = null)
    {
        Game.LogIn();
        Game.Show<TPage>(pageData);
    }

    protected string Text(string path) => Game.Text<TPage>(path);

    protected Node Control(string path) => Game.Node<TPage>(path);

    protected void Tap(string path) => Game.Tap<TPage>(path);

    /// <summary>Asserts that a tap brings this toast and no other.</summary>
    protected void Tap(string path, string toast)
    {
        Game.Toasts.Clear();
        Tap(path);
        Assert.Equal([toast], Game.Toasts);
    }

    protected static void SetHeld(int itemId, int count) =>
        Items.AddItemCount(ResourceType.Item, itemId, count - Held(itemId));
}
