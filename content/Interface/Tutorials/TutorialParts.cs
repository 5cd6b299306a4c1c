namespace Vantor.Content;

/// <summary>What the overlays of both tutorials are made of.</summary>
public static class TutorialParts
{
    private const float DimAlpha = 0.62f;

    /// <summary>A blocker for each step. The tutorial cuts the holes; a step that is only watched is not dimmed.</summary>
    public static SceneObject Blockers<TStep>(params TStep[] watched)
        where TStep : struct, Enum =>
        Ui.Group("Blockers")
            .Child(Enum.GetValues<TStep>().Select(step => Blocker($"{step}", watched.Contains(step) ? 0 : DimAlpha)));

    /// <summary>A hand whose fingertip stops just short of the element's position, so that a label there stays legible.</summary>
    public static SceneObject Pointer() =>
        Ui.Group("Pointer", 0, 0).Inactive()
            .Child(Ui.Picture("Hand", Sprites.Hand, 134, 168).Pivoted(Sprites.HandTip).At(44, -40).Turned(0, 0, 48));

    private static SceneObject Blocker(string name, float alpha) =>
        Ui.Group(name).Inactive()
            .With(new Shade { Color = Palette.Dim.WithAlpha(alpha), CornerRadius = 28, BlocksPointer = true }, out var shade)
            .With(new Button())
            .With(new UITutorialBlocker { m_shade = shade });
}
