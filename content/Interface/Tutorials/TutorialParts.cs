namespace Vantor.Content;

/// <summary>What the overlays of both tutorials are made of.</summary>
public static class TutorialParts
{
    private const float DimAlpha = 0.62f;
    private const float CaptionWidth = 860;
    private const float CaptionHeight = 210;

    /// <summary>
    /// A blocker for each step, carrying the step's caption. The tutorial cuts the holes; a step that is only watched is not
    /// dimmed.
    /// </summary>
    /// <param name="captionDepth">How far the middle of a step's caption lies below the top of the screen, clear of its target
    /// and the hand; none for a step without one. The text id is the prefix followed by the step's name.</param>
    public static SceneObject Blockers<TStep>(string captionPrefix, Func<TStep, float?> captionDepth, params TStep[] watched)
        where TStep : struct, Enum =>
        Ui.Group("Blockers").Child(Enum.GetValues<TStep>().Select(step =>
        {
            var blocker = Blocker($"{step}", watched.Contains(step) ? 0 : DimAlpha);
            return captionDepth(step) is { } depth ? blocker.Child(Caption(captionPrefix + step, depth)) : blocker;
        }));

    /// <summary>A hand whose fingertip stops just short of the element's position, so that a label there stays legible.</summary>
    public static SceneObject Pointer() =>
        Ui.Group("Pointer", 0, 0).Inactive()
            .Child(Ui.Picture("Hand", Sprites.Hand, 134, 168).Pivoted(Sprites.HandTip).At(44, -40).Turned(0, 0, 48));

    /// <summary>What to do in a step, and why.</summary>
    private static SceneObject Caption(string textId, float depth) =>
        Ui.Panel("Caption", CaptionWidth, CaptionHeight).Anchored(Anchor.Top, 0, -depth).Child(
            Ui.Paragraph("Text", textId, FontSize.Body, CaptionWidth - 2 * Gap.Large, CaptionHeight - 2 * Gap.Medium)
                .Localised());

    private static SceneObject Blocker(string name, float alpha) =>
        Ui.Group(name).Inactive()
            .With(new Shade { Color = Palette.Dim.WithAlpha(alpha), CornerRadius = 28, BlocksPointer = true }, out var shade)
            .With(new Button())
            .With(new UITutorialBlocker { m_shade = shade });
}
