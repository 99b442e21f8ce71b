/*
 * Gathers recipes from a folder of JSON arrays into one object keyed by path, and beside it the
 * path data of each shape they name, looked up in a single icon set. Pack checks the recipes as it
 * merges them and stops at the first mistake with a PackException; sprites.json is written only
 * after all have passed.
 */
using System.Text.Json;
using System.Text.Json.Nodes;
using System.Text.RegularExpressions;

namespace Mainspring.Packer;

/// <summary>Joins the sprite recipes into one file, together with the outlines of just the shapes they use.</summary>
internal static partial class SpritePacker
{
    public static void Pack(string folder, string shapeSet, AssetWriter assets)
    {
        using var set = JsonDocument.Parse(File.ReadAllBytes(shapeSet));
        var icons = set.RootElement.GetProperty("icons");
        var recipes = new JsonObject();
        var shapes = new JsonObject();

        // Ordinal order keeps the output the same on every machine, whatever order the file system
        // lists.
        foreach (var file in Directory.EnumerateFiles(folder, "*.json").Order(StringComparer.Ordinal))
        {
            var fileName = Path.GetFileName(file);
            foreach (var recipe in Read(file))
            {
                var path = (string?)recipe["path"] ?? throw new PackException($"{fileName}: a recipe has no path.");
                // Paths must be unique across all the files, not just within one.
                if (!recipes.TryAdd(path, recipe.DeepClone()))
                    throw new PackException($"{fileName}: {path} has a recipe already.");
                // A recipe may do without a shape, and one shape shared by several recipes is
                // looked up once.
                if ((string?)recipe["shape"] is not { } shape || shapes.ContainsKey(shape))
                    continue;
                if (!icons.TryGetProperty(shape, out var icon))
                    throw new PackException($"{fileName}: {path} names the shape \"{shape}\", which does not exist.");
                // Takes the first d attribute: a body holding d="M0 0h4" yields M0 0h4.
                shapes[shape] = PathData().Match(icon.GetProperty("body").GetString()!).Groups[1].Value;
            }
        }

        assets.Write("sprites.json", new JsonObject { ["recipes"] = recipes, ["shapes"] = shapes }.ToJsonString());
    }

    private static IEnumerable<JsonObject> Read(string file)
    {
        try
        {
            return JsonSerializer.Deserialize<JsonObject[]>(File.ReadAllText(file)) ?? [];
        }
        catch (JsonException e)
        {
            // LineNumber counts from zero, so an error on the first line is reported as 1.
            throw new PackException(
                $"{Path.GetFileName(file)}:{e.LineNumber + 1}: this is not a JSON array of recipes."
            );
        }
    }

    /// <summary>
    /// The leading space keeps attributes that merely end in d, such as id, from matching.
    /// </summary>
    [GeneratedRegex(" d=\"([^\"]+)\"")]
    private static partial Regex PathData();
}
