namespace Vantor;

/// <summary>What the screens have in common.</summary>
public static class UIStatics
{
    /// <summary>The scale of the icons that fly to a counter.</summary>
    public const float RES_VFX_SCALE = 0.5f;

    /// <summary>None in a scene that was started without the game instance.</summary>
    public static GameInstance? Game => GameInstance.Exist ? GameInstance.I : null;

    public static LootBoxController? LootBoxes => Game?.Lootboxes;

    public static MissionsController? Missions => Game?.Missions;

    /// <summary>The swell with which a widget pops in or draws the eye.</summary>
    public static Tween Pop(this Transform a_transform) => a_transform.DODefaultPunchScale(0.25f, 0.25f)!;

    /// <summary>Makes a widget from its template, as the last child of a parent.</summary>
    public static T Create<T>(this Template a_template, Transform a_parent)
        where T : Component => a_template.Instantiate(a_parent).Require<T>();

    /// <summary>In child order; children without one are skipped.</summary>
    public static List<T> GetInDirectChildren<T>(this Transform a_parent)
        where T : Component => [.. a_parent.Children.ToArray().Select(a_child => a_child.Owner.Get<T>()).OfType<T>()];

    public static void Toggle(this UIShowHideElement a_element, bool a_on) =>
        _ = a_on ? a_element.Show(true) : a_element.Hide(true);

    public static void Toggle(this List<UIShowHideElement> a_elements, bool a_on)
    {
        foreach (var element in a_elements)
        {
            if (element.Exists())
            {
                element.Toggle(a_on);
            }
        }
    }

    /// <summary>Shows or hides an object by its own animation, or at once when it has none.</summary>
    public static void ToggleAnimated(this SceneObject a_object, bool a_on)
    {
        if (a_object.Get<UIShowHideElement>() is { } element)
        {
            element.Toggle(a_on);
        }
        else
        {
            a_object.SetActive(a_on);
        }
    }

    /// <summary>Shows a count towards a target on a bar and on its label.</summary>
    public static void ShowProgress(Slider a_slider, Text a_text, int a_current, int a_target)
    {
        a_slider.SetRange(0, a_target);
        a_slider.Value = a_current;
        a_text.Value = $"{a_current}/{a_target}";
    }

    public static string LevelTitle(int a_levelIndex) => $"{Locale.GetText(Constants.SID.LEVEL_NUM)} {a_levelIndex + 1}";

    /// <summary>
    /// Asks for a rewarded ad, and answers whether a result is to come. A scene started without the game instance has no ads,
    /// and is rewarded at once.
    /// </summary>
    public static bool RequestRewardedAd(this Component a_instigator, string a_placement, Action<bool> a_onResult)
    {
        if (GameInstance.Exist)
        {
            return GameInstance.ShowADRewardPlease(a_instigator.Owner, a_onResult, a_placement);
        }

        a_onResult(true);
        return true;
    }
}
