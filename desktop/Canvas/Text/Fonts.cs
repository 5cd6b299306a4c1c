/*
 * Chooses a face for each character: the embedded one of the asked weight if it has the glyph,
 * otherwise one from the system. Faces found in the system are kept by language, and failed
 * searches are remembered, so that the font manager is asked only when neither gives an answer.
 */
using SkiaSharp;

namespace Vantor.Desktop;

/// <summary>The game's typeface, and bold faces of the system for the scripts that it lacks.</summary>
internal static class Fonts
{
    private static readonly FontFace ExtraBold = Load("OpenSans-ExtraBold.ttf");
    private static readonly FontFace Bold = Load("OpenSans-Bold.ttf");
    private static readonly Dictionary<string, List<FontFace>> Fallbacks = [];
    private static readonly HashSet<int> Unavailable = [];

    public static FontFace Own(FontWeight weight) => weight == FontWeight.Bold ? Bold : ExtraBold;

    /// <summary>Null when no font of the system has the character.</summary>
    public static FontFace? For(int codePoint, FontWeight weight, string language) =>
        Own(weight).Has(codePoint) ? Own(weight) : Fallback(codePoint, Scripts.LanguageOf(codePoint, language));

    private static FontFace? Fallback(int codePoint, string language)
    {
        // A new list goes into the dictionary at once, so the face added to it below is there for
        // later calls.
        var faces = Fallbacks.TryGetValue(language, out var known) ? known : Fallbacks[language] = [];
        if (faces.Find(face => face.Has(codePoint)) is { } found)
        {
            return found;
        }

        // Failures are kept by character alone, so one failed search rules it out for other
        // languages too, unless a face already kept for them has it.
        if (Unavailable.Contains(codePoint)
            || SKFontManager.Default.MatchCharacter("sans-serif", SKFontStyle.Bold, [language], codePoint) is not { } typeface)
        {
            Unavailable.Add(codePoint);
            return null;
        }

        faces.Add(new FontFace(typeface));
        return faces[^1];
    }

    private static FontFace Load(string name)
    {
        using var file = Embedded.Open(name);
        using var data = SKData.Create(file);
        return new FontFace(SKTypeface.FromData(data));
    }
}
