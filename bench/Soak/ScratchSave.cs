using Stage.Testing;
using Vantor.Desktop;

namespace Vantor.Bench;

/// <summary>A temporary data folder that holds the save of a player some levels in.</summary>
internal sealed class ScratchSave : IDisposable
{
    public ScratchSave()
    {
        Directory.CreateDirectory(Path.GetDirectoryName(FilePath)!);
        File.Copy(Path.Combine(AppContext.BaseDirectory, "prefs.json"), FilePath);
        Preferences = new PreferenceFile(FilePath, new RecordingLog());
    }

    public string DataHome { get; } = Directory.CreateTempSubdirectory("vantor-soak-").FullName;

    public string FilePath => Path.Combine(DataHome, "Vantor", "prefs.json");

    public PreferenceFile Preferences { get; }

    /// <summary>A game on this save that has not started, with its clock on the evening after the save was made.</summary>
    public Playtest NewGame(int seed)
    {
        var game = new Playtest { Seed = seed, Preferences = Preferences };
        game.Clock.Now = new DateTimeOffset(2026, 3, 8, 18, 0, 0, TimeSpan.Zero);
        return game;
    }

    public void Dispose() => Directory.Delete(DataHome, recursive: true);
}
