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

    public static bool NotNulAndEmpty([NotNullWhen(true)] this string? text) => !string.IsNullOrEmpty(text);

    public static string RemoveNewLinesAndSpaces(this string? text) => Utils.RemoveAllWhitespacesAndNewLines(text) ?? "";

    /// <summary>The pieces between the commas, without spaces and line breaks; none for an empty text.</summary>
    public static List<string>? AsList(this string? text) =>
        text.NotNulAndEmpty() ? [.. text.RemoveNewLinesAndSpaces().Split(',', StringSplitOptions.RemoveEmptyEntries)] : null;

    /// <summary>Reads "a|b|c", with a decimal point or comma; none when that fails.</summary>
    public static QuadraticFunction? AsQuadraticFunction(this string? text)
    {
        return text?.Replace(',', '.').Split('|') is [var first, var second, var third, ..]
            && TryRead(first, out var a) && TryRead(second, out var b) && TryRead(third, out var c)
                ? new QuadraticFunction { a = a, b = b, c = c }
                : null;

        static bool TryRead(string a_piece, out float a_number) =>
            float.TryParse(a_piece, NumberStyles.Float, CultureInfo.InvariantCulture, out a_number);
    }

    /// <summary>Abbreviates a string of decimal digits by truncation: "1234" gives "1.23K" and "1234567" gives "1.2M".</summary>
    public static string GetBigNumWithPrefix(this string? BigNumString, bool UseSpace = false)
    {
        if (string.IsNullOrEmpty(BigNumString))
        {
            return "-1";
        }

        var groupsCut = (BigNumString.Length - 1) / DIGITS_IN_GROUP;
        var leading = BigNumString.Length - groupsCut * DIGITS_IN_GROUP;
        var fraction = groupsCut == 0 ? "" : "." + BigNumString.Substring(leading, BigNumString.Length == 4 ? 2 : 1);
        return BigNumString[..leading] + fraction + (UseSpace ? " " : "") + (BIG_NUM_SUFFIXES.GetSafe(groupsCut) ?? " o_O");
    }

    /// <summary>A share as whole percent, rounded down.</summary>
    public static string ToPercent(this float Value, bool bAddSymbol = true) =>
        ((int)MathF.Floor(Value * 100)).ToString(CultureInfo.InvariantCulture) + (bAddSymbol ? "%" : "");
}
