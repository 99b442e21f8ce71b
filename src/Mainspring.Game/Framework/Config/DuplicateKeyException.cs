namespace Mainspring.Game.Framework.Config;

/// <summary>A configuration table holds a key twice.</summary>
public sealed class DuplicateKeyException(string table, int key, int rowIndex)
    : Exception($"{table} holds the key {key} twice.")
{
    public int Key => key;

    /// <summary>The position, from 0, of the row that repeats the key.</summary>
    public int RowIndex => rowIndex;
}
