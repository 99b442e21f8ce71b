/*
 * Turns recipes from a packaged JSON file into sprites on demand. The file is parsed once, when
 * the library is constructed, and stays open because recipes and shapes are read from it at each
 * first request. Get looks in the cache, then has Make pick a sprite type by the recipe's frame,
 * and falls back to a MissingSprite.
 */
using System.Text.Json;

namespace Mainspring.Game.Theme.Art;

/// <summary>Makes sprites from the packaged recipes: a frame, a shape and a hue for each resource path.</summary>
public sealed class SpriteLibrary : Singleton<SpriteLibrary>
{
    private const string FileName = "sprites.json";

    /// <summary>
    /// The keys are frame names in recipes: a new entry here is enough for Make to accept it as a
    /// medallion's metal.
    /// </summary>
    private static readonly Dictionary<string, (int Light, int Dark)> Metals = new()
    {
        ["cog-bronze"] = (0xE0A070, 0x7A4424),
        ["cog-silver"] = (0xEEF3FA, 0x74839C),
        ["cog-gold"] = (0xFFE08A, 0xB87A18),
        ["cog-violet"] = (0xDDB4FF, 0x7440C0),
        ["cog-crimson"] = (0xFF9A84, 0xA81E2C),
        ["cog-jade"] = (0xA8F0D0, 0x23856A),
    };

    private readonly Dictionary<string, Sprite> sprites = [];
    private readonly JsonDocument packed = JsonDocument.Parse(
        Scene.Current.Host.Assets.ReadBytes(FileName) ?? throw new StartupException($"The file {FileName} is missing.")
    );

    /// <summary>The resource path of every recipe.</summary>
    public IEnumerable<string> Paths => Recipes.EnumerateObject().Select(recipe => recipe.Name);

    private JsonElement Recipes => packed.RootElement.GetProperty("recipes");

    /// <summary>The sprite at a resource path; a <see cref="MissingSprite"/> if it has no usable recipe.</summary>
    public Sprite Get(string path)
    {
        // A MissingSprite is cached too, so a bad path is looked up once and later calls return
        // the same object.
        if (!sprites.TryGetValue(path, out var sprite))
            sprites[path] = sprite =
                (Recipes.TryGetProperty(path, out var recipe) ? Make(recipe) : null) ?? new MissingSprite(path);
        return sprite;
    }

    /// <summary>The outline that the recipe at a path draws, as SVG path data; null if it draws none.</summary>
    public string? OutlineOf(string path) =>
        Recipes.TryGetProperty(path, out var recipe)
        && recipe.TryGetProperty("shape", out var shape)
        && packed.RootElement.GetProperty("shapes").TryGetProperty(shape.GetString()!, out var outline)
            ? outline.GetString()
            : null;

    /// <summary>
    /// Once the document is disposed only sprites already cached can be served, as reading a recipe
    /// would throw.
    /// </summary>
    protected override void OnDestroy() => packed.Dispose();

    private Sprite? Make(JsonElement recipe)
    {
        var (hue, saturation) = (Number("hue", 0), Number("saturation", 0.7f));
        // A shape that a recipe names must be present under "shapes", or GetProperty throws; a
        // recipe without one just gets null.
        var silhouette = Text("shape") is { } shape
            ? new Silhouette(packed.RootElement.GetProperty("shapes").GetProperty(shape).ToString())
            : null;

        // The order of arms matters: plates and stars need no shape and come before the null test,
        // and the arms after it can rely on a silhouette. An unknown frame gives null, which Get
        // turns into a MissingSprite.
        return (Text("frame"), silhouette) switch
        {
            ("plate", _) => new Plate(hue, saturation, Number("size", 72)),
            ("stars", _) => new StarRow((int)Number("count", 1)),
            (_, null) => null,
            ("brass", _) => new BrassGlyph(silhouette, Number("size", 24)),
            ("figure", _) => new Figure(silhouette, hue, saturation, Number("size", 64)),
            ("tile", _) => new Plate(hue, saturation, Number("size", 64), new Figure(silhouette, hue, saturation)),
            ({ } frame, _) when Metals.TryGetValue(frame, out var metal) => new Medallion(
                new Figure(silhouette, hue, saturation, Number("size", 72)),
                Color.Hex(metal.Light),
                Color.Hex(metal.Dark)
            ),
            _ => null,
        };

        string? Text(string name) => recipe.TryGetProperty(name, out var value) ? value.GetString() : null;

        // An absent number takes the fallback, but a value that is present must be a JSON number,
        // or GetSingle throws.
        float Number(string name, float fallback) =>
            recipe.TryGetProperty(name, out var value) ? value.GetSingle() : fallback;
    }
}
