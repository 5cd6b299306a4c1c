namespace Vantor;

/// <summary>The payload text of gear and unit records: "KEY#value|KEY#value", with white space anywhere.</summary>
internal static class Payloads
{
    /// <exception cref="ArgumentException">A key occurs twice.</exception>
    public static Dictionary<string, string>? Parse(string? a_payload)
    {
        if (string.IsNullOrEmpty(a_payload))
        {
            return null;
        }

        Dictionary<string, string> table = [];
        foreach (var piece in a_payload.RemoveNewLinesAndSpaces().Split('|'))
        {
            if (piece.Split('#') is [var key, var value])
            {
                table.Add(key, value);
            }
        }

        return table;
    }
}
