using System.Text.Encodings.Web;
using System.Text.Json;
using System.Text.Json.Serialization.Metadata;

namespace Mainspring.Game.Framework.Store;

/// <summary>The text of a saved row, before it is enciphered.</summary>
public static class RowJson
{
    private static readonly JsonSerializerOptions Options = new()
    {
        TypeInfoResolver = SaveJson.Default,
        PropertyNameCaseInsensitive = true,
        Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping,
        Converters = { new RealConverter<double>("G15", "G17"), new RealConverter<float>("G7", "G9") },
    };

    public static string ToJson<TModel>(TModel model) => JsonSerializer.Serialize(model, Contract<TModel>());

    /// <summary>The model, or null when the text is not one. Unknown members are ignored.</summary>
    public static TModel? FromJson<TModel>(string json)
        where TModel : class
    {
        try
        {
            return JsonSerializer.Deserialize(json, Contract<TModel>());
        }
        catch (JsonException)
        {
            return null;
        }
    }

    private static JsonTypeInfo<TModel> Contract<TModel>() => (JsonTypeInfo<TModel>)Options.GetTypeInfo(typeof(TModel));
}
