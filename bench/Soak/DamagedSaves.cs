using System.Text;
using Vantor.Content;

namespace Vantor.Bench;

/// <summary>Damages a real save, as a whole or in one of its scrambled records, and has the game played on it.</summary>
internal static class DamagedSaves
{
    private const int Saves = 1000;

    /// <summary>Beyond the others: one bad byte or one nesting too deep, which must cost one member at most.</summary>
    private const int BadBytes = 200;
    private const string RecordSuffix = "_cr";

    /// <summary>The records of one value have far fewer ways to break than these, and get fewer turns.</summary>
    private static readonly string[] LargeRecords =
    [
        Constants.SaveKeys.PLAYER_ITEMS_STORE, Constants.SaveKeys.CURRENT_ACTION_LEVEL, Constants.SaveKeys.PLAYER_MISSIONS,
        LootBoxController.SAVE_FILE_KEY,
    ];

    public static bool Measure() => Trial.RunAll("damage", Saves + BadBytes, perWorker: 50);

    public static void Try(Trial trial)
    {
        var random = new Random(trial.Number);
        using var save = new ScratchSave();
        var kind = trial.Number >= Saves ? "bad_bytes" : trial.Number % 5 == 0 ? "files" : "records";
        var hasBackup = false;
        trial.Description = kind switch
        {
            "files" => DamageFile(save, random),
            "records" => DamageRecord(save, random),
            _ => DamageByte(save, random, hasBackup = trial.Number % 2 == 0),
        };
        trial.Count(kind);

        using var game = save.NewGame(trial.Number).Launch();
        trial.Count("started");
        var isKept = game.IsInLobby && GameInstance.MaxAvailableLevelIndex > 0;
        trial.Count($"{kind}_campaign_kept", isKept ? 1 : 0);
        Trial.Require(isKept || !hasBackup, "The campaign was lost, though only one member was damaged and the backup held it.");
        PlayCheck.Run(game);
        trial.Count("played");
    }

    /// <summary>
    /// Puts a byte that no UTF-8 text holds, or a lone surrogate, at the start of one member's text, or adds a member
    /// nested deeper than a reader goes. Every other member must be read as it was.
    /// </summary>
    private static string DamageByte(ScratchSave save, Random random, bool hasBackup)
    {
        var values = save.Preferences.Read().ToDictionary();
        if (hasBackup)
        {
            save.Preferences.Write(values);
        }

        var texts = values.Where(member => member.Value is string).Select(member => member.Key).Order().ToArray();
        var victim = random.GetItems(texts, 1)[0];
        var json = File.ReadAllBytes(save.FilePath);
        var member = json.AsSpan().IndexOf(Encoding.UTF8.GetBytes($"\"{victim}\": \""));
        var text = member + victim.Length + 5;
        var deep = $"\"deep\": {new string('[', 2000)}{new string(']', 2000)}, ";
        var (start, insert, how) = random.Next(3) switch
        {
            0 => (text, (byte[])[0xFF], $"a byte 0xFF at the start of {victim}"),
            1 => (text, Encoding.ASCII.GetBytes("\\ud800"), $"a lone surrogate at the start of {victim}"),
            _ => (member, Encoding.ASCII.GetBytes(deep), $"a member 2000 deep before {victim}"),
        };
        File.WriteAllBytes(save.FilePath, [.. json[..start], .. insert, .. json[start..]]);

        var read = save.Preferences.Read();
        var lost = values.Keys.Where(key => !read.TryGetValue(key, out var value) || !value.Equals(values[key])).ToList();
        Trial.Require(lost.Count <= (how.Contains("deep") ? 0 : 1), $"{how} cost {string.Join(", ", lost)}.");
        return how + (hasBackup ? ", with a backup" : "");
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
