using System.Collections;
using System.Globalization;
using System.Text.Encodings.Web;
using System.Text.Json;
using System.Text.Json.Serialization;
using System.Text.Json.Serialization.Metadata;

namespace AnglerBay.Game.Foundation.Save;

/// <summary>How values are written in a save.</summary>
public static class SaveJson
{
    public static readonly JsonSerializerOptions Format = new()
    {
        Converters = { new FloatConverter() },
        Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping,
        RespectNullableAnnotations = true,
        TypeInfoResolver = new DefaultJsonTypeInfoResolver { Modifiers = { DropNullEntries } },
    };

    [ThreadStatic]
    private static int _nonFiniteFloatsWritten;

    /// <summary>How many floats this thread has written as null for having no number to write.</summary>
    internal static int NonFiniteFloatsWritten => _nonFiniteFloatsWritten;

    /// <summary>A hole in a list costs that entry, not the whole list.</summary>
    private static void DropNullEntries(JsonTypeInfo type)
    {
        if (type.Kind != JsonTypeInfoKind.Enumerable)
            return;
        type.OnDeserialized = static entries =>
        {
            while (entries is IList list && list.Contains(null))
                list.Remove(null);
        };
    }

    /// <summary>
    /// Seven significant digits when they read back exactly, else nine; 80 is written 80.0. JSON has no number for
    /// NaN or infinity, so such a float is written as null, which reads back as unreadable: its owner's fallback.
    /// </summary>
    private sealed class FloatConverter : JsonConverter<float>
    {
        public override float Read(ref Utf8JsonReader reader, Type type, JsonSerializerOptions options) =>
            reader.GetSingle() is var value && float.IsFinite(value)
                ? value
                : throw new JsonException("The number is too large.");

        public override void Write(Utf8JsonWriter writer, float value, JsonSerializerOptions options)
        {
            if (!float.IsFinite(value))
            {
                _nonFiniteFloatsWritten++;
                writer.WriteNullValue();
                return;
            }
            var text = value.ToString("G7", CultureInfo.InvariantCulture);
            if (float.Parse(text, CultureInfo.InvariantCulture) != value)
                text = value.ToString("G9", CultureInfo.InvariantCulture);
            writer.WriteRawValue(text.ContainsAny('.', 'E') ? text : text + ".0");
        }
    }
}
