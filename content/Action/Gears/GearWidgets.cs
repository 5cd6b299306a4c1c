namespace Vantor.Content;

/// <summary>What is written and drawn on a placed gear.</summary>
internal static class GearWidgets
{
    private const float HubSize = 104;
    private const float HintWidth = 460;
    private const float HintHeight = 150;

    /// <summary>Far enough for the hint's tail to stop short of the speed under a gear.</summary>
    private const float HintDrop = 78;

    public static SceneObject Plain() => new SceneObject("Widget").With(new UIGearBase());

    /// <summary>A number on the hub.</summary>
    public static SceneObject Counter(float fontSize, out Text number) =>
        WorldUi.Canvas("Widget", WorldUi.Layer.Gauges)
            .With(new UIGearBase())
            .Child(Ui.Label("Number", "", fontSize, 84).Ref(out number));

    /// <summary>The picture of what the gear makes, which fills up from a dark outline, and its speed below.</summary>
    public static SceneObject Gauge()
    {
        var empty = Ui.Icon("Empty", null, HubSize, Color.Hex(0x7A84A6)).Ref(out Image background);
        var full = Ui.Group("Full", HubSize, HubSize).With(new Image { FillDirection = FillDirection.Up }, out var fill);
        var speed = Ui.Pill("Speed", "", 128, 42).Anchored(Anchor.Center, 0, -58).Ref(out Text speedText);
        speedText.Size = FontSize.Caption;
        return WorldUi.Canvas("Widget", WorldUi.Layer.Gauges)
            .With(new UIGearFill
            {
                m_fillBackground = background,
                m_fillImage = fill,
                m_fillSpeedParent = speed,
                m_fillSpeedPerSecond = speedText,
                m_deltaColors = [Palette.Green, Palette.Red],
            })
            .Child(empty, full, speed);
    }

    /// <summary>A bubble below the gear, where the HUD never covers it.</summary>
    public static SceneObject Hint()
    {
        var words = Ui.Paragraph("Text", "", FontSize.Small, HintWidth - Gap.Large, HintHeight - Gap.Large, Palette.Ink)
            .Anchored(Anchor.Center, 0, 4)
            .Ref(out Text text);
        var bubble = Ui.Bubble("Bubble", HintWidth, HintHeight, pointsUp: true)
            .Anchored(Anchor.Center, 0, -HintHeight / 2 - Gap.Large)
            .Child(words);
        var hint = Ui.Group("Hint", 0, 0)
            .Anchored(Anchor.Center, 0, -HintDrop)
            .Scaled(0)
            .With(new UIShowHideElement
            {
                bScale = true,
                HiddenScale = Vector3.Zero,
                ShownScale = Vector3.One,
                Duration = 0.18f,
                DisableAfterHide = false,
            })
            .With(new UIGearHint { m_text = text })
            .With(new HintPlacement(bubble.Rect, bubble.Find("Tail")!.Rect))
            .Child(bubble.Inactive());
        return WorldUi.Canvas("Hints", WorldUi.Layer.Hints).Child(hint);
    }
}
