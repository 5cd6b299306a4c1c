/*
 * Checks how the player's files survive damage, odd things in their place and a second copy of the
 * program. Each test works in its own scratch folder and breaks files there between calls.
 * Preferences opens a new PreferenceFile at each use, as a fresh start would; a test that needs
 * one instance to go on from its Read to its Write keeps it in a local. Saving twice leaves the
 * older values in the backup, and what cannot be read is set aside in numbered prefs.json.damaged
 * files.
 */
using System.Diagnostics;
using System.Text;

namespace Vantor.Desktop.Tests;

public sealed class PlayerFilesTests : IDisposable
{
    private readonly ScratchFolder _folder = new();
    private readonly RecordingLog _log = new();

    private PreferenceFile Preferences => new(_folder["prefs.json"], _log);

    public void Dispose() => _folder.Dispose();

    [Fact]
    public void Texts_and_numbers_come_back_as_they_were_written()
    {
        Dictionary<string, object> values = new() { ["store"] = "{\"имя\":\"\u0001\n\"}", ["level"] = 12d, ["volume"] = 0.1 };
        // A missing file reads as empty and is not a fault, since the log has to stay empty to the
        // end.
        Assert.Empty(Preferences.Read());

        Preferences.Write(values);

        Assert.Equal(values, Preferences.Read());
        Assert.Empty(_log.Entries);
    }

    /// <summary>
    /// Nothing, a cut-off text, zero bytes, and valid JSON whose root is not an object.
    /// </summary>
    [Theory]
    [InlineData("")]
    [InlineData("{\"level\": 3, \"sto")]
    [InlineData("\0\0\0\0")]
    [InlineData("[1, 2]")]
    [InlineData("null")]
    public void A_damaged_file_is_set_aside_each_time_and_the_backup_is_used(string damage)
    {
        Save(level: 1);
        for (var time = 1; time <= 2; time++)
        {
            // In the second round the backup still has to give 1, and the damage goes to the next
            // free number.
            Save(level: 2);
            File.WriteAllText(_folder["prefs.json"], damage);

            Assert.Equal(1d, Preferences.Read()["level"]);
            Assert.Equal(damage, File.ReadAllText(_folder[$"prefs.json.damaged-{time}"]));
            Assert.Equal(time, _log.Errors.Count);
        }
    }

    [Fact]
    public void Members_of_other_kinds_or_with_a_bad_byte_do_not_cost_the_rest()
    {
        // ~ and ^ stand for a byte that no UTF-8 text holds and for a lead byte without its continuation.
        var text = """{"a": null, "b": [1], "c": 1e999, "d": "\ud800", "e": deep, "f": "x^", "g~": "y", "level": 4}"""
            .Replace("deep", new string('[', 5000) + new string(']', 5000));
        // The bad bytes go in after encoding, since GetBytes turns a string into valid UTF-8 only.
        var json = Encoding.UTF8.GetBytes(text)
            .Select(b => b switch { (byte)'~' => (byte)0xFF, (byte)'^' => (byte)0xC3, _ => b });
        File.WriteAllBytes(_folder["prefs.json"], [.. json]);

        Assert.Equal(new Dictionary<string, object> { ["level"] = 4d }, Preferences.Read());
        // Only unreadable text is warned of; null, lists and a number too large for a double are
        // dropped silently. The last name is itself damaged, so the message says "A member".
        Assert.Equal(["d", "f", "A member"], _log.Warnings.Select(message => message.Split(" of ")[0]));
        Assert.Equal([(byte)'"', (byte)'g', 0xFF], File.ReadAllBytes(_folder["prefs.json.damaged-3"])[..3]);
    }

    [Fact]
    public void A_member_with_a_bad_byte_is_set_aside_and_taken_from_the_backup_before_the_first_save()
    {
        Preferences.Write(new Dictionary<string, object> { ["USER_KEY"] = "abc", ["level"] = 1d });
        // The second write moves the first into the backup, which then holds USER_KEY whole.
        Preferences.Write(new Dictionary<string, object> { ["USER_KEY"] = "abc", ["level"] = 2d });
        var damaged = File.ReadAllBytes(_folder["prefs.json"]);
        damaged[Array.IndexOf(damaged, (byte)'b')] = 0xFF;
        File.WriteAllBytes(_folder["prefs.json"], damaged);

        var file = Preferences;
        var read = file.Read();
        Assert.Equal(new Dictionary<string, object> { ["USER_KEY"] = "abc", ["level"] = 2d }, read);
        file.Write(read);

        Assert.Equal("abc", Preferences.Read()["USER_KEY"]);
        var kept = Encoding.UTF8.GetString(File.ReadAllBytes(_folder["prefs.json.damaged-1"]));
        Assert.Equal("\"USER_KEY\": \"a\uFFFDc\"", kept);
        Assert.Equal(2, _log.Warnings.Count);
    }

    [Fact]
    public async Task A_pipe_in_place_of_the_file_is_set_aside_without_waiting_for_it()
    {
        Save(level: 1);
        Save(level: 2);
        File.Delete(_folder["prefs.json"]);
        await Process.Start("mkfifo", _folder["prefs.json"]).WaitForExitAsync();

        // Opening a pipe to read blocks until someone writes, so its kind has to be checked first.
        // The time limit turns a hang into a failure.
        var read = await Task.Run(() => Preferences.Read()).WaitAsync(TimeSpan.FromSeconds(10));

        Assert.Equal(1d, read["level"]);
        Assert.Single(_log.Errors);
        Assert.Equal(PathKind.Other, PathKinds.Of(_folder["prefs.json.damaged-1"]));
    }

    [Theory]
    [InlineData("prefs.json.bak", true)]
    [InlineData("prefs.json.new", false)]
    [InlineData("prefs.json", false)]
    public void A_folder_in_place_of_a_file_stops_the_save_only_when_it_is_not_the_backup(string name, bool isSaved)
    {
        Save(level: 1);
        Save(level: 1);
        // This instance has read before the folder appears, unlike the next test, where the folder
        // is met at the start.
        var file = Preferences;
        file.Read();
        File.Delete(_folder[name]);
        Directory.CreateDirectory(_folder[name]);

        for (var time = 0; time < 3; time++)
        {
            var failure = Record.Exception(() => file.Write(new Dictionary<string, object> { ["level"] = 2d }));
            Assert.Equal(isSaved, failure is null);
            Assert.True(isSaved || failure!.IsFileFailure());
        }

        // Three saves past a blocked backup are logged once, not three times; a failed save throws
        // and logs nothing. Counted before the read below, which may log for itself.
        Assert.Equal(isSaved ? 1 : 0, _log.Entries.Count);
        Assert.Equal(isSaved ? 2d : 1d, new PreferenceFile(_folder["prefs.json"], _log).Read()["level"]);
    }

    [Fact]
    public void A_folder_in_place_of_the_file_at_the_start_is_set_aside_so_that_saving_works()
    {
        Save(level: 1);
        Save(level: 2);
        File.Delete(_folder["prefs.json"]);
        Directory.CreateDirectory(_folder["prefs.json"]);

        var file = Preferences;
        Assert.Equal(1d, file.Read()["level"]);
        // Works only because Read has moved the folder out of the way.
        file.Write(new Dictionary<string, object> { ["level"] = 3d });

        Assert.Equal(3d, Preferences.Read()["level"]);
        Assert.True(Directory.Exists(_folder["prefs.json.damaged-1"]));
        Assert.Single(_log.Errors);
    }

    [Fact]
    public void A_damaged_value_is_kept_in_a_file_of_its_own()
    {
        // Number 1 is taken, so the value must go to number 2.
        File.WriteAllText(_folder["prefs.json.damaged-1"], "");
        Preferences.SetAside("Store_cr", "AAAA");

        var kept = new PreferenceFile(_folder["prefs.json.damaged-2"], _log).Read();
        Assert.Equal(new Dictionary<string, object> { ["Store_cr"] = "AAAA" }, kept);
    }

    [Fact]
    public void A_failed_write_leaves_the_old_content()
    {
        Save(level: 1);
        // New content goes to prefs.json.new first, so a folder there stops the save before the
        // old file is touched.
        Directory.CreateDirectory(_folder["prefs.json.new"]);

        Assert.True(Record.Exception(() => Save(level: 2)).IsFileFailure());
        Assert.Equal(1d, Preferences.Read()["level"]);
    }

    [Fact]
    public void The_folder_is_held_by_one_copy_at_a_time()
    {
        using (PlayerFolder.Open(_folder.FullPath))
        {
            Assert.Contains("already running", Assert.Throws<StartException>(() => PlayerFolder.Open(_folder.FullPath)).Message);
            // Even with the lock file deleted, a second copy has to be refused while the first is
            // open.
            File.Delete(_folder["vantor.lock"]);
            Assert.Contains("already running", Assert.Throws<StartException>(() => PlayerFolder.Open(_folder.FullPath)).Message);
        }

        PlayerFolder.Open(_folder.FullPath).Dispose();
    }

    [Theory]
    [InlineData(PlayerFolder.LogName)]
    [InlineData(PlayerFolder.AnalyticsName)]
    [InlineData("vantor.probe")]
    public async Task A_pipe_in_place_of_a_file_that_the_start_writes_is_set_aside_without_waiting_for_it(string name)
    {
        await Process.Start("mkfifo", _folder[name]).WaitForExitAsync();

        using (await Task.Run(() => PlayerFolder.Open(_folder.FullPath)).WaitAsync(TimeSpan.FromSeconds(10)))
        {
            Assert.NotEqual(PathKind.Other, PathKinds.Of(_folder[name]));
            Assert.Equal(PathKind.Other, PathKinds.Of(_folder[$"{name}.damaged-1"]));
            Assert.Contains($"{name} is not a regular file", File.ReadAllText(_folder[PlayerFolder.LogName]));
        }
    }

    [Fact]
    public void A_lock_that_the_system_refuses_holds_nothing_and_says_what_that_costs()
    {
        using (var held = FolderLock.Take(_folder.FullPath))
        {
            Assert.Null(held!.Warning);
        }

        // A folder that does not exist cannot be locked, yet Take returns a lock with a warning
        // instead of failing.
        using var refused = FolderLock.Take(_folder["missing"]);
        Assert.Contains("a second copy will not be kept out if vantor.lock is deleted", refused!.Warning);
    }

    [Fact]
    public void A_folder_that_takes_no_new_file_is_refused_at_the_start_though_it_holds_the_lock()
    {
        PlayerFolder.Open(_folder.FullPath).Dispose();
        // A folder under the probe's name makes the trial write fail after the lock is taken.
        Directory.CreateDirectory(_folder["vantor.probe"]);

        var refusal = Assert.Throws<StartException>(() => PlayerFolder.Open(_folder.FullPath));
        Assert.Contains("cannot keep its files", refusal.Message);
        Directory.Delete(_folder["vantor.probe"]);
        // Opens only if the refused attempt has let go of its lock.
        PlayerFolder.Open(_folder.FullPath).Dispose();
    }

    [Fact]
    public void A_line_file_stays_bounded_and_keeps_the_newest_entries_a_line_each()
    {
        var file = new LineFile(_folder["lines"], maxBytes: 100);
        for (var i = 0; i < 100; i++)
        {
            file.Append($"entry\n{i}");
        }

        // The entries come to about 1,090 bytes, of which the folder's files together may keep
        // 200, room for two files of 100.
        Assert.InRange(Directory.GetFiles(_folder.FullPath).Sum(path => new FileInfo(path).Length), 90, 200);
        // The line break inside an entry becomes " | ", which keeps the entry on one line.
        Assert.Equal("entry | 99", File.ReadLines(_folder["lines"]).Last());
    }

    private void Save(double level) => Preferences.Write(new Dictionary<string, object> { ["level"] = level });
}
