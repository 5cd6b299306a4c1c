/*
 * Writes the lobby music for Score in two eight-bar sections, each with its own lead instrument
 * and chord list. Kick and shaker run through both, so Render writes them itself. Melodies go on
 * the tape at once and are echoed in MixDown, which is why that call comes last.
 */
using static Vantor.Content.Instruments;

namespace Vantor.Content;

/// <summary>An easy, swung stroll in F major: eight bars of marimba, answered by eight of flute over strings.</summary>
internal static class LobbyTune
{
    private const int Bars = 16;
    private const int Verse = 0;
    private const int Bridge = 8;

    // Each chord is its root and fifth for the bass, then three notes for the guitar and the strings.
    private const string F = "F2 C3 A3 C4 F4";
    private const string Gm7 = "G2 D3 Bb3 D4 F4";
    private const string Am7 = "A2 E2 G3 C4 E4";
    private const string Bb = "Bb2 F2 Bb3 D4 F4";
    private const string Bbm = "Bb2 F2 Bb3 Db4 F4";
    private const string C = "C3 G2 G3 C4 E4";
    private const string C7 = "C3 G2 Bb3 C4 E4";
    private const string Dm = "D2 A2 A3 D4 F4";

    public static float Seconds => Score.SecondsOf(Bars, beatsPerMinute: 100);

    public static float[] Render()
    {
        // Swing delays the second eighth of a beat by 0.11 of the beat: at 0.6 seconds a beat it
        // starts at 0.366 instead of 0.3.
        var score = new Score(Seconds, Bars, swing: 0.11f);
        WriteVerse(score);
        WriteBridge(score);
        // This pattern is two bars long, so half of Bars fills the tune; the shaker's is one bar
        // and needs the full count.
        score.Drum(Verse, Kick, 0.4f, times: Bars / 2, "x . . . x . . . | x . . o x . . .");
        score.Drum(Verse, Shaker, 0.17f, times: Bars, "o o x o o o x o");
        return score.MixDown(echoBeats: 1, echoStrength: 0.17f, loudness: -23);
    }

    private static void WriteVerse(Score score)
    {
        string[] chords = [F, Am7, Bb, C, F, Dm, Gm7, C7];
        score.Melody(Verse, Marimba, 0.46f, """
            A4 . C5 F5 . C5 A4 C5 | E5 - . C5 . . A4 C5 | D5  . F5 A5 . F5 D5  F5 | E5 - G5 - . . . . |
            A4 . C5 F5 . G5 A5 G5 | F5 - . D5 . . C5 D5 | Bb4 . D5 F5 . D5 Bb4 A4 | G4 - C5 - . . . .
            """);
        // The bell answers in the last three eighths of the fourth bar, where the marimba rests.
        score.Melody(Verse + 3, Bell, 0.13f, ". . . . . C6 E6 C6");
        score.Accompany(Verse, RoundBass, 0.3f, chords, "1 - . . 2 - . 2");
        score.Accompany(Verse, Guitar, 0.2f, chords, ". . 345 . . . 345 54");
        score.Drum(Verse, WoodBlock, 0.12f, times: 4, ". . x . . . x . | . . x . . o x .");
    }

    private static void WriteBridge(Score score)
    {
        string[] chords = [Bb, C, Am7, Dm, Gm7, Am7, Bbm, C7];
        score.Melody(Bridge, Flute, 0.3f, """
            D5  - -  F5 A5 - G5 F5 | G5 - -  E5 C5 - . .  | C5  - - E5 G5 - F5 E5  | F5 - - D5 A4 - . . |
            Bb4 - D5 -  F5 - -  G5 | E5 - C5 -  A4 - - C5 | Db5 - - F5 G5 - F5 Db5 | C5 - - -  .  . . .
            """);
        // The marimba enters where the flute rests and walks down to G4, next to the A4 that opens
        // the verse when the loop comes round.
        score.Melody(Bridge + 7, Marimba, 0.4f, ". . . . C5 Bb4 A4 G4");
        score.Accompany(Bridge, RoundBass, 0.27f, chords, "1 - - 1 2 - 1 -");
        score.Accompany(Bridge, Guitar, 0.19f, chords, "3 4 5 4 . 5 4 5");
        score.Accompany(Bridge, Strings, 0.04f, chords, "345");
        score.Drum(Bridge, WoodBlock, 0.1f, times: 8, ". . . . . . x .");
    }
}
