using System.Collections;
using System.Diagnostics.CodeAnalysis;

namespace Kitwright;

/// <summary>Stateless helpers for numbers, texts and the application.</summary>
public static class Utils
{
    private const string CONFIGS_ADDRESS = "Assets/_Ornis/Prefabs/General/Configs.prefab";

    public static bool InRange(float a_value, float a_minInclusive, float a_maxInclusive) =>
        a_minInclusive <= a_value && a_value <= a_maxInclusive;

    public static bool InRange(int a_value, int a_minInclusive, int a_maxInclusive) =>
        a_minInclusive <= a_value && a_value <= a_maxInclusive;

    public static float Remap(float a_value, float a_aOld, float a_bOld, float a_aNew, float a_bNew) =>
        (a_value - a_aOld) / (a_bOld - a_aOld) * (a_bNew - a_aNew) + a_aNew;

    /// <summary>Each vector holds a range, from its x to its y.</summary>
    public static float Remap(float a_value, Vector2 a_from, Vector2 a_to, bool a_clamped = false)
    {
        var result = Remap(a_value, a_from.X, a_from.Y, a_to.X, a_to.Y);
        return !a_clamped ? result : result < a_to.X ? a_to.X : MathF.Min(result, a_to.Y);
    }

    public static T? GetRandomFromList<T>(IReadOnlyList<T>? a_list) => a_list.Random();

    /// <summary>Appends the first such component of the transform's object and of each descendant, depth first.</summary>
    public static void FindAllComponents<T>(Transform? a_tComp, List<T>? a_foundList) where T : class
    {
        if (!a_tComp.Exists() || a_foundList is null)
        {
            return;
        }

        if (a_tComp.Owner.Get<T>() is { } component)
        {
            a_foundList.Add(component);
        }

        foreach (var child in a_tComp.Children)
        {
            FindAllComponents(child, a_foundList);
        }
    }

    [return: NotNullIfNotNull(nameof(a_text))]
    public static string? RemoveAllWhitespacesAndNewLines(string? a_text) =>
        a_text?.Replace("\n", "").Replace("\r", "").Replace(" ", "");

    public static string ListToString<T>(IReadOnlyCollection<T>? a_list) =>
        a_list.IsNullOrEmpty()
            ? ""
            : $"( {string.Concat(a_list.Where(a_entry => a_entry is not null).Select(a_entry => $"{a_entry}\t"))} )";

    public static string? XorEncryption(string? a_text, int a_key) =>
        a_text.NotNulAndEmpty() ? string.Concat(a_text.Select(a_unit => (char)(a_unit ^ a_key))) : null;

    /// <summary>Opens a web page in the system's browser. Any other kind of link could start a program, and is refused.</summary>
    public static void OpenURL(string? a_url, string? a_pageTitle = null)
    {
        if (Uri.TryCreate(a_url, UriKind.Absolute, out var link) && link.Scheme is "http" or "https")
        {
            Services.Get<IApplication>().OpenLink(link);
        }
        else
        {
            Log.Error($"Only http and https links can be opened: {a_url}", a_pageTitle);
        }
    }

    public static void OpenTermsAndPrivacyUrl() => OpenURL(Services.Get<KitwrightSettings>().TermsAndPrivacyUrl);

    public static void OpenSocialProfileUrl() => OpenURL(Services.Get<KitwrightSettings>().SocialProfileUrl);

    public static void OpenGameStoreUrl() =>
        OpenURL(Services.Get<KitwrightSettings>().StoreLinkPrefix + Services.Get<IApplication>().Identifier);

    /// <summary>Keeps the screen awake, and silences the log outside development builds.</summary>
    public static void SleepAndLogDisable()
    {
        var application = Services.Get<IApplication>();
        application.KeepsScreenAwake = true;
        Log.IsEnabled = application.IsDevelopmentBuild;
    }

    /// <summary>A routine that makes the toolkit's own configuration object under a parent.</summary>
    public static IEnumerator LoadConfigs(Transform? a_parent)
    {
        var load = Assets.Instantiate(CONFIGS_ADDRESS);
        yield return load;
        if (load.IsCompletedSuccessfully)
        {
            load.Result.Transform.SetParent(a_parent);
        }
        else
        {
            Log.Error("Unable to load Confgis!");
        }
    }
}
