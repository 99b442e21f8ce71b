using System.Globalization;
using System.Numerics;
using System.Text.Json;
using System.Text.Json.Serialization;

namespace Mainspring.Game.Framework.Store;

/// <summary>
/// Writes a floating-point number as the row format has it: in the short form when that reads
/// back the same, and always with a point or an exponent, as in <c>10000.0</c>.
/// </summary>
internal sealed class RealConverter<T>(string shortFormat, string exactFormat) : JsonConverter<T>
    where T : IFloatingPointIeee754<T>
{
    public override T Read(ref Utf8JsonReader reader, Type typeToConvert, JsonSerializerOptions options) =>
        reader.TokenType == JsonTokenType.Number
            ? T.Parse(reader.ValueSpan, CultureInfo.InvariantCulture)
            : throw new JsonException();

    public override void Write(Utf8JsonWriter writer, T value, JsonSerializerOptions options)
    {
        var text = value.ToString(shortFormat, CultureInfo.InvariantCulture);
        if (T.Parse(text, CultureInfo.InvariantCulture) != value)
            text = value.ToString(exactFormat, CultureInfo.InvariantCulture);
        writer.WriteRawValue(text.AsSpan().ContainsAny('.', 'E') ? text : text + ".0");
    }
}
