/*
 * Paints the field's text, selection and caret, and maps points of the canvas to places in the
 * text. Positions come from measuring the text before a place and adding TextLeft, which Paint,
 * PointAt and CaretBounds share so that they agree. Edits and caret moves call WakeCaret, which
 * restarts the blink; losing focus calls StopCaret.
 */
using Mainspring.Engine.Text;

namespace Mainspring.Engine.Controls;

public sealed partial class InputField
{
    private const float BlinkSeconds = 0.5f;
    private const float CaretWidth = 2;

    private GameTimer? blink;
    private bool caretLit;

    /// <summary>The caret's rectangle on the canvas, beside which an input method shows its candidates.</summary>
    public Rect CaretBounds => Box with { X = TextLeft(Box) + CaretX, Width = CaretWidth };

    private Rect Box => Node.ScreenBounds.Inset(Node.Padding);

    private Typeface Face => Scene.Current.Fonts.For(style);

    /// <summary>
    /// The composition is spliced in at the caret but stays out of the editor: "ab" with the caret
    /// at 1 and "x" composing shows "axb".
    /// </summary>
    private string Shown => editor.Slice(0, editor.Caret) + composition + editor.Slice(editor.Caret, editor.Length);

    private float CaretX => WidthBefore(editor.Caret) + WidthOf(composition);

    /// <summary>Puts the caret at the gap nearest to a point of the canvas.</summary>
    internal void PointAt(Vector2 point, bool select)
    {
        var x = point.X - TextLeft(Box);
        // Length + 1 gaps, so empty text still has place 0. With gaps at 0, 10 and 20, an x of 14
        // picks place 1; a tie goes to the earlier.
        editor.MoveTo(Enumerable.Range(0, editor.Length + 1).MinBy(place => Math.Abs(WidthBefore(place) - x)), select);
        WakeCaret();
    }

    /// <summary>Lights the caret and starts its blinking afresh, so that it shows while the player types.</summary>
    internal void WakeCaret()
    {
        // The old timer must go first, or two would toggle the caret. This also repaints a caret
        // that moved while lit.
        StopCaret();
        caretLit = IsFocused;
        if (IsFocused)
            blink = Node.Scene?.Timers.Loop(BlinkSeconds, () => SetAndRepaint(ref caretLit, !caretLit));
    }

    internal override void Paint(Painter painter, Rect bounds, PaintState state)
    {
        var box = bounds.Inset(Node.Padding);
        var line = new Rect(TextLeft(box), box.Center.Y - style.Size * 0.65f, 0, style.Size * 1.3f);
        painter.BeginClip(box);

        // Filled before the text, so that the glyphs lie over the tint.
        if (IsFocused && editor.Selection is var (start, end) && start < end)
        {
            var selected = line with { X = line.X + WidthBefore(start), Width = WidthOf(editor.SelectedText) };
            painter.FillRect(selected, accent.Faded(0.35f));
        }

        if (Shown == "")
            PaintText(painter, Placeholder, style, box, state with { Opacity = state.Opacity * 0.35f });
        else
            PaintText(painter, Shown, style with { Align = Align.Start }, box with { X = line.X }, state);

        if (composition != "")
            painter.FillRect(
                new Rect(line.X + WidthBefore(editor.Caret), line.Bottom, WidthOf(composition), 1),
                accent
            );
        if (caretLit)
            painter.FillRect(line with { X = line.X + CaretX, Width = CaretWidth }, accent);
        painter.EndClip();
    }

    private void PaintText(Painter painter, string text, TextStyle look, Rect box, PaintState state)
    {
        var block = new TextBlock(RichText.ToLetters(text, literal: true, Face), look, look.Size, box.Width);
        using var runs = new GlyphRuns(block, Face, box.Size, painter.Scale);
        runs.Paint(painter, box.TopLeft, state);
    }

    private void StopCaret()
    {
        blink?.Cancel();
        caretLit = false;
        Node.InvalidatePaint();
    }

    /// <summary>Where the text begins: aligned while it fits, and else slid along to keep the caret in view.</summary>
    private float TextLeft(Rect box)
    {
        // Room for the caret is set aside, so that it still shows after the last letter.
        var spare = box.Width - CaretWidth - WidthOf(Shown);
        // In a box 100 wide, with text 150 wide and the caret at its end, the text slides by 100 -
        // 2 - 150 = -52. With the caret at 10 the sum is positive, and Min holds the text at the
        // left edge.
        return box.X + (spare >= 0 ? style.Align.Offset(spare) : Math.Min(0, box.Width - CaretWidth - CaretX));
    }

    private float WidthBefore(int place) => WidthOf(editor.Slice(0, place));

    private float WidthOf(string text) => LineBreaker.Width(RichText.ToLetters(text, literal: true, Face)) * style.Size;
}
