namespace Mainspring.Engine.Input;

/// <summary>Hands the host's typing to the one field that has the focus.</summary>
public sealed class Keyboard
{
    /// <summary>While there is one, the host should accept text and place the input method at its caret.</summary>
    public InputField? Focused { get; private set; }

    /// <summary>Finished text, from a key or from an input method.</summary>
    public void Type(string text) => Send(field => field.Type(text));

    /// <summary>What an input method is composing; empty when it stops.</summary>
    public void Compose(string text) => Send(field => field.Compose(text));

    public void Press(EditKey key, bool shift = false) => Send(field => field.Press(key, shift));

    internal void Focus(InputField? field)
    {
        if (Focused == field)
            return;

        var previous = Focused;
        Focused = null;
        previous?.Node.Scene?.Guard(previous.OnFocusLost);
        Focused = field;
        field?.WakeCaret();
    }

    internal void DropHiddenFocus()
    {
        if (Focused is { Node.IsShown: false })
            Focus(null);
    }

    private void Send(Action<InputField> input)
    {
        if (Focused is { } field)
            field.Node.Scene?.Guard(() => input(field));
    }
}
