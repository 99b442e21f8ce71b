using Mainspring.Shared;

namespace Mainspring.Server.Settings;

/// <summary>What the operator decides, in the data folder's server.json: the newest version, bans and gift codes.</summary>
internal sealed record OperatorSettings
{
    public const string FileName = "server.json";

    /// <summary>Empty when no version is announced.</summary>
    public string Version { get; init; } = "";

    public string Notice { get; init; } = "";

    public bool Force { get; init; }

    public IReadOnlySet<int> Bans { get; init; } = new HashSet<int>();

    /// <summary>Reward texts by upper-cased code.</summary>
    public IReadOnlyDictionary<string, string> Codes { get; init; } = new Dictionary<string, string>();

    /// <summary>Reads the folder's file, or the defaults when it has none.</summary>
    /// <exception cref="InvalidDataException">
    /// The file is broken, and the message names the line; or it is a pipe or a device, which a read might wait on
    /// for good.
    /// </exception>
    public static OperatorSettings Load(string folder)
    {
        var path = Path.Combine(folder, FileName);
        // A folder in the file's place has always been taken for no file.
        var kind = Directory.Exists(path) ? FileKind.None : FileKinds.Of(path);
        if (kind == FileKind.Other)
            throw new InvalidDataException($"{path}: this is not a file");
        return new SettingsReader(path, kind == FileKind.Regular ? File.ReadAllText(path) : Defaults()).Read();
    }

    /// <summary>Gives the operator a commented file to edit, unless the folder has one.</summary>
    public static void WriteDefaultsIfMissing(string folder)
    {
        var path = Path.Combine(folder, FileName);
        if (File.Exists(path))
            return;

        Directory.CreateDirectory(folder);
        File.WriteAllText(path, Defaults());
    }

    private static string Defaults()
    {
        var resource = typeof(OperatorSettings).Assembly.GetManifestResourceStream(FileName);
        using var reader = new StreamReader(
            resource ?? throw new InvalidOperationException($"{FileName} is not embedded.")
        );
        return reader.ReadToEnd();
    }
}
