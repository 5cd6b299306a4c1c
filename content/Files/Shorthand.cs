using System.Text.Json;
using System.Text.Json.Serialization;

namespace Vantor.Content;

/// <summary>Reads a value from a shorter written form. The conversion answers null for a form that makes no sense.</summary>
internal sealed class Shorthand<TWritten, T>(string expected, Func<TWritten, object?> convert) : JsonConverter<T>
{
    public override bool HandleNull => true;

    public override T Read(ref Utf8JsonReader reader, Type typeToConvert, JsonSerializerOptions options)
    {
        try
        {
            if (JsonSerializer.Deserialize<TWritten>(ref reader, options) is { } written && convert(written) is T value)
            {
                return value;
            }
        }
        catch (JsonException exception)
        {
            // Its place is counted from the start of this value; a new exception is given the place in the file.
            throw new JsonException($"Expected {expected}; see {exception.Path?.TrimStart('$', '.')}.", exception);
        }

        throw new JsonException($"Expected {expected}.");
    }

    public override void Write(Utf8JsonWriter writer, T value, JsonSerializerOptions options) =>
        throw new NotSupportedException("Authored files are only read.");
}
