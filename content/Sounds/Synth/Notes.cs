namespace Vantor.Content;

/// <summary>Note names, such as A4, F#3 and Bb2, in equal temperament.</summary>
internal static class Notes
{
    private const string Octave = "C.D.EF.G.A.B";

    public static float Hertz(string name)
    {
        var (letter, accidental, octave) = name switch
        {
            [>= 'A' and <= 'G', >= '0' and <= '9'] => (name[0], 0, name[1]),
            [>= 'A' and <= 'G', '#' or 'b', >= '0' and <= '9'] => (name[0], name[1] == '#' ? 1 : -1, name[2]),
            _ => throw new FormatException($"'{name}' is not a note."),
        };
        return 440 * Interval(Octave.IndexOf(letter) - Octave.IndexOf('A') + accidental + 12 * (octave - '4'));
    }

    /// <summary>The frequency ratio of a number of semitones.</summary>
    public static float Interval(float semitones) => MathF.Pow(2, semitones / 12);
}
