/*
 * Spoils a JSON text either as raw bytes, by cutting it or flipping a bit, or as a tree, by
 * parsing it and swapping values for hostile ones. Every choice is drawn from the caller's Random,
 * so the same input and seed repeat the same damage. Each way returns the bytes with a description
 * of the damage, for use in a failure report.
 */
using System.Text;
using System.Text.Json;
using System.Text.Json.Nodes;

namespace Vantor.Bench;

/// <summary>Ways to spoil a JSON text. Most leave it well-formed, since a text that does not parse is the easy case.</summary>
internal static class Damage
{
    private static readonly string[] WrongTypes = ["\"\"", "\"text\"", "7", "0.5", "true", "[]", "{}", "[null]", "[{}]"];

    /// <summary>
    /// 1e999 is valid JSON but beyond a double's range, so it parses here and only troubles whoever
    /// converts it.
    /// </summary>
    private static readonly string[] WildNumbers =
        ["2147483647", "2147483647", "-2147483648", "1000000000", "9999", "-1", "0", "1e30", "-1e30", "3e38", "1e999"];

    private static readonly string[] WildDates = ["\"9999-12-31T23:59:59Z\"", "\"0001-01-01T00:00:00Z\""];

    /// <returns>The damaged text, and what was done to it.</returns>
    public static (byte[] Damaged, string How) Do(byte[] json, Random random) => random.Next(12) switch
    {
        0 => Truncate(json, random.Next(json.Length)),
        1 or 2 => FlipBit(json, random.Next(json.Length), random.Next(8)),
        3 or 4 => Replace(json, random, _ => true, _ => WrongTypes),
        5 or 6 => Replace(json, random, _ => true, _ => ["null"]),
        7 => Replace(json, random, node => node.GetValueKind() == JsonValueKind.String, _ => ["\"UNKNOWN\""]),
        _ => Replace(json, random, node => IsDate(node) || node.GetValueKind() == JsonValueKind.Number,
            node => IsDate(node) ? WildDates : WildNumbers),
    };

    /// <summary>
    /// Only a string in ISO 8601 form converts, so plain numbers are not taken for dates.
    /// </summary>
    private static bool IsDate(JsonNode node) => node is JsonValue value && value.TryGetValue(out DateTime _);

    private static (byte[], string) Truncate(byte[] json, int length) => (json[..length], $"cut to {length} bytes");

    private static (byte[], string) FlipBit(byte[] json, int at, int bit)
    {
        // Changes the caller's array in place. Flipping bit 5, for example, turns '{' (0x7B) into
        // '[' (0x5B).
        json[at] ^= (byte)(1 << bit);
        var around = Encoding.ASCII.GetString(json[Math.Max(0, at - 30)..Math.Min(json.Length, at + 10)]);
        return (json, $"bit {bit} of byte {at} flipped, giving {around.ReplaceLineEndings(" ")}");
    }

    /// <summary>Replaces up to three of the values that fit, or the whole text if none does.</summary>
    private static (byte[], string) Replace(
        byte[] json, Random random, Func<JsonNode, bool> fits, Func<JsonNode, string[]> choices)
    {
        var root = JsonNode.Parse(json)!;
        List<string> changes = [];
        for (var left = random.Next(1, 4); left > 0; left--)
        {
            // The tree is walked anew each round, since the last replacement may have removed or
            // added nodes.
            var victim = random.GetItems([.. Tree(root).Where(fits).DefaultIfEmpty(root)], 1)[0];
            var text = random.GetItems(choices(victim), 1)[0];
            // The root has no parent to be replaced in, so the new text becomes the whole result
            // and earlier changes vanish with it.
            if (victim == root)
            {
                return (Encoding.UTF8.GetBytes(text), $"$ = {text}");
            }

            // The path must be read first: once replaced, the node is detached from the tree.
            changes.Add($"{victim.GetPath()} = {text}");
            victim.ReplaceWith(JsonNode.Parse(text));
        }

        return (Encoding.UTF8.GetBytes(root.ToJsonString()), string.Join(", ", changes));
    }

    /// <summary>
    /// A JSON null is a null reference here, so it is skipped and cannot be picked.
    /// </summary>
    private static IEnumerable<JsonNode> Tree(JsonNode? node) => node switch
    {
        null => [],
        JsonObject members => [node, .. members.SelectMany(member => Tree(member.Value))],
        JsonArray items => [node, .. items.SelectMany(Tree)],
        _ => [node],
    };
}
