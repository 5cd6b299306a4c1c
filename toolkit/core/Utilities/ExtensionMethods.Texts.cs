using System.Diagnostics.CodeAnalysis;
using System.Globalization;

namespace Kitwright;

public static partial class ExtensionMethods
{
    private const int DIGITS_IN_GROUP = 3;

    private static readonly string[] BIG_NUM_SUFFIXES =
    [
        "", "K", "M", "B", "T", "AA", "AB", "AC", "AD", "AE", "AF", "AG",
        "AH", "AI", "AJ", "AK", "AL", "AM", "AN", "AO", "AP", "AQ", "AR",
    ];

    public static bool NotNulAndEmpty([NotNullWhen(true)] this string? a_text) => !string.IsNullOrEmpty(a_text);

    public static string RemoveNewLinesAndSpaces(this string? a_text) => Utils.RemoveAllWhitespacesAndNewLines(a_text) ?? "";

    /// <summary>The pieces between the commas, without spaces and line breaks; none for an empty text.</summary>
    public static List<string>? AsList(this string? a_text) =>
        a_text.NotNulAndEmpty() ? [.. a_text.RemoveNewLinesAndSpaces().Split(',', StringSplitOptions.RemoveEmptyEntries)] : null;

    /// <summary>Reads "a|b|c", with a decimal point or comma; none when that fails.</summary>
    public static QuadraticFunction? AsQuadraticFunction(this string? a_text)
    {
        return a_text?.Replace(',', '.').Split('|') is [var first, var second, var third, ..]
            && TryRead(first, out var a) && TryRead(second, out var b) && TryRead(third, out var c)
                ? new QuadraticFunction { a = a, b = b, c = c }
                : null;

        static bool TryRead(string a_piece, out float a_number) =>
            float.TryParse(a_piece, NumberStyles.Float, CultureInfo.InvariantCulture, out a_number);
    }

    /// <summary>Abbreviates a string of decimal digits by truncation: "1234" gives "1.23K" and "1234567" gives "1.2M".</summary>
    public static string GetBigNumWithPrefix(this string? a_bigNumString, bool a_useSpace = false)
    {
        if (string.IsNullOrEmpty(a_bigNumString))
        {
            return "-1";
        }

        var groupsCut = (a_bigNumString.Length - 1) / DIGITS_IN_GROUP;
        var leading = a_bigNumString.Length - groupsCut * DIGITS_IN_GROUP;
        var fraction = groupsCut == 0 ? "" : "." + a_bigNumString.Substring(leading, a_bigNumString.Length == 4 ? 2 : 1);
        return a_bigNumString[..leading] + fraction + (a_useSpace ? " " : "") + (BIG_NUM_SUFFIXES.GetSafe(groupsCut) ?? " o_O");
    }

    /// <summary>A share as whole percent, rounded down.</summary>
    public static string ToPercent(this float a_value, bool a_bAddSymbol = true) =>
        ((int)MathF.Floor(a_value * 100)).ToString(CultureInfo.InvariantCulture) + (a_bAddSymbol ? "%" : "");
}
