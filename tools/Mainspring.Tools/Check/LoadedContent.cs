using System.Text;
using System.Text.Json;

namespace Mainspring.Tools.Check;

/// <summary>The rows that the game's loader read, the line each came from, and the errors found so far.</summary>
internal sealed class LoadedContent
{
    private readonly Dictionary<BaseMdl, int> lines = [];

    public LoadedContent(IReadOnlyDictionary<string, string?> sources)
    {
        foreach (var table in ConfigTables.All)
        {
            if (sources.GetValueOrDefault(table.Name) is { } json)
                Load(table, json);
            else
                Unreadable(table, 1, "the file is missing");
        }
    }

    public List<ContentError> Errors { get; } = [];

    /// <summary>Whether every table could be parsed and indexed.</summary>
    public bool IsReadable { get; private set; } = true;

    /// <summary>The rows of all tables.</summary>
    public IEnumerable<BaseMdl> Rows => lines.Keys;

    public void Report(BaseMdl row, string message) => Errors.Add(new(row.GetType().Name, lines[row], message));

    private void Load(ConfigTable table, string json)
    {
        List<int> rowLines = [];
        try
        {
            // The loader forgives what does not parse, so the reason and its line are sought here.
            JsonSerializer.Deserialize(json, typeof(List<>).MakeGenericType(table.RowType), TableJsonContext.Default);
            rowLines = Scan(table, Encoding.UTF8.GetBytes(json));

            var rows = table.Load(DataManager.Instance);
            foreach (var (row, line) in rows.Zip(rowLines))
                lines[row] = line;
            if (rows.Count == 0 && !table.MayBeEmpty)
                Errors.Add(new(table.Name, 1, "the table has no rows"));
        }
        catch (JsonException failure)
        {
            Unreadable(
                table,
                (int)failure.LineNumber.GetValueOrDefault() + 1,
                $"{failure.Path} cannot be read: bad JSON, or a value of the wrong kind"
            );
        }
        catch (DuplicateKeyException duplicate)
        {
            Unreadable(table, rowLines[duplicate.RowIndex], $"key {duplicate.Key} appears twice");
        }
    }

    /// <summary>Finds the line of each row, and reports misspelt fields, which the loader would ignore.</summary>
    private List<int> Scan(ConfigTable table, ReadOnlySpan<byte> json)
    {
        var fields = table
            .RowType.GetProperties()
            .Where(field => field.CanWrite)
            .Select(field => field.Name)
            .ToHashSet(StringComparer.OrdinalIgnoreCase);
        var reader = new Utf8JsonReader(json, new JsonReaderOptions { AllowTrailingCommas = true });
        List<int> rowLines = [];
        while (reader.Read())
        {
            if (reader is { TokenType: JsonTokenType.StartObject, CurrentDepth: 1 })
                rowLines.Add(json[..(int)reader.TokenStartIndex].Count((byte)'\n') + 1);
            else if (
                reader.TokenType == JsonTokenType.PropertyName
                && reader.GetString() is { } name
                && !fields.Contains(name)
            )
                Errors.Add(new(table.Name, rowLines[^1], $"there is no field {name}"));
        }
        return rowLines;
    }

    private void Unreadable(ConfigTable table, int line, string message)
    {
        IsReadable = false;
        Errors.Add(new(table.Name, line, message));
    }
}
