namespace Vantor;

/// <summary>The change that rises from an attribute's line after an upgrade.</summary>
public class UIAttributeDeltaVFX : Component
{
    public required Text m_text;

    /// <summary>The local height at the start, and at the end.</summary>
    public Vector2 m_startEndPos;

    public Vector2 m_startEndScale = Vector2.One;
    public float m_duration = 1;

    private Tween? m_playingSequence;

    public void Play(AttributeModifier a_mf)
    {
        m_playingSequence?.Stop();
        m_text.Alpha = 1;
        var sign = a_mf.type == AttributeModifier.EModifierType.ADD ? "+" : "x";
        m_text.Value = sign + a_mf.value.ToString(Locale.Culture);
        Transform.LocalPosition = Transform.LocalPosition with { Y = m_startEndPos.X };
        Transform.LocalScale = new Vector3(m_startEndScale.X);
        Owner.SetActive(true);

        // The punch comes after the scaling, so that it swells on top of it.
        m_playingSequence = new Sequence(Transform)
            .Then(Transform.TweenLocalY(m_startEndPos.Y, m_duration))
            .With(Transform.TweenScale(m_startEndScale.Y, m_duration))
            .With(Transform.Pop())
            .With(m_text.TweenAlpha(0, m_duration / 2).WithDelay(m_duration / 2))
            .InRealTime()
            .OnComplete(() => Owner.SetActive(false));
    }

    // A panel closed in mid-flight must not show the stranded text when it opens again.
    protected override void OnDisable()
    {
        Transform.StopTweens();
        m_text.Alpha = 0;
    }
}
