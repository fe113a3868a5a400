using System.Text.Json;
using System.Text.Json.Serialization;

namespace PanneryGame;

/// <summary>Stores a byte array as a JSON array of numbers, where the serializer would write Base64.</summary>
internal sealed class LevelArrayConverter : JsonConverter<byte[]>
{
    public override byte[] Read(ref Utf8JsonReader reader, Type typeToConvert, JsonSerializerOptions options)
    {
        var numbers = JsonSerializer.Deserialize<int[]>(ref reader, options) ?? [];
        return Array.ConvertAll(numbers, byte.CreateSaturating);
    }

    public override void Write(Utf8JsonWriter writer, byte[] value, JsonSerializerOptions options)
    {
        writer.WriteStartArray();
        foreach (var level in value)
        {
            writer.WriteNumberValue(level);
        }

        writer.WriteEndArray();
    }
}
