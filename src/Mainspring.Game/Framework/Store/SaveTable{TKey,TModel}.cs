/*
 * Turns the rows of one table into models and back. Reading parses the key text, deciphers the
 * data and deserialises the JSON; writing goes the other way. One row that fails any step makes
 * the whole read null, so a caller never gets part of a table.
 */
using System.Globalization;

namespace Mainspring.Game.Framework.Store;

/// <summary>Reads and writes the rows of one table as models.</summary>
public sealed class SaveTable<TKey, TModel>(string name) : SaveTable(name)
    where TKey : IParsable<TKey>
    where TModel : DBObj<TModel>
{
    internal override Dictionary<TKey, TModel>? Read(DBSqlite db)
    {
        if (db.ReadFullTable(Name) is not { } stored)
            return null;

        Dictionary<TKey, TModel> rows = [];
        foreach (var (id, data) in stored)
        {
            if (
                !TKey.TryParse(id, CultureInfo.InvariantCulture, out var key)
                || !EncodeUtil.TryDecrypt(data, out var json)
                || RowJson.FromJson<TModel>(json) is not { } model
            )
            {
                Scene.Current.Log.Error(
                    $"Row '{id}' of table '{Name}' in {db.Path} cannot be read: it is damaged, "
                        + $"or {DeviceIdentity.FilePath} is not the identity that wrote it."
                );
                return null;
            }
            // Two texts can parse to one key, as "1" and "01" do for an int; the later row then
            // replaces the earlier one instead of throwing.
            rows[key] = model;
        }
        return rows;
    }

    /// <summary>
    /// False, with nothing inserted, when the cipher gives back an empty text.
    /// </summary>
    internal bool Write(DBSqlite db, TKey key, TModel model) =>
        ZKEngine.Encode(RowJson.ToJson(model)) is { Length: > 0 } data && db.InsertData(Name, KeyText(key), data);

    /// <summary>The key as the file holds it: in the culture that <see cref="Read"/> reads it in.</summary>
    internal string KeyText(TKey key) => string.Create(CultureInfo.InvariantCulture, $"{key}");
}
