namespace Vantor.Content;

/// <summary>The box shakes, opens, and its rewards pop in below it.</summary>
public static class BoxOpeningPanel
{
    private const float OpensAt = 0.8f;

    public static SceneObject Build()
    {
        var box = Ui.Group("Box", 0, 0).Anchored(Anchor.Top, 0, -330).Child(
            Ui.Icon("Closed", null, 480).Ref(out Image closed),
            Ui.Icon("Opened", null, 480).Ref(out Image opened));
        var rewards = Ui.Group("Rewards", 1040, 940).Anchored(Anchor.Center, 0, -110)
            .With(new GridLayout { CellSize = ItemEntries.Size, Columns = 4, Spacing = new Vector2(Gap.Small), AlignsLastRow = true });
        var panel = Ui.Group("BoxOpening").Child(
            Ui.Dim(),
            box,
            rewards,
            Ui.Button("OK", Hue.Green, "SID_OK", 440).Localised().Ref(out Button ok).Anchored(Anchor.Bottom, 0, Gap.Banner + 110));
        var opening = new Animation("Opening", 1, Pose)
        {
            Events = [(OpensAt, () => panel.Require<UILootBoxOpen>().OnBoxOpenedAnimation())],
        };

        return panel.With(new Animator { States = [opening], InRealTime = true }, out var animator).With(new UILootBoxOpen
        {
            m_animator = animator,
            m_entryPrefab = ItemEntries.Reward,
            m_notInventoryPrefab = ItemEntries.Amount,
            m_entriesParent = rewards.Transform,
            m_boxIcon = closed,
            m_openedBoxIcon = opened,
            m_okButton = ok,
        });

        void Pose(float t)
        {
            closed.Owner.SetActive(t < OpensAt);
            opened.Owner.SetActive(t >= OpensAt);
            closed.Transform.LocalAngles = new Vector3(0, 0, 12 * t * float.SinPi(16 * t));
        }
    }
}
