using System.Collections;

namespace Mainspring.Game.Framework.Store;

/// <summary>A table of the save: rows of a key and the enciphered JSON of a model.</summary>
public abstract class SaveTable(string name)
{
    public string Name { get; } = name;

    /// <summary>Whether the table is loaded even from a save that is refused.</summary>
    public bool NeededByStartScreen { get; init; }

    /// <summary>
    /// The models by key, in the order of the file. Null when a row is unreadable, which the log names.
    /// </summary>
    internal abstract IDictionary? Read(DBSqlite db);
}
