/*
 * Writes the fight music as text and has Score render it into one array of samples. Render creates
 * a Score, lets the three Write methods add eight bars each at fixed offsets, and then mixes down.
 * The mixdown must come last, since it echoes the melodies already on the tape before it adds
 * chords and drums. Each chord list has one entry a bar, and the digits in a pattern pick from
 * that chord's six notes.
 */
using static Vantor.Content.Instruments;

namespace Vantor.Content;

/// <summary>A march for machines in D minor: a clockwork groove that rests the ear, a horn theme, a brighter chorus.</summary>
internal static class ActionTune
{
    /// <summary>
    /// Three sections of eight bars. The length in seconds follows from this, so a longer section
    /// means raising it and moving the later offsets.
    /// </summary>
    private const int Bars = 24;
    private const int Groove = 0;
    private const int Theme = 8;
    private const int Chorus = 16;

    // Each chord is its root in two octaves for the bass, then four notes for the arpeggio and the strings.
    private const string Dm = "D2 D3 A3 D4 F4 A4";
    private const string F = "F2 F3 A3 C4 F4 A4";
    private const string Gm = "G2 G3 Bb3 D4 G4 Bb4";
    private const string A = "A1 A2 A3 C#4 E4 A4";
    private const string Bb = "Bb1 Bb2 Bb3 D4 F4 Bb4";
    private const string C = "C2 C3 G3 C4 E4 G4";

    /// <summary>
    /// 24 bars of 4 beats at 132 a minute come to about 43.6 seconds.
    /// </summary>
    public static float Seconds => Score.SecondsOf(Bars, beatsPerMinute: 132);

    public static float[] Render()
    {
        var score = new Score(Seconds, Bars);
        WriteGroove(score);
        WriteTheme(score);
        WriteChorus(score);
        return score.MixDown(echoBeats: 0.75f, echoStrength: 0.22f, loudness: -24);
    }

    private static void WriteGroove(Score score)
    {
        string[] chords = [Dm, Dm, Bb, Bb, Gm, Gm, Bb, A];
        // Four steps to a bar make each step a beat, so D5 with two holds lasts three beats, about
        // 1.36 seconds. A hold cannot cross a bar line.
        score.Melody(Groove, Bell, 0.22f, "D5 - - A5 | . | F5 - - D5 | . | G5 - - D5 | . | F5 - D5 - | E5 - C#5 -");
        score.Accompany(Groove, DrivingBass, 0.42f, chords, "1 1 1 2 1 1 2 1");
        score.Accompany(Groove, Pluck, 0.24f, chords, "6 . 4 5 . 4 6 . 3 . 4 5 . 4 5 .");
        score.Accompany(Groove, Strings, 0.04f, chords, "345");
        score.Drum(Groove, Cymbal, 0.16f, times: 1, "x");
        score.Drum(Groove, Kick, 0.6f, times: 8, "x o x o");
        score.Drum(Groove, WoodBlock, 0.14f, times: 8, ". . x . . . x o");
        score.Drum(Groove, HiHat, 0.2f, times: 8, "o x o x o x o x");
        // The fill is added on top of the beat in the section's last bar; its light hits play at
        // 0.26 * 0.45, about 0.12.
        score.Drum(Groove + 7, Snare, 0.26f, times: 1, ". . . . o . o . o . o o x o x x");
    }

    private static void WriteTheme(Score score)
    {
        string[] chords = [Dm, Dm, Bb, C, Dm, Dm, Gm, A];
        // Extra spaces are dropped when a bar is split, so they only line up the columns.
        score.Melody(Theme, Horn, 0.3f, """
            D4 - . D4 F4 - A4 - | G4 F4 .  E4 F4 -  D4 - | D4  - . D4 F4 - Bb4 -  | A4 G4 . E4 G4 - -   . |
            D4 - . D4 F4 - A4 - | D5 -  C5 A4 .  F4 A4 - | Bb4 - . A4 G4 - D4  G4 | A4 -  - -  E4 - C#4 -
            """);
        score.Accompany(Theme, DrivingBass, 0.42f, chords, "1 - 1 1 1 - 2 - 1 - 1 1 1 - 2 -");
        score.Accompany(Theme, Guitar, 0.16f, chords, ". 345 . . . 345 . 345");
        score.Drum(Theme, Kick, 0.6f, times: 4, "x . . o x . . . | x . . o x o . .");
        score.Drum(Theme, Snare, 0.3f, times: 8, ". x . x");
        score.Drum(Theme, HiHat, 0.2f, times: 8, "o x o x o x o x");
        score.Drum(Theme + 7, Tom, 0.35f, times: 1, ". . . . . . . . . . x o . o x x");
    }

    private static void WriteChorus(Score score)
    {
        string[] chords = [Bb, C, F, Dm, Gm, Bb, C, A];
        score.Melody(Chorus, Horn, 0.26f, """
            D5  - - C5 - - Bb4 - | C5 - - G4 - - E4  G4 | A4 - - C5 - - F5 -  | E5  - D5 - A4 - - . |
            Bb4 - - D5 - - G5  - | F5 - - D5 - - Bb4 D5 | E5 - - C5 - - G4 C5 | C#5 - -  - E5 - - .
            """);
        score.Accompany(Chorus, DrivingBass, 0.42f, chords, "1 2 1 2 1 2 1 2");
        score.Accompany(Chorus, Pluck, 0.13f, chords, "3 4 5 6 3 4 5 6 3 4 5 6 5 4 5 6");
        score.Accompany(Chorus, Strings, 0.05f, chords, "345");
        score.Drum(Chorus, Cymbal, 0.18f, times: 2, "x | . | . | .");
        score.Drum(Chorus, Kick, 0.6f, times: 8, "x x x x");
        // The two bars have four and eight steps, yet the full hits fall on beats two and four in
        // both.
        score.Drum(Chorus, Snare, 0.3f, times: 4, ". x . x | . . x . . . x o");
        score.Drum(Chorus, HiHat, 0.18f, times: 8, "o . x o o . x o o . x o o . x o");
        score.Drum(Chorus + 7, Tom, 0.35f, times: 1, ". . . . . . . . . o x o . x . o");
    }
}
