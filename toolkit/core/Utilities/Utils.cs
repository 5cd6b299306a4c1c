using System.Collections;
using System.Diagnostics.CodeAnalysis;

namespace Kitwright;

/// <summary>Stateless helpers for numbers, texts and the application.</summary>
public static class Utils
{
    private const string CONFIGS_ADDRESS = "Assets/_Ornis/Prefabs/General/Configs.prefab";

    public static bool InRange(float value, float minInclusive, float maxInclusive) =>
        minInclusive <= value && value <= maxInclusive;

    public static bool InRange(int value, int minInclusive, int maxInclusive) => minInclusive <= value && value <= maxInclusive;

    public static float Remap(float Value, float AOld, float BOld, float ANew, float BNew) =>
        (Value - AOld) / (BOld - AOld) * (BNew - ANew) + ANew;

    /// <summary>Each vector holds a range, from its x to its y.</summary>
    public static float Remap(float value, Vector2 from, Vector2 to, bool clamped = false)
    {
        var result = Remap(value, from.X, from.Y, to.X, to.Y);
        return !clamped ? result : result < to.X ? to.X : MathF.Min(result, to.Y);
    }

    public static T? GetRandomFromList<T>(IReadOnlyList<T>? list) => list.Random();

    /// <summary>Appends the first such component of the transform's object and of each descendant, depth first.</summary>
    public static void FindAllComponents<T>(Transform? TComp, List<T>? FoundList) where T : class
    {
        if (!TComp.Exists() || FoundList is null)
        {
            return;
        }

        if (TComp.Owner.Get<T>() is { } component)
        {
            FoundList.Add(component);
        }

        foreach (var child in TComp.Children)
        {
            FindAllComponents(child, FoundList);
        }
    }

    [return: NotNullIfNotNull(nameof(text))]
    public static string? RemoveAllWhitespacesAndNewLines(string? text) =>
        text?.Replace("\n", "").Replace("\r", "").Replace(" ", "");

    public static string ListToString<T>(IReadOnlyCollection<T>? list) =>
        list.IsNullOrEmpty() ? "" : $"( {string.Concat(list.Where(entry => entry is not null).Select(entry => $"{entry}\t"))} )";

    public static string? XorEncryption(string? text, int key) =>
        text.NotNulAndEmpty() ? string.Concat(text.Select(unit => (char)(unit ^ key))) : null;

    /// <summary>Opens a web page in the system's browser. Any other kind of link could start a program, and is refused.</summary>
    public static void OpenURL(string? url, string? pageTitle = null)
    {
        if (Uri.TryCreate(url, UriKind.Absolute, out var link) && link.Scheme is "http" or "https")
        {
            Services.Get<IApplication>().OpenLink(link);
        }
        else
        {
            Log.Error($"Only http and https links can be opened: {url}", pageTitle);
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
