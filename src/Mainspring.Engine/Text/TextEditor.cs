using System.Text;

namespace Mainspring.Engine.Text;

/// <summary>One line of text with a caret and a selection. Places count characters, not UTF-16 units.</summary>
internal sealed class TextEditor
{
    private readonly List<Rune> characters = [];
    private int anchor;

    public string Text => string.Concat(characters);

    public int Length => characters.Count;

    public int Caret { get; private set; }

    public (int Start, int End) Selection => (Math.Min(anchor, Caret), Math.Max(anchor, Caret));

    public string SelectedText => Slice(Selection.Start, Selection.End);

    public string Slice(int start, int end) => string.Concat(characters[start..end]);

    public void MoveTo(int place, bool select)
    {
        Caret = Math.Clamp(place, 0, Length);
        if (!select)
            anchor = Caret;
    }

    /// <summary>Moves one step; without <paramref name="select"/>, a selection collapses to that side instead.</summary>
    public void Step(int direction, bool select) =>
        MoveTo(
            select || anchor == Caret ? Caret + direction
                : direction < 0 ? Selection.Start
                : Selection.End,
            select
        );

    public void SelectAll() => (anchor, Caret) = (0, Length);

    /// <summary>Replaces the selection with as many characters as the limit leaves room for.</summary>
    public void Replace(IEnumerable<Rune> typed, int limit)
    {
        var (start, end) = Selection;
        characters.RemoveRange(start, end - start);
        var accepted = typed.Take(limit - Length).ToList();
        characters.InsertRange(start, accepted);
        MoveTo(start + accepted.Count, select: false);
    }

    /// <summary>Deletes the selection, or else the character on one side of the caret.</summary>
    public void Delete(int direction)
    {
        if (anchor == Caret)
            Step(direction, select: true);
        Replace([], 0);
    }
}
