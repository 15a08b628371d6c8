using System.Text.Json;
using System.Text.Json.Serialization;

namespace AnglerBay.Engine.Assets;

/// <summary>Names an asset or template in the <see cref="AssetLibrary"/>. Tables write it as a string.</summary>
[JsonConverter(typeof(TextConverter))]
public readonly record struct AssetKey(string Name)
{
    public static implicit operator AssetKey(string name) => new(name);

    public override string ToString() => Name;

    private sealed class TextConverter : JsonConverter<AssetKey>
    {
        public override AssetKey Read(ref Utf8JsonReader reader, Type type, JsonSerializerOptions options) =>
            reader.GetString() ?? "";

        public override void Write(Utf8JsonWriter writer, AssetKey value, JsonSerializerOptions options) =>
            writer.WriteStringValue(value.Name);
    }
}
