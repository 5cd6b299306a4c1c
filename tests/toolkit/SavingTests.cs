/*
 * Checks how records are scrambled, read back, repaired and refused. Persistence keeps a scrambled
 * record under its name plus "_cr", and a plain one under the bare name takes precedence. The
 * early tests damage the stage's preferences directly. The later ones use a MemoryPreferences
 * whose Values and Backup they can change between sessions: they save, step the stage, copy the
 * values to the backup, do the damage and restart.
 */
using System.Text;
using System.Text.Json;

namespace Kitwright.Tests;

public class SavingTests
{
    [Fact]
    public void A_plain_record_wins_until_the_next_save_scrambles_it()
    {
        using var stage = Kit.Start();
        Persistence.SaveEncrypted("Key", 1);
        Prefs.SetString("Key", "2");
        // Both records exist now, 1 scrambled and 2 plain, and the plain one wins. Saving 345 must
        // end that, or the old 2 would come back after the restart.
        Assert.Equal(2, Persistence.GetEncrypted("Key", 0));

        Persistence.SaveEncrypted("Key", 345);
        stage.Restart();

        var key = Encoding.UTF8.GetBytes(Persistence.CryptoKey);
        Assert.Equal(47, key.Length);
        // Each byte of the text is combined by XOR with the key byte at the same place, and the
        // result is stored as Base64. A change to the key's length or to this scheme would make
        // existing saves unreadable.
        Assert.Equal([(byte)('3' ^ key[0]), (byte)('4' ^ key[1]), (byte)('5' ^ key[2])], Scrambled("Key"));
        Assert.Equal(345, Persistence.GetEncrypted("Key", 0));

        static byte[] Scrambled(string name) => Convert.FromBase64String(Prefs.GetString(name + "_cr"));
    }

    /// <summary>
    /// The cases cover bad Base64, text that unscrambles to no valid JSON, broken JSON, an array in
    /// place of an object, numbers too large for their field, a wrong type and an unreadable date.
    /// </summary>
    [Theory]
    [InlineData("Key_cr", "not base64!")]
    [InlineData("Key_cr", "AAAA")]
    [InlineData("Key", "{")]
    [InlineData("Key", "[1]")]
    [InlineData("Key", """{"rewardAmount":99999999999}""")]
    [InlineData("Key", """{"state":1e40}""")]
    [InlineData("Key", """{"state":[]}""")]
    [InlineData("Key", """{"timeLabel":"soon"}""")]
    public void An_unreadable_record_gives_the_default_and_one_error(string entry, string text)
    {
        using var stage = Kit.Start();
        var fallback = new LootBoxData();
        Prefs.SetString(entry, text);

        // The very instance passed in comes back, not a half-filled object.
        Assert.Same(fallback, Persistence.GetEncrypted("Key", fallback));
        Assert.Single(stage.Log.Errors);
    }

    [Fact]
    public void Vectors_enumerations_and_large_numbers_have_their_saved_forms()
    {
        Assert.Equal("""{"x":1,"y":2}""", Json.Write(new Int2(1, 2)));
        Assert.Equal("""{"x":1.5,"y":2,"z":3}""", Json.Write(new Vector3(1.5f, 2, 3)));
        // A member that the type does not have, here the magnitude, is skipped on reading.
        Assert.Equal(new Vector2(1, 2), Json.Read<Vector2>("""{"x":1,"y":2,"magnitude":2.2}"""));
        // An enumeration is read by name but written as its number, so OPENING turns into 3.
        Assert.Equal("3", Json.Write(Json.Read<LootBoxData.EState>("\"OPENING\"")));
        Assert.Throws<JsonException>(() => Json.Read<float>("1e99"));
    }

    [Fact]
    public void Bytes_are_read_only_into_the_type_that_the_caller_names()
    {
        var big = new BigNum { id = "Gold", amount = BigInteger.Pow(10, 40) };

        Assert.Equal(big.ToString(), SaveLoadData.FromByteArray<BigNum>(SaveLoadData.ToByteArray(big))?.ToString());
        // A type named inside the data is ignored, and the result is an Item because the caller
        // asked for one.
        Assert.IsType<Item>(SaveLoadData.FromByteArray<Item>("""{"$type":"System.IO.FileInfo"}"""u8.ToArray()));
        Assert.Throws<JsonException>(() => SaveLoadData.FromByteArray<Item>([0, 1, 0, 255]));
    }

    [Theory]
    [InlineData("junk")]
    [InlineData("{}")]
    [InlineData("""{"visitedTimes":null}""")]
    [InlineData("""{"visitedTimes":[9,1]}""")]
    public void A_visit_record_of_the_wrong_shape_counts_as_absent(string text)
    {
        using var stage = Kit.Start();
        Prefs.SetString("VISITED_TIME", text);
        // Without a usable record the answer is 11. One visit at the stage's local noon is then
        // enough to make it 12.
        Assert.Equal(11, Persistence.GetMostVisitedTime());

        Persistence.AddVisitedTime(Clock.LocalNow);
        Assert.Equal(12, Persistence.GetMostVisitedTime());
    }

    [Fact]
    public void A_visit_counts_half_an_hour_after_the_last_counted_one_or_after_a_clock_that_ran_ahead()
    {
        using var stage = Kit.Start();
        var yearBack = -(int)TimeSpan.FromDays(365).TotalMinutes;
        // Each pair holds the minutes to advance and the last counted visit expected afterwards.
        // After 29 minutes nothing is counted, and one more makes 30, so 12:30 is. A year back the
        // last visit lies in the future, so the new one counts at once, but the one 10 minutes
        // later does not.
        var visits = new[]
        {
            (0, "2026 12:00"), (29, "2026 12:00"), (1, "2026 12:30"), (yearBack, "2025 12:30"), (10, "2025 12:30"),
        };
        foreach (var (minutes, lastCounted) in visits)
        {
            stage.Clock.Advance(TimeSpan.FromMinutes(minutes));
            Persistence.AddVisitedTime(Clock.LocalNow);
            Assert.Equal("03/07/" + lastCounted, Prefs.GetString("LAST_ACTIVE_TIME"));
        }
    }

    [Theory]
    [InlineData("Key_cr", "AAAA")]
    [InlineData("Key_cr", null)]
    [InlineData("Key", "[1]")]
    [InlineData("USER_KEY", null)]
    public void A_damaged_or_lost_record_is_taken_from_the_backup_and_stored_again_before_the_next_save(
        string entry, string? text)
    {
        var file = new MemoryPreferences();
        using var stage = new TestStage { Preferences = file }.Begin(Kit.Settings);
        Persistence.SaveEncrypted("Key", new Item("CURRENCY", "SOFT", 7));
        stage.Step();
        file.Backup = new(file.Values);
        // A null text removes the entry, and any other text replaces it. Without USER_KEY the
        // scrambled record cannot be read, although it is itself undamaged.
        _ = text is null ? file.Values.Remove(entry) : file.Values[entry] = text;

        stage.Restart();
        Assert.Equal(7, Persistence.GetEncrypted<Item>("Key")?.amount);
        stage.Step();
        stage.Restart();

        // The second restart shows that the repaired record lasts beyond the session that repaired
        // it.
        Assert.Equal(7, Persistence.GetEncrypted<Item>("Key")?.amount);
        Assert.Empty(stage.Log.Errors);
    }

    [Fact]
    public void A_damaged_record_read_late_in_the_session_keeps_the_backup_that_the_first_save_replaces()
    {
        var file = new MemoryPreferences();
        using var stage = new TestStage { Preferences = file }.Begin(Kit.Settings);
        Persistence.SaveEncrypted("Key", new Item("CURRENCY", "SOFT", 7));
        stage.Step();
        file.Backup = new(file.Values);
        // Eight characters are still valid Base64, so the damage shows only when the shortened
        // text is parsed.
        var cut = ((string)file.Values["Key_cr"])[..8];
        file.Values["Key_cr"] = cut;

        stage.Restart();
        // Nothing has read the damaged record in this session when an unrelated value is saved.
        // The good copy must survive that save for the later read to find it.
        Prefs.SetInt("Unrelated", 1);
        stage.Step();
        stage.Restart();

        Assert.Equal(7, Persistence.GetEncrypted<Item>("Key")?.amount);
        Assert.Equal([("Key_cr", cut)], file.SetAsideValues);
        Assert.Empty(stage.Log.Errors);
    }

    [Fact]
    public void A_record_that_no_copy_can_read_gives_the_default_and_is_set_aside_once()
    {
        var file = new MemoryPreferences();
        using var stage = new TestStage { Preferences = file }.Begin(Kit.Settings);
        file.Values["Key_cr"] = file.Backup["Key_cr"] = "AAAA";
        stage.Restart();

        Assert.Equal(3, Persistence.GetEncrypted("Key", 3));
        // The second read gives the default again, but must neither log another error nor set the
        // text aside twice.
        Assert.Equal(3, Persistence.GetEncrypted("Key", 3));

        Assert.Equal([("Key_cr", "AAAA")], file.SetAsideValues);
        Assert.Single(stage.Log.Errors);
    }

    [Fact]
    public void A_copy_that_lost_parts_gives_way_to_a_whole_one_and_is_kept_when_there_is_none()
    {
        using var stage = Kit.Start();
        // A missing array or a part that is not above zero counts as a loss, so [1, 0] can be read
        // but is not whole.
        static bool IsWhole(int[]? parts) => parts?.All(part => part > 0) == true;
        Persistence.SaveEncrypted("Parts", new[] { 1, 2 });
        var whole = Prefs.GetString("Parts_cr");
        Persistence.SaveEncrypted("Parts", new[] { 1, 0 });
        var partial = Prefs.GetString("Parts_cr");

        // A whole backup replaces the partial record. A backup that is just as partial, or
        // unreadable, does not, and what is left, [1, 0], is returned.
        foreach (var (backup, expected) in new[] { (whole, new[] { 1, 2 }), (partial, [1, 0]), ("AAAA", [1, 0]) })
        {
            var file = new MemoryPreferences { Backup = new() { ["Parts_cr"] = backup } };
            // Both copies need the key of the first stage, since the texts were scrambled with it.
            file.Values[Constants.SaveKeys.USER_KEY] = file.Backup[Constants.SaveKeys.USER_KEY] =
                Prefs.GetString(Constants.SaveKeys.USER_KEY);
            file.Values["Parts_cr"] = partial;
            using var again = new TestStage { Preferences = file }.Begin(Kit.Settings);

            Assert.Equal(expected, Persistence.GetEncrypted<int[]>("Parts", null, IsWhole));
        }
    }
}
