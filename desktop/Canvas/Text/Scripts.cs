namespace Vantor.Desktop;

/// <summary>What the writing systems of the game's languages ask of a layout.</summary>
internal static class Scripts
{
    private const string NeverBeginsLine = "、。，．・：；？！ー～…‥々ゝゞヽヾ）］｝」』】〉》〕”’％ぁぃぅぇぉっゃゅょゎァィゥェォッャュョヮヵヶ,.:;?!)]}%";
    private const string NeverEndsLine = "（［｛「『【〈《〔“‘([{+";

    /// <summary>Whether a line may end between two characters, of which the first may be a space.</summary>
    public static bool MayBreak(int before, int after)
    {
        if (after == ' ' || IsOneOf(after, NeverBeginsLine) || IsOneOf(before, NeverEndsLine)
            || (IsKatakana(before) && IsKatakana(after)))
        {
            return false;
        }

        return before is ' ' or '\u200B' || IsUnspaced(before) || IsUnspaced(after)
            || (before == '-' && char.IsLetter((char)after));
    }

    /// <summary>The language that picks a character's font: Chinese, Japanese and Korean draw ideographs differently.</summary>
    public static string LanguageOf(int codePoint, string textLanguage) => codePoint switch
    {
        (>= 0xAC00 and <= 0xD7AF) or (>= 0x1100 and <= 0x11FF) or (>= 0x3130 and <= 0x318F) => "ko",
        >= 0x0900 and <= 0x097F => "hi",
        _ when IsUnspaced(codePoint) => textLanguage switch { "zh" => "zh-CN", "ko" => "ko", _ => "ja" },
        _ => "en",
    };

    /// <summary>Ideographs, kana and their punctuation, which are written without spaces.</summary>
    private static bool IsUnspaced(int codePoint) => codePoint
        is (>= 0x2E80 and <= 0x30FF) or (>= 0x31F0 and <= 0x9FFF) or (>= 0xF900 and <= 0xFAFF)
        or (>= 0xFF00 and <= 0xFFEF) or (>= 0x20000 and <= 0x3FFFF);

    /// <summary>The letters of Japanese loanwords, which read badly when split.</summary>
    private static bool IsKatakana(int codePoint) => codePoint is (>= 'ァ' and <= 'ヺ') or 'ー';

    private static bool IsOneOf(int codePoint, string characters) =>
        codePoint <= char.MaxValue && characters.Contains((char)codePoint);
}
