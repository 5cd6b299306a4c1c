using Step = Vantor.TutorialAction_FirstCombat.EStep;

namespace Vantor.Content;

/// <summary>The templates of the first-combat tutorial.</summary>
public static class CombatTutorial
{
    public static void Register(AssetCatalog catalog) =>
        catalog.AddTemplate(Constants.Path.TUTORIAL_PREFABS_FOLDER + TutorialTrigger_Action.DEFAULT_PREFAB_NAME, Build);

    private static SceneObject Build() =>
        new SceneObject("Tutorial")
            .Child(new SceneObject("SlotHint").Inactive().As(out var marker).Child(Machine.SlotMarker()))
            .With(new TutorialAction_FirstCombat { m_uiPrefab = Overlay, m_gearSlotHint = marker.Transform });

    // Over the two upper rows of the grid, right of the engine: the steps place nothing there, and the fight is below.
    private static readonly Rect CaptionArea = Rect.Around(new Vector2(170, 445), new Vector2(600, 300));

    private static Rect? CaptionOf(Step step) => step is Step.TUTORIAL_START or Step.TUTORIAL_END ? null : CaptionArea;

    private static SceneObject Overlay() =>
        Ui.Group("CombatTutorial").SortedAt(SortOrder.CombatTutorial)
            .Child(
                TutorialParts.Blockers(
                        "SID_TUTORIAL_COMBAT_", CaptionOf, Step.COMBAT_1, Step.COMBAT_2, Step.COMBAT_3, Step.TUTORIAL_END)
                    .As(out var blockers),
                TutorialParts.Pointer().As(out var pointer))
            .With(new UITutorialAction_FirstCombat
            {
                m_pointer = pointer.Transform,
                m_raycastBlockersParent = blockers.Transform,
                m_clickDuration = 0.35f,
                m_dragDuration = 1.1f,
                // A quick way back reads as the hand lifting off, so the slow way there alone reads as the drag.
                m_dragReturnDuration = 0.12f,
            });
}
