using System.Text;
using Vantor.Content;

namespace Vantor.Bench;

/// <summary>Damages a real save, as a whole or in one of its scrambled records, and has the game played on it.</summary>
internal static class DamagedSaves
{
    private const int Saves = 1000;
    private const string RecordSuffix = "_cr";

    /// <summary>The records of one value have far fewer ways to break than these, and get fewer turns.</summary>
    private static readonly string[] LargeRecords =
    [
        Constants.SaveKeys.PLAYER_ITEMS_STORE, Constants.SaveKeys.CURRENT_ACTION_LEVEL, Constants.SaveKeys.PLAYER_MISSIONS,
        LootBoxController.SAVE_FILE_KEY,
    ];

    public static bool Measure() => Trial.RunAll("damage", Saves, perWorker: 50);

    public static void Try(Trial trial)
    {
        var random = new Random(trial.Number);
        using var save = new ScratchSave();
        var isWholeFile = trial.Number % 5 == 0;
        trial.Description = isWholeFile ? DamageFile(save, random) : DamageRecord(save, random);
        trial.Count(isWholeFile ? "files" : "records");

        using var game = save.NewGame(trial.Number).Launch();
        trial.Count("started");
        trial.Count("campaign_kept", game.IsInLobby && GameInstance.MaxAvailableLevelIndex > 0 ? 1 : 0);
        PlayCheck.Run(game);
        trial.Count("played");
    }

    /// <summary>Half of the time there is a backup to fall back on.</summary>
    private static string DamageFile(ScratchSave save, Random random)
    {
        if (random.Next(2) == 0)
        {
            save.Preferences.Write(save.Preferences.Read());
        }

        var (damaged, how) = Damage.Do(File.ReadAllBytes(save.FilePath), random);
        File.WriteAllBytes(save.FilePath, damaged);
        return $"the file: {how}";
    }

    private static string DamageRecord(ScratchSave save, Random random)
    {
        var values = save.Preferences.Read().ToDictionary();
        var record = random.Next(8) == 0
            ? random.GetItems([.. values.Keys.Where(name => name.EndsWith(RecordSuffix))], 1)[0]
            : random.GetItems(LargeRecords, 1)[0] + RecordSuffix;
        var suffix = GameContent.Settings.OfType<KitwrightSettings>().Single().ScramblerSuffix;
        var key = values[Kitwright.Constants.SaveKeys.USER_KEY] + suffix;

        var (damaged, how) = Damage.Do(Encoding.UTF8.GetBytes(XOREncryption.Decrypt((string)values[record], key)), random);
        values[record] = Convert.ToBase64String(XOREncryption.Encode(damaged, Encoding.UTF8.GetBytes(key)));
        save.Preferences.Write(values);
        return $"{record}: {how}";
    }
}
