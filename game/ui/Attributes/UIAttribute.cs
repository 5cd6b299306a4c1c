namespace Vantor;

/// <summary>One attribute's icon and value. A tap shows its name.</summary>
public class UIAttribute : UIButtonClick
{
    private const float HINT_TIME = 2;
    private const float FLASH_DURATION = 0.5f;

    /// <summary>For a plain value, a signed positive one, and a signed one of 0 or less.</summary>
    public required List<Color> m_deltaColors;

    public required Text m_text;
    public required UIShowHideElement m_hint;
    public required Text m_hintText;

    /// <summary>The text's colour at rest, and in a flash.</summary>
    public required List<Color> m_colors;

    public required UIAttributeDeltaVFX m_deltaVFX;

    private Attribute m_attrib;
    private Tween? m_currentSequence;

    public int AttributeId => m_attrib.id;

    public void Refresh(Attribute a_attrib, bool a_coloredWithSign)
    {
        m_attrib = a_attrib;
        var name = (Constants.EAttributes)a_attrib.id;
        var (sign, color) = !a_coloredWithSign ? ("", 0) : a_attrib.currentValue > 0 ? ("+", 1) : ("", 2);
        var value = a_attrib.currentValue.ToString("0.##", Locale.Culture);
        m_text.Value = $"<sprite name=ATTRIBUTE_{name}> {sign}{value}";
        m_text.Color = m_deltaColors.GetSafe(color);
        m_hintText.Value = Locale.GetText($"SID_ATTRIBUTE_{name}_NAME");
        Owner.SetActive(true);
    }

    /// <summary>Plays in real time, since an item can be upgraded over the paused result of a wave.</summary>
    public void PlayDeltaVFX(AttributeModifier a_mf)
    {
        m_deltaVFX.Play(a_mf);
        m_currentSequence?.Stop();
        m_currentSequence = new Sequence(this)
            .Then(m_text.TweenColor(m_colors.GetSafe(1), FLASH_DURATION))
            .With(m_text.Transform.DODefaultPunchScale(0.5f, FLASH_DURATION)!)
            .Then(m_text.TweenColor(m_colors.GetSafe(0), FLASH_DURATION))
            .InRealTime();
    }

    protected override void OnButtonClick()
    {
        CancelCalls(ToggleOffHint);
        m_hint.Show(true);
        CallAfter(HINT_TIME, ToggleOffHint);
    }

    private void ToggleOffHint() => m_hint.Hide(false);
}
