using System.Collections.Concurrent;

namespace Mainspring.Engine.Text;

/// <summary>The two packaged weights of the typeface.</summary>
public sealed class FontSet
{
    // Fonts are large and never change, so all the scenes of a process share them.
    private static readonly ConcurrentDictionary<string, Lazy<FontSet>> Loaded = new();

    private FontSet(IAssetSource assets)
    {
        Regular = new Typeface(assets.Locate("fonts/regular.ttf"));
        Bold = new Typeface(assets.Locate("fonts/bold.ttf"));
    }

    public Typeface Regular { get; }

    public Typeface Bold { get; }

    /// <exception cref="StartupException">A font file is missing or damaged.</exception>
    public static FontSet Of(IAssetSource assets) =>
        Loaded.GetOrAdd(assets.Locate("fonts"), _ => new Lazy<FontSet>(() => new FontSet(assets))).Value;

    internal Typeface For(TextStyle style) => style.Bold ? Bold : Regular;
}
