namespace Vantor.Content;

/// <summary>What the overlays of both tutorials are made of.</summary>
public static class TutorialParts
{
    private const float DimAlpha = 0.62f;

    /// <summary>
    /// A blocker for each step, carrying the step's caption. The tutorial cuts the holes; a step that is only watched is not
    /// dimmed.
    /// </summary>
    /// <param name="captionPrefix">Followed by a step's name, the text id of its caption.</param>
    /// <param name="captionArea">Where a step's caption lies, clear of its target and the hand; none for a step without one.
    /// The area is measured from the middle of the top of the screen, rightwards and downwards.</param>
    public static SceneObject Blockers<TStep>(string captionPrefix, Func<TStep, Rect?> captionArea, params TStep[] watched)
        where TStep : struct, Enum =>
        Ui.Group("Blockers").Child(Enum.GetValues<TStep>().Select(step =>
        {
            var blocker = Blocker($"{step}", watched.Contains(step) ? 0 : DimAlpha);
            return captionArea(step) is { } area ? blocker.Child(Caption(captionPrefix + step, area)) : blocker;
        }));

    /// <summary>A hand whose fingertip stops just short of the element's position, so that a label there stays legible.</summary>
    public static SceneObject Pointer() =>
        Ui.Group("Pointer", 0, 0).Inactive()
            .Child(Ui.Picture("Hand", Sprites.Hand, 134, 168).Pivoted(Sprites.HandTip).At(44, -40).Turned(0, 0, 48));

    /// <summary>What to do in a step, and why.</summary>
    private static SceneObject Caption(string textId, Rect area) =>
        Ui.Panel("Caption", area.Size.X, area.Size.Y).Anchored(Anchor.Top, area.Center.X, -area.Center.Y).Child(
            Ui.Paragraph("Text", textId, FontSize.Body, area.Size.X - 2 * Gap.Large, area.Size.Y - 2 * Gap.Medium)
                .Localised());

    private static SceneObject Blocker(string name, float alpha) =>
        Ui.Group(name).Inactive()
            .With(new Shade { Color = Palette.Dim.WithAlpha(alpha), CornerRadius = 28, BlocksPointer = true }, out var shade)
            .With(new Button())
            .With(new UITutorialBlocker { m_shade = shade });
}
