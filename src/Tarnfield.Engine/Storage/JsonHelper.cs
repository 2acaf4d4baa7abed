using System.Text.Json;
using System.Text.Json.Serialization;

namespace Tarnfield.Engine;

/// <summary>The list-file format: one line holding an object whose "Items" are the records, each written as its public fields.</summary>
public static class JsonHelper
{
    private static readonly JsonSerializerOptions Options = new()
    {
        IncludeFields = true,
        IgnoreReadOnlyProperties = true,
        RespectNullableAnnotations = true,
        Converters = { new VectorConverter() },
    };

    /// <summary>The text of a list file.</summary>
    public static string ToJson<T>(T[] array) => JsonSerializer.Serialize(new Wrapper<T> { Items = array }, Options);

    /// <summary>The records in the text of a list file; null if it is not one.</summary>
    public static T[]? FromJson<T>(string json)
    {
        if (json == "{}") return [];
        try
        {
            T[]? items = JsonSerializer.Deserialize<Wrapper<T>>(json, Options)?.Items;
            return items is null || items.Any(item => item is null) ? null : items;
        }
        catch (JsonException)
        {
            return null;
        }
    }

    private sealed class Wrapper<T>
    {
        public T[]? Items { get; init; }
    }

    private sealed record Point(float x, float y, float z);

    private sealed class VectorConverter : JsonConverter<Vector3>
    {
        public override Vector3 Read(ref Utf8JsonReader reader, Type type, JsonSerializerOptions options) =>
            JsonSerializer.Deserialize<Point>(ref reader, options) is var (x, y, z) ? new Vector3(x, y, z) : throw new JsonException();

        public override void Write(Utf8JsonWriter writer, Vector3 value, JsonSerializerOptions options) =>
            JsonSerializer.Serialize(writer, new Point(value.X, value.Y, value.Z), options);
    }
}
