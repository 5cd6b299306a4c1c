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
        Assert.Empty(Preferences.Read());

        Preferences.Write(values);

        Assert.Equal(values, Preferences.Read());
        Assert.Empty(_log.Entries);
    }

    [Theory]
    [InlineData("")]
    [InlineData("{\"level\": 3, \"sto")]
    [InlineData("\0\0\0\0")]
    [InlineData("[1, 2]")]
    [InlineData("null")]
    [InlineData("{\"store\": \"\\ud800\"}")]
    public void A_damaged_file_is_set_aside_each_time_and_the_backup_is_used(string damage)
    {
        Save(level: 1);
        for (var time = 1; time <= 2; time++)
        {
            Save(level: 2);
            File.WriteAllText(_folder["prefs.json"], damage);

            Assert.Equal(1d, Preferences.Read()["level"]);
            Assert.Equal(damage, File.ReadAllText(_folder[$"prefs.json.damaged-{time}"]));
            Assert.Equal(time, _log.Errors.Count);
        }
    }

    [Fact]
    public void Members_of_other_kinds_do_not_cost_the_rest()
    {
        File.WriteAllText(_folder["prefs.json"], """{"a": null, "b": [1], "c": 1e999, "level": 4}""");

        Assert.Equal(new Dictionary<string, object> { ["level"] = 4d }, Preferences.Read());
    }

    [Fact]
    public void A_failed_write_leaves_the_old_content()
    {
        Save(level: 1);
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
        }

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

        Assert.InRange(Directory.GetFiles(_folder.FullPath).Sum(path => new FileInfo(path).Length), 90, 200);
        Assert.Equal("entry | 99", File.ReadLines(_folder["lines"]).Last());
    }

    private void Save(double level) => Preferences.Write(new Dictionary<string, object> { ["level"] = level });
}
