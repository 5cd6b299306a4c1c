namespace Vantor.Window.Tests;

/// <summary>
/// What each screen of the tour must show, by the names of its widgets, read from the layout: each is shown, not faded out,
/// inside the picture and not cut off by anything that clips it. In a scrolling list one whole entry is enough.
/// </summary>
internal static class Layout
{
    /// <summary>By the beginning of the screen's name; every line whose beginning matches applies.</summary>
    private static readonly (string Screen, string[] Widgets)[] Expected =
    [
        ("loading", ["Title/Logo", "Title/Illustration"]),
        ("tutorial-combat-", ["CombatTutorial", "Hud/Settings", "Hud/Waves"]),
        ("tutorial-lobby-", ["LobbyTutorial", "Menu/MAIN", "Counters/SOFT"]),
        ("rate-us", ["RateUs/Yes", "RateUs/No"]),
        ("lobby-", ["Counters/RATING", "Counters/SOFT", "Counters/HARD", "Counters/Settings", "Menu/SHOP", "Menu/INVENTORY",
            "Menu/MAIN", "Menu/MISSIONS", "Menu/CLANS"]),
        ("lobby-main", ["Level/Number", "Level/Waves", "Level/Go", "Boxes/Slot"]),
        ("settings-", ["Settings/Close", "Settings/Music", "Settings/Sound", "Settings/Haptic", "Settings/Privacy"]),
        ("settings-level", ["Settings/Exit"]),
        ("toast", ["Toasts/Toast"]),
        ("box-tooltip", ["Tooltip/Open"]),
        ("ad-card", ["Ad/Close"]),
        ("ad-card-watched", ["Ad/Collect"]),
        ("box-shaking", ["BoxOpening/Closed"]),
        ("box-bursting", ["BoxOpening/Opened"]),
        ("box-rewards", ["BoxOpening/Rewards", "BoxOpening/OK"]),
        ("lobby-inventory", ["Cards/Item"]),
        ("item-", ["ItemInfo/Close", "ItemInfo/Upgrade", "ItemInfo/Attribute"]),
        ("lobby-missions", ["Missions/Permanent", "Daily/Mission", "Next/Refresh"]),
        ("lobby-shop", ["Cards/Offer"]),
        ("constructor-", ["Hud/Settings", "Hud/Waves", "Tray/Reroll", "Tray/Fight"]),
        ("gear-hint", ["Hint/Bubble", "Tray/Fight"]),
        ("confirmation", ["Confirmation/Yes", "Confirmation/No"]),
        ("result-", ["Result/OK"]),
        ("result-wave", ["Result/Rewards"]),
        ("result-wave-with-box", ["Result/Open"]),
        ("revive", ["Revive/Yes", "Revive/No"]),
        ("fight-", ["Hud/Settings", "Hud/Waves", "Hud/Enemies"]),
        ("strike-", ["Hud/Settings", "Hud/Waves", "Hud/Enemies"]),
    ];

    /// <summary>Every widget that the screen should show whole and does not, with what is wrong with it.</summary>
    public static List<string> Faults(string screen)
    {
        List<string> faults = [];
        var picture = new Rect(Vector2.Zero, Screen.Size);
        foreach (var path in Expected.Where(line => screen.StartsWith(line.Screen, StringComparison.Ordinal))
            .SelectMany(line => line.Widgets).Distinct())
        {
            var found = Playtest.FindShown(path);
            if (found.Count == 0)
            {
                faults.Add($"{path} is not shown");
                continue;
            }

            var problems = found.Select(widget => Problem(widget, picture)).ToList();
            var inList = found.Where(widget => widget.GetInParents<ScrollView>() is not null).ToList();
            var isAnyListed = inList.Count == 0 || inList.Select(widget => problems[found.IndexOf(widget)]).Contains(null);
            foreach (var (widget, problem) in found.Zip(problems))
            {
                if (problem is not null && (!inList.Contains(widget) || !isAnyListed))
                {
                    faults.Add($"{path} {problem}");
                }
            }
        }

        return faults.Distinct().ToList();
    }

    private static string? Problem(SceneObject widget, Rect picture)
    {
        if (Opacity(widget) <= 0)
        {
            return "is faded out";
        }

        var bounds = ScreenBounds(widget);
        if (bounds.Size.X < 1 || bounds.Size.Y < 1)
        {
            return "has no size";
        }

        if (!Holds(picture, bounds))
        {
            return $"at {bounds} leaves the picture";
        }

        for (var parent = widget.Transform.Parent; parent is not null; parent = parent.Parent)
        {
            if (parent.Owner.Get<Clip>() is not null && !Holds(ScreenBounds(parent.Owner), bounds))
            {
                return $"at {bounds} is cut off by {parent.Owner}";
            }
        }

        return null;
    }

    private static float Opacity(SceneObject widget)
    {
        var opacity = 1f;
        for (Transform? at = widget.Transform; at is not null; at = at.Parent)
        {
            opacity *= at.Owner.Get<CanvasGroup>()?.Alpha ?? 1;
        }

        return opacity;
    }

    /// <summary>An overlay's rectangle is on the screen already; one in the world is seen through the main camera.</summary>
    private static Rect ScreenBounds(SceneObject widget)
    {
        if (widget.Transform is not RectTransform rect)
        {
            return default;
        }

        var bounds = rect.WorldBounds;
        if (widget.GetInParents<Canvas>() is not { IsWorldSpace: true } || Camera.Main is not { } camera)
        {
            return bounds;
        }

        var z = rect.Position.Z;
        var (a, b) = (camera.WorldToScreen(bounds.Min.WithZ(z)).XY(), camera.WorldToScreen(bounds.Max.WithZ(z)).XY());
        return new Rect(Vector2.Min(a, b), Vector2.Abs(b - a));
    }

    /// <summary>Half a pixel of rounding is forgiven.</summary>
    private static bool Holds(Rect outer, Rect inner) =>
        inner.Min.X >= outer.Min.X - 0.5f && inner.Min.Y >= outer.Min.Y - 0.5f
        && inner.Max.X <= outer.Max.X + 0.5f && inner.Max.Y <= outer.Max.Y + 0.5f;
}
