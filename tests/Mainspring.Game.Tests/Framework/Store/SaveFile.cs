/*
 * Reads and writes single rows of a save's SQLite database directly. A row's DATA is Base64 text
 * over AES-encrypted JSON, and the key is the raw content of the identity file, so Json and Put
 * need both files. The key is read again and a connection opened on every call.
 */
using System.Security.Cryptography;
using System.Text;
using Microsoft.Data.Sqlite;

namespace Mainspring.Game.Tests.Framework.Store;

/// <summary>A game's save as another program sees it, using none of the game's own code.</summary>
internal sealed class SaveFile(string folder)
{
    public string DatabasePath => Path.Combine(folder, "d");

    public string IdentityPath => Path.Combine(folder, "qmvkey", "U2FsdGVkX.txt");

    public List<string> Tables => Sql("SELECT name FROM sqlite_master WHERE type = 'table' ORDER BY rowid");

    public List<string> Keys(string table) => Sql($"SELECT ID FROM {table} ORDER BY rowid");

    public string Json(string table, string id)
    {
        using var aes = Cipher();
        // Single throws unless exactly one row has this id.
        var data = Convert.FromBase64String(Sql($"SELECT DATA FROM {table} WHERE ID = '{id}'").Single());
        return Encoding.UTF8.GetString(aes.DecryptEcb(data, PaddingMode.PKCS7));
    }

    public void Put(string table, string id, string json)
    {
        using var aes = Cipher();
        var data = Convert.ToBase64String(aes.EncryptEcb(Encoding.UTF8.GetBytes(json), PaddingMode.PKCS7));
        // Values go in by position, so the table must have two columns, id first.
        Sql($"REPLACE INTO {table} VALUES ('{id}', '{data}')");
    }

    /// <summary>Runs a statement, and returns the first column of its result.</summary>
    public List<string> Sql(string sql)
    {
        // Without pooling, disposing the connection closes the database file too.
        using var connection = new SqliteConnection($"Data Source={DatabasePath};Pooling=False");
        connection.Open();
        using var command = new SqliteCommand(sql, connection);
        using var reader = command.ExecuteReader();
        List<string> column = [];
        while (reader.Read())
            column.Add(reader.GetString(0));
        return column;
    }

    private Aes Cipher()
    {
        var aes = Aes.Create();
        // Aes accepts only 16, 24 or 32 bytes here and throws otherwise.
        aes.Key = File.ReadAllBytes(IdentityPath);
        return aes;
    }
}
