namespace Vantor;

/// <summary>The bubble that says what a tapped gear does. Its object must stay active while hidden, to hear the tap.</summary>
public class UIGearHint : Component
{
    public required Text m_text;
    public float m_showTimeInSeconds = 2;

    public void Show(string a_gearId)
    {
        m_text.Value = Locale.GetText($"SID_{a_gearId}_HINT");
        CancelCalls(Hide);
        Get<UIShowHideElement>()?.Show(true);
        CallAfter(m_showTimeInSeconds, Hide);
    }

    public void Hide() => Get<UIShowHideElement>()?.Hide(true);

    protected override void OnEnable() => Owner.GetInParents<OnGearClick>()?.e_onClick += OnGearClickEvent;

    protected override void OnDisable() => Owner.GetInParents<OnGearClick>()?.e_onClick -= OnGearClickEvent;

    private void OnGearClickEvent(GearBase a_gear) => Show(a_gear.MyData.id);
}
