using System.Text;
using Mainspring.Engine.Input;
using Mainspring.Engine.Text;

namespace Mainspring.Engine.Controls;

/// <summary>A line that the player types into. Its text is always shown literally.</summary>
/// <param name="style">The look of the text.</param>
/// <param name="accent">The colour of the caret, the selection and the line under a composition.</param>
public sealed partial class InputField(TextStyle style, Color accent) : Graphic
{
    private TextEditor editor = new();
    private string composition = "";

    /// <summary>Setting it goes through the same limit and filter as typing, and reports a change the same way.</summary>
    public string Text
    {
        get => editor.Text;
        set
        {
            if (value == Text)
                return;
            editor.SelectAll();
            Replace(value);
        }
    }

    /// <summary>Shown dimly while the field is empty.</summary>
    public string Placeholder { get; init; } = "";

    /// <summary>The most characters it holds, counted as characters and not as UTF-16 units.</summary>
    public int CharacterLimit { get; init; } = int.MaxValue;

    /// <summary>Accepts the digits 0 to 9 and nothing else.</summary>
    public bool DigitsOnly { get; init; }

    /// <summary>Runs with the new text after every edit that changed it, whether typed, pasted or set.</summary>
    public Action<string>? OnValueChanged { get; set; }

    /// <summary>Runs when the field gives up the keyboard: on Enter or Escape, on a click elsewhere, or when it is hidden.</summary>
    public Action<string>? OnEndEdit { get; set; }

    public bool IsFocused => Node.Scene?.Keyboard.Focused == this;

    /// <summary>Takes the keyboard, ending any other field's edit, and selects the whole text.</summary>
    public void Focus()
    {
        Node.Scene?.Keyboard.Focus(this);
        editor.SelectAll();
    }

    /// <summary>Ends the edit, if this field has the keyboard.</summary>
    public void EndEdit()
    {
        if (IsFocused)
            Node.Scene?.Keyboard.Focus(null);
    }

    /// <summary>Input that is refused whole leaves the selection as it is.</summary>
    internal void Type(string text)
    {
        if (text.EnumerateRunes().Any(Accepts))
            Replace(text);
        else
            Compose("");
    }

    internal void Compose(string text)
    {
        composition = text;
        WakeCaret();
    }

    internal void Press(EditKey key, bool shift)
    {
        // While a composition is open, the keys belong to the input method.
        if (composition != "" || Node.Scene?.Host.Clipboard is not { } clipboard)
            return;

        switch (key)
        {
            case EditKey.Left or EditKey.Right:
                editor.Step(key == EditKey.Left ? -1 : 1, shift);
                break;
            case EditKey.Home or EditKey.End:
                editor.MoveTo(key == EditKey.Home ? 0 : editor.Length, shift);
                break;
            case EditKey.Backspace or EditKey.Delete:
                Edit(() => editor.Delete(key == EditKey.Backspace ? -1 : 1));
                break;
            case EditKey.SelectAll:
                editor.SelectAll();
                break;
            case EditKey.Copy or EditKey.Cut when editor.SelectedText != "":
                clipboard.Text = editor.SelectedText;
                if (key == EditKey.Cut)
                    Replace("");
                break;
            case EditKey.Paste:
                Type(clipboard.Text);
                break;
            case EditKey.Enter or EditKey.Escape:
                EndEdit();
                return;
        }
        WakeCaret();
    }

    internal void OnFocusLost()
    {
        composition = "";
        StopCaret();
        if (!Node.IsDestroyed)
            OnEndEdit?.Invoke(Text);
    }

    protected override void OnCopied()
    {
        var text = Text;
        (OnValueChanged, OnEndEdit, blink, composition, editor) = (null, null, null, "", new TextEditor());
        editor.Replace(text.EnumerateRunes(), CharacterLimit);
    }

    protected override void OnDestroy() => EndEdit();

    private bool Accepts(Rune rune) => DigitsOnly ? rune.Value is >= '0' and <= '9' : !Rune.IsControl(rune);

    private void Replace(string text) =>
        Edit(() => editor.Replace(text.EnumerateRunes().Where(Accepts), CharacterLimit));

    private void Edit(Action change)
    {
        var before = Text;
        composition = "";
        change();
        WakeCaret();
        if (Text != before)
            OnValueChanged?.Invoke(Text);
    }
}
