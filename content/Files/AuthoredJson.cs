using System.Collections;
using System.Text.Json;
using System.Text.Json.Serialization;
using System.Text.Json.Serialization.Metadata;

namespace Vantor.Content;

/// <summary>
/// Reads the JSON that a designer writes. Unlike a save it is read strictly: a misspelt name or a null is a mistake to be
/// pointed at, not something to play on with.
/// </summary>
public static class AuthoredJson
{
    private static readonly JsonSerializerOptions Options = new()
    {
        IncludeFields = true,
        PropertyNameCaseInsensitive = true,
        RespectNullableAnnotations = true,
        AllowDuplicateProperties = false,
        UnmappedMemberHandling = JsonUnmappedMemberHandling.Disallow,
        ReadCommentHandling = JsonCommentHandling.Skip,
        AllowTrailingCommas = true,
        TypeInfoResolver = new DefaultJsonTypeInfoResolver { Modifiers = { RefuseNullEntries } },
        Converters =
        {
            new JsonStringEnumConverter(allowIntegerValues: false),
            new Shorthand<string, Item>("an item as \"TYPE:ID:amount\" or \"TYPE:ID:amount:max\"", ToItem),
            new Shorthand<int[], Int2>("a pair as [x, y]", pair => pair is [var x, var y] ? new Int2(x, y) : null),
            new Shorthand<OrderedDictionary<Constants.EAttributes, float>, List<Attribute>>(
                "attributes as { \"HEALTH\": 50, \"SPEED\": 0.6 }",
                values => values.Select(value => new Attribute((int)value.Key, 0, value.Value, value.Value)).ToList()),
            new Shorthand<Modifier, AttributeModifier>(
                "a modifier as { \"attribute\": \"HEALTH\", \"type\": \"ADD\", \"value\": 5 }",
                given => new AttributeModifier
                {
                    attribute = (int)given.Attribute,
                    type = given.Type,
                    value = given.Value,
                    flags = given.Flags,
                }),
        },
    };

    /// <inheritdoc cref="Parse"/>
    public static T Read<T>(string path) => Parse<T>(EmbeddedFiles.Read(path), path);

    /// <exception cref="AssetException">The text cannot be read; the message names the file, the line and the member.</exception>
    public static T Parse<T>(string text, string fileName)
    {
        try
        {
            return JsonSerializer.Deserialize<T>(text, Options) ?? throw new JsonException("It is empty.", "$", 0, 0);
        }
        catch (JsonException exception)
        {
            // The serializer ends its own messages with the place, counting lines from 0.
            var reason = exception.Message.Split(" Path: ")[0];
            throw new AssetException(
                $"{fileName} cannot be read at line {exception.LineNumber + 1} ({exception.Path}): {reason}", exception);
        }
    }

    // Nullable annotations do not reach into lists. Only among loot boxes does a null mean something: an empty slot.
    private static void RefuseNullEntries(JsonTypeInfo type)
    {
        if (type.Kind == JsonTypeInfoKind.Enumerable && type.ElementType != typeof(LootBoxData))
        {
            type.OnDeserialized = list =>
            {
                if (list is IList entries && entries.IndexOf(null) is >= 0 and var index)
                {
                    throw new JsonException($"Its entry {index} is null.");
                }
            };
        }
    }

    // The game's own reading lets a bad max pass as 0.
    private static Item? ToItem(string text) => text.Split(':') switch
    {
        [_, _, _] => text.AsItem(),
        [_, _, _, var max] when int.TryParse(max, out _) => text.AsItem(),
        _ => null,
    };

    private sealed record Modifier
    {
        public required Constants.EAttributes Attribute { get; init; }

        public required AttributeModifier.EModifierType Type { get; init; }

        public required float Value { get; init; }

        public AttributeModifier.EPayloadFlags Flags { get; init; }
    }
}
