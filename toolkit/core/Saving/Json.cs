using System.Text.Encodings.Web;
using System.Text.Json;
using System.Text.Json.Serialization;

namespace Kitwright;

/// <summary>
/// The one JSON form of saved records and authored data: every public field and readable property, compact, with
/// enumerations as numbers and vectors as {"x", "y"}. Reading also takes enumerator names, comments and trailing commas.
/// </summary>
public static class Json
{
    public static JsonSerializerOptions Options { get; } = new()
    {
        IncludeFields = true,
        ReferenceHandler = ReferenceHandler.IgnoreCycles,
        Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping,
        ReadCommentHandling = JsonCommentHandling.Skip,
        AllowTrailingCommas = true,
        Converters =
        {
            new EnumConverterFactory(),
            new FiniteFloatConverter(),
            new BigIntegerConverter(),
            new ShapeConverter<Int2, Pair<int>>(a_cell => new(a_cell.X, a_cell.Y), a_pair => new(a_pair.x, a_pair.y)),
            new ShapeConverter<Vector2, Pair<float>>(a_point => new(a_point.X, a_point.Y), a_pair => new(a_pair.x, a_pair.y)),
            new ShapeConverter<Vector3, Triple>(
                a_point => new(a_point.X, a_point.Y, a_point.Z), a_triple => new(a_triple.x, a_triple.y, a_triple.z)),
        },
    };

    public static string Write<T>(T a_value) => JsonSerializer.Serialize(a_value, Options);

    /// <exception cref="JsonException">The text is not JSON, or has the wrong shape.</exception>
    public static T? Read<T>(string a_text) => JsonSerializer.Deserialize<T>(a_text, Options);

    private record struct Pair<T>(T x, T y);

    private record struct Triple(float x, float y, float z);
}
