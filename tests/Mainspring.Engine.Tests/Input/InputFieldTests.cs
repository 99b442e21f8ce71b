/*
 * Drives a focused input field through the scene's keyboard and pointer, and checks its text and
 * what it reports. Focused builds the field, wires its callbacks to the two lists and taps it,
 * since keys reach a field only while it has the focus.
 */
namespace Mainspring.Engine.Tests.Input;

public sealed class InputFieldTests : EngineTest
{
    private readonly List<string> changes = [];
    private readonly List<string> endings = [];

    private Keyboard Keyboard => Scene.Keyboard;

    [Fact]
    public void Editing_counts_whole_characters_and_keeps_to_the_limit()
    {
        var field = Focused(limit: 4);

        Keyboard.Type("发𠮷条");
        // The first Backspace removes 𠮷 whole, though it is two UTF-16 units; the second, at the
        // start of the text, changes nothing and reports nothing.
        Press(EditKey.Left, EditKey.Backspace, EditKey.Home, EditKey.Backspace);
        Scene.Host.Clipboard.Text = "甲\r\n乙丙";
        // Two places are left of four, so the line break is dropped and 甲乙 goes in without 丙.
        Press(EditKey.Paste);
        Keyboard.Type("丁");

        Assert.Equal(["发𠮷条", "发条", "甲乙发条"], changes);
        Assert.Equal("甲乙发条", field.Text);
    }

    [Fact]
    public void A_selection_by_keys_or_by_dragging_is_what_is_cut_and_replaced()
    {
        var field = Focused();
        Keyboard.Type("一二三四");

        Keyboard.Press(EditKey.Left, shift: true);
        Press(EditKey.Cut, EditKey.Home, EditKey.Paste);
        // The text is now 四一二三 at 20 units a character. 22 and 58 fall nearest the boundaries at
        // 20 and 60, so 一二 is selected.
        Scene.Pointer.Down(field.Node.ScreenBounds.TopLeft + new Vector2(22, 10));
        Scene.Pointer.Up(field.Node.ScreenBounds.TopLeft + new Vector2(58, 10));
        Keyboard.Type("〇");

        Assert.Equal("四〇三", field.Text);
    }

    [Fact]
    public void An_integer_field_takes_digits_alone_and_a_refused_key_erases_nothing()
    {
        var field = Focused(digitsOnly: true);

        // The full-width ５ is refused along with the sign, letter and point.
        Keyboard.Type("-1e2.５3");
        Press(EditKey.SelectAll);
        Keyboard.Type("x");
        Press(EditKey.Paste);

        Assert.Equal("123", field.Text);
    }

    [Fact]
    public void A_composition_moves_the_caret_and_keeps_the_keys_but_is_no_text_until_committed()
    {
        var field = Focused(limit: 3);
        Keyboard.Type("小");
        var caret = field.CaretBounds.X;

        // Seven letters exceed the limit of 3, which does not apply to a composition.
        Keyboard.Compose("fa tiao");
        // Neither key reaches the field: 小 stays and the edit does not end.
        Press(EditKey.Backspace, EditKey.Enter);
        Assert.True(field.CaretBounds.X > caret);

        Keyboard.Type("发条");
        Assert.Equal(["小", "小发条"], changes);
        Assert.Empty(endings);
    }

    [Fact]
    public void An_edit_ends_once_by_enter_by_a_click_elsewhere_or_by_hiding()
    {
        var field = Focused();
        Keyboard.Type("甲");
        Press(EditKey.Enter, EditKey.Enter);
        // Enter took the focus away, so this goes nowhere.
        Keyboard.Type("lost");

        Host.Type(field.Node, "乙");
        Keyboard.Compose("bing");
        // The click outside ends the edit with 乙, without the uncommitted letters.
        Host.HoldAt(Vector2.Zero);

        Host.Type(field.Node, "丙");
        field.Node.Active = false;
        // The ending of a hidden field is checked after a step has run.
        Host.Step();

        Assert.Equal(["甲", "乙", "丙"], endings);
        Assert.Null(Keyboard.Focused);
    }

    private InputField Focused(int limit = 20, bool digitsOnly = false)
    {
        var field = new InputField(Plain, Color.White)
        {
            CharacterLimit = limit,
            DigitsOnly = digitsOnly,
            OnValueChanged = changes.Add,
            OnEndEdit = endings.Add,
        };
        Host.Tap(Show(Box(300, 30).With(field)));
        return field;
    }

    private void Press(params EditKey[] keys) => Array.ForEach(keys, key => Keyboard.Press(key));
}
