using System.Globalization;
using System.Text.Json;
using System.Text.Json.Serialization;

namespace Kitwright;

/// <summary>Writes and reads a value through another type that has the wanted members.</summary>
internal sealed class ShapeConverter<T, TShape>(Func<T, TShape> a_toShape, Func<TShape, T> a_fromShape) : JsonConverter<T>
    where TShape : struct
{
    /// <summary>
    /// Passing the options on sends the shape's own members through the registered converters, so a
    /// vector's floats get the finite check too.
    /// </summary>
    public override T Read(ref Utf8JsonReader a_reader, Type a_type, JsonSerializerOptions a_options) =>
        a_fromShape(JsonSerializer.Deserialize<TShape>(ref a_reader, a_options));

    public override void Write(Utf8JsonWriter a_writer, T a_value, JsonSerializerOptions a_options) =>
        JsonSerializer.Serialize(a_writer, a_toShape(a_value), a_options);
}

/// <summary>Keeps infinite and undefined numbers out: one is refused on reading, and never makes a save fail.</summary>
internal sealed class FiniteFloatConverter : JsonConverter<float>
{
    /// <summary>
    /// A number too large for a float, such as 1e39, is read as infinity and refused here.
    /// </summary>
    public override float Read(ref Utf8JsonReader a_reader, Type a_type, JsonSerializerOptions a_options) =>
        a_reader.GetSingle() is var value && float.IsFinite(value) ? value : throw new JsonException();

    /// <summary>
    /// NaN is tested first because Math.Clamp would return it unchanged. Positive infinity becomes
    /// float.MaxValue.
    /// </summary>
    public override void Write(Utf8JsonWriter a_writer, float a_value, JsonSerializerOptions a_options) =>
        a_writer.WriteNumberValue(float.IsNaN(a_value) ? 0 : Math.Clamp(a_value, float.MinValue, float.MaxValue));
}

/// <summary>An integer of any size as a plain JSON number.</summary>
internal sealed class BigIntegerConverter : JsonConverter<BigInteger>
{
    /// <summary>
    /// Works on the value's text, so digits in quotes are read too, while 1.5 and 1e3 are refused.
    /// </summary>
    public override BigInteger Read(ref Utf8JsonReader a_reader, Type a_type, JsonSerializerOptions a_options) =>
        BigInteger.TryParse(JsonElement.ParseValue(ref a_reader).ToString(), CultureInfo.InvariantCulture, out var value)
            ? value
            : throw new JsonException();

    public override void Write(Utf8JsonWriter a_writer, BigInteger a_value, JsonSerializerOptions a_options) =>
        a_writer.WriteRawValue(a_value.ToString(CultureInfo.InvariantCulture));
}

/// <summary>Saves hold an enumerator's number, while a designer may write its name.</summary>
internal sealed class EnumConverterFactory : JsonConverterFactory
{
    public override bool CanConvert(Type a_type) => a_type.IsEnum;

    public override JsonConverter CreateConverter(Type a_type, JsonSerializerOptions a_options) =>
        (JsonConverter)Activator.CreateInstance(typeof(EnumConverter<>).MakeGenericType(a_type))!;

    private sealed class EnumConverter<T> : JsonConverter<T> where T : struct, Enum
    {
        /// <summary>
        /// A number is not checked against the declared enumerators, but must fit an int.
        /// </summary>
        public override T Read(ref Utf8JsonReader a_reader, Type a_type, JsonSerializerOptions a_options) =>
            a_reader.TokenType == JsonTokenType.Number
                ? (T)Enum.ToObject(a_type, a_reader.GetInt32())
                : Parse(a_reader.GetString());

        /// <summary>
        /// Throws OverflowException for a value outside the int range.
        /// </summary>
        public override void Write(Utf8JsonWriter a_writer, T a_value, JsonSerializerOptions a_options) =>
            a_writer.WriteNumberValue(Convert.ToInt32(a_value, CultureInfo.InvariantCulture));

        public override T ReadAsPropertyName(ref Utf8JsonReader a_reader, Type a_type, JsonSerializerOptions a_options) =>
            Parse(a_reader.GetString());

        /// <summary>
        /// JSON keys must be strings, so dictionary keys hold the name, and renaming an enumerator
        /// makes saved keys unreadable.
        /// </summary>
        public override void WriteAsPropertyName(Utf8JsonWriter a_writer, T a_value, JsonSerializerOptions a_options) =>
            a_writer.WritePropertyName(a_value.ToString());

        /// <summary>
        /// Case matters in names. Digits also parse, so a key written for an undeclared value, such
        /// as "7", reads back.
        /// </summary>
        private static T Parse(string? a_name) => Enum.TryParse(a_name, out T value) ? value : throw new JsonException();
    }
}
