/*
 * Checks which language the locale settles on and how texts are looked up. Each test starts a
 * stage, stores locale files as JSON through AddFile, and only then calls Init, which sets the
 * device language, brings a Locale to life and runs the stage until its callback answers. The
 * saved language and the one in use are compared separately, since they may differ.
 */
using static Kitwright.Constants;

namespace Kitwright.Tests;

public class LocaleTests
{
    [Theory]
    [InlineData("")]
    [InlineData("{ broken")]
    [InlineData("""{"langCode":"XX","data":[]}""")]
    [InlineData("""{"langCode":"8","data":[]}""")]
    public void A_missing_or_unsound_file_falls_back_to_English(string japanese)
    {
        using var stage = Kit.Start();
        stage.Assets.AddText("Locale_JA", () => japanese);
        AddFile(stage, "EN", new LocaleEntry("SID_GO", "Go"));

        // English counts as a successful load, yet the saved language stays Japanese while the
        // current one is English.
        Assert.True(Init(stage, "ja"));
        Assert.Equal(("Go", ELang.EN, ELang.JA), (Locale.GetText("SID_GO"), Locale.Get()!.CurrentLanguage, Persistence.ELang));
    }

    [Fact]
    public void The_device_language_gives_texts_labels_and_time_postfixes()
    {
        using var stage = Kit.Start();
        // Of two entries with one id the first wins, and a written \N becomes a line break.
        AddFile(stage, "DE", new("SID_GO", @"Auf\Ngeht's"), new("SID_GO", "Zweiter"), new("SID_TIME_FORMAT", "T,Std,Min,Sek"));
        Persistence.ELang = ELang.FR;
        Assert.Equal(" SID_GO", Locale.GetText(" SID_GO"));

        Assert.True(Init(stage, "de"));
        var label = Kit.Live(new Text(" SID_GO "));
        label.Owner.Add(new LocaleText { checkForNewLine = true });
        stage.Step();

        Assert.Equal(("Auf\ngeht's", "SID_X", "1Std"), (label.Value, Locale.GetText(" SID_X"), TimerFormat.OneDigitTime(3600)));
    }

    [Fact]
    public void Without_any_file_the_initialisation_still_ends()
    {
        using var stage = Kit.Start();
        Assert.False(Init(stage, "pl"));
    }

    private static void AddFile(TestStage stage, string code, params LocaleEntry[] entries) =>
        stage.Assets.AddText("Locale_" + code, () => Json.Write(new LocaleData(code) { data = [.. entries] }));

    private static bool Init(TestStage stage, string deviceLanguage)
    {
        // Null means that the callback has not answered yet, so a false answer also ends the wait.
        bool? result = null;
        stage.Application.Language = deviceLanguage;
        Kit.Live(new Locale()).Init(isLoaded => result = isLoaded);
        stage.WaitUntil(() => result is not null);
        return result == true;
    }
}
