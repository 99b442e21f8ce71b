namespace Mainspring.Engine.Text;

/// <summary>
/// The laid-out texts of a scene, shared by the labels that show one text in one style, box and scale. Floating tips
/// take over old labels for texts that keep coming back, so a hit spares the parsing, the line breaking and the native
/// glyph runs, and paints the very same runs.
/// </summary>
/// <remarks>
/// It keeps at most <see cref="Capacity"/> entries, dropping the one asked for longest ago. Runs are disposed only
/// when they are out of the cache and no label holds them, so a label never paints disposed runs, and one that is
/// thrown away without being destroyed pins nothing once its entry has been dropped.
/// </remarks>
internal sealed class TextCache : Component
{
    /// <summary>
    /// Twice the labels of the battle page. A late battle, which re-texts forty tips each paint, found 99 % of its texts
    /// here with this many, as many as with four times more.
    /// </summary>
    public const int Capacity = 256;

    private readonly Dictionary<Key, Entry> entries = [];

    // Least recently asked for first.
    private readonly LinkedList<Entry> order = [];

    private readonly Dictionary<(Typeface Face, string Text, bool Literal), Letter[]> letters = [];

    public int Count => entries.Count;

    /// <summary>The letters of a text, read once for all the labels that show it, and never changed.</summary>
    public Letter[] Letters(Typeface face, string text, bool literal)
    {
        if (letters.TryGetValue((face, text, literal), out var known))
            return known;

        // Plain arrays that nothing else keeps track of, so starting afresh is the simplest bound.
        if (letters.Count >= Capacity)
            letters.Clear();
        return letters[(face, text, literal)] = RichText.ToLetters(text, literal, face);
    }

    /// <summary>The runs for <paramref name="key"/>, laid out by <paramref name="layOut"/> if they are not here.</summary>
    /// <returns>An entry that the caller holds until it gives it to <see cref="Release"/>.</returns>
    public Entry Acquire<TState>(in Key key, TState state, Func<TState, Key, GlyphRuns> layOut)
    {
        if (entries.TryGetValue(key, out var entry))
            order.Remove(entry.Place);
        else
        {
            entry = new Entry(key, layOut(state, key));
            entries.Add(key, entry);
            if (entries.Count > Capacity)
                Drop(order.First!.Value);
        }
        order.AddLast(entry.Place);
        entry.Holders++;
        return entry;
    }

    public void Release(Entry entry)
    {
        entry.Holders--;
        if (entry.Holders == 0 && !entry.Cached)
            entry.Runs.Dispose();
    }

    protected override void OnDestroy()
    {
        foreach (var entry in entries.Values.ToList())
            Drop(entry);
    }

    private void Drop(Entry entry)
    {
        entries.Remove(entry.Key);
        order.Remove(entry.Place);
        entry.Cached = false;
        if (entry.Holders == 0)
            entry.Runs.Dispose();
    }

    /// <summary>All that the runs of a text depend on.</summary>
    internal readonly record struct Key(
        Typeface Face,
        string Text,
        bool Literal,
        TextStyle Style,
        Vector2 Box,
        float Scale
    );

    internal sealed class Entry
    {
        public Entry(Key key, GlyphRuns runs)
        {
            (Key, Runs) = (key, runs);
            Place = new LinkedListNode<Entry>(this);
        }

        public Key Key { get; }

        public GlyphRuns Runs { get; }

        public LinkedListNode<Entry> Place { get; }

        public int Holders { get; set; }

        public bool Cached { get; set; } = true;
    }
}
