namespace Mainspring.Engine.Controls;

/// <summary>
/// Reports the press and the release of the pointer on its node. The release always follows the press, also outside
/// the node or when the window loses focus, unless the node is destroyed first.
/// </summary>
public class PointerListener : Component
{
    public Action? OnDown { get; set; }

    public Action? OnUp { get; set; }

    protected override void OnCopied() => (OnDown, OnUp) = (null, null);
}
