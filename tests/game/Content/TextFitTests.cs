/*
 * Visits the game's screens in each language and tries in every label the texts that it may have
 * to hold. The tour calls CheckScreen on each screen; that finds the families a label belongs to,
 * and FaultOf lays out their texts one by one. Faults are gathered and asserted only at the end,
 * so that one run reports them all. A family that no screen showed stays in untried and fails the
 * test as well.
 */
using System.Text.RegularExpressions;
using Vantor.Desktop;

namespace Vantor.Tests;

/// <summary>Lays every text out in every language, with the fonts that the window draws it in.</summary>
public class TextFitTests
{
    /// <summary>In canvas units: twelve pixels in a window 540 wide.</summary>
    private const float SmallestReadable = 24;

    /// <summary>Patterns of ids that take turns in one label. Where the tour shows one of them, all are tried.</summary>
    private static readonly string[] Families =
    [
        "_HINT$",
        "^SID_TITLE_",
        "^SID_DESC_",
        "^SID_LEVEL_.+_TITLE$",
        "^SID_(LB_.+|SUPPLY_BOX)_TITLE$",
        "^SID_MISSION_(?!MISSION_BOX)",
        "^SID_ATTRIBUTE_",
        "^SID_AD_TIP_",
        "^SID_(WAVE_COMPLETE|LEVEL_COMPLETE|WAVE_FAILED|EXIT)$",
        "TUTORIAL_FIRST$|NOT_ENOUGH_RES$|WENT_WRONG$|FUTURE_UPDATES$|NO_ADS_AVAILABLE$|_ERROR$|_CLICK_POPUP$",
    ];

    /// <summary>
    /// Skips the enum member with the lowest value; the other names serve as language codes.
    /// </summary>
    public static TheoryData<string> Languages => [.. Enum.GetNames<Kitwright.Constants.ELang>().Skip(1)];

    [Theory]
    [MemberData(nameof(Languages))]
    public void Every_text_fits_its_label_and_can_be_read(string code)
    {
        var untried = Families.ToHashSet();
        var faults = new SortedSet<string>(StringComparer.Ordinal);
        // Filled on the first screen, since the texts are read from the assets of a running game.
        ILookup<string, string>? families = null;
        var tour = new ScreenTour(NewGame, CheckScreen);

        // The fights have no words of their own, and the tutorials' captions are all on their overlays.
        tour.Lobby();
        tour.LevelPanels();
        using (NewGame().LaunchAsVeteran())
        {
            foreach (var name in (string[])[TutorialTrigger_Action.DEFAULT_PREFAB_NAME, TutorialTrigger_Lobby.DEFAULT_PREFAB_NAME])
            {
                // The tutorial is created only to reach its overlay. Each prefab carries one of
                // two components, so when the first is absent Require takes the second, and fails
                // if that is missing too.
                var tutorial = Assets.Catalog.Find<Template>(Constants.Path.TUTORIAL_PREFABS_FOLDER + name)!();
                var overlay = tutorial.Get<TutorialLobby_FirstLobby>()?.m_uiPrefab
                    ?? tutorial.Require<TutorialAction_FirstCombat>().m_uiPrefab;
                overlay().Place(UIGeneral.I.Transform);
            }

            CheckScreen("tutorials");
        }
        using (var game = NewGame().LaunchAsVeteran())
        {
            HouseAdScreens.ConsentForm(out _).Place();
            game.Step();
            CheckScreen("consent");
        }

        Assert.True(faults.Count == 0, string.Join('\n', faults));
        // Without this, a family that the tour never meets would pass without having been laid out
        // once.
        Assert.Empty(untried);

        Playtest NewGame() => new() { Application = { Language = code.ToLowerInvariant() } };

        void CheckScreen(string screen)
        {
            // Guards against measuring another language by mistake, for instance if the setting
            // were not applied.
            Assert.Equal(code, Locale.Get()!.CurrentLanguage.ToString());
            families ??= TextsByFamily(code);

            // Hidden labels count too: they hold the texts of states that the tour does not reach.
            foreach (var label in Scenes.FindAll<Text>())
            {
                // A raw id is a fault only in an active label. In a hidden one it is translated
                // and measured like the rest.
                var isTextId = label.Value.StartsWith("SID_", StringComparison.Ordinal);
                if (isTextId && label.Owner.IsActive)
                {
                    faults.Add($"{label.Value} is shown untranslated on {screen}");
                }

                var value = isTextId ? Locale.GetText(label.Value) : label.Value;
                // Membership goes by the exact text that is shown: a label with one gear hint gets
                // all the hints. Its own value is appended, so a label without a family is still
                // tried with that.
                var kin = families.Where(family => family.Contains(value)).ToList();
                untried.ExceptWith(kin.Select(family => family.Key));
                var candidates = kin.SelectMany(texts => texts).Append(value);
                faults.UnionWith(candidates.Select(text => FaultOf(label, text)).OfType<string>());
            }
        }
    }

    /// <summary>
    /// Makes one row for each family that an entry's id matches, so a text may belong to several. A
    /// level title entry is a list with commas, and its parts are tried as separate texts.
    /// </summary>
    private static ILookup<string, string> TextsByFamily(string code) => (
        from entry in AuthoredJson.Parse<LocaleData>(Assets.Text($"Locale_{code}")!, code).data
        from family in Families
        where Regex.IsMatch(entry.sid, family)
        from text in Regex.IsMatch(entry.sid, "^SID_LEVEL_.+_TITLE$") ? entry.localeString.Split(',') : [entry.localeString]
        select (family, text)).ToLookup(pair => pair.family, pair => pair.text);

    private static string? FaultOf(Text label, string text)
    {
        // The label is borrowed for the layout and gets its text back at once, so the game goes on
        // unchanged.
        var shown = label.Value;
        label.Value = text;
        var layout = TextLayout.Of(label);
        label.Value = shown;

        // The first fault that applies is the one reported. The size limit is the smaller of the
        // label's own size and 24: a label of 40 may shrink to 24, while one of 20 may not shrink
        // at all.
        var fault = layout switch
        {
            { Missing.Count: > 0 } => $"lacks {string.Join(' ', layout.Missing)}",
            { Overflows: true } => "overflows",
            _ when layout.FontSize < MathF.Min(label.Size, SmallestReadable) => $"shrinks to {layout.FontSize:0.#}",
            _ => null,
        };
        return fault is null ? null : $"{label.Transform.Parent?.Owner.Name}/{label.Owner.Name}: \"{text}\" {fault}";
    }
}
