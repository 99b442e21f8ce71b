namespace Mainspring.Engine.Input;

/// <summary>The keys and shortcuts that a text field understands. The host maps its platform's keys to them.</summary>
public enum EditKey
{
    Left,
    Right,
    Home,
    End,
    Backspace,
    Delete,
    Enter,
    Escape,
    SelectAll,
    Copy,
    Cut,
    Paste,
}
