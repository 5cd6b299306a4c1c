namespace Vantor;

/// <summary>Dims and blocks the screen, but for holes that follow their targets. It lifts while the player uses one.</summary>
public class UITutorialBlocker : Component, IPressHandler
{
    /// <summary>How much of the dimming stays during a drag, so that the player sees what is being carried.</summary>
    private const float LIFTED_SHARE = 0.3f;

    private const float FADE_SPEED = 10;

    public required Shade m_shade;

    private readonly List<Func<Rect?>> m_areas = [];
    private float m_fullAlpha;
    private bool m_isPressed;

    /// <param name="a_area">The part of the screen to leave open; none closes the hole for the moment.</param>
    public void AddHole(Func<Rect?> a_area)
    {
        m_areas.Add(a_area);
        m_shade.Holes.Add(SceneObject.Element("Hole").Place(Transform).Rect);
        PlaceHoles();
    }

    public void OnPress(PointerEvent a_pointer) => m_isPressed = true;

    public void OnRelease(PointerEvent a_pointer) => m_isPressed = false;

    protected override void OnCreate() => m_fullAlpha = m_shade.Alpha;

    protected override void OnEnable() => m_shade.Alpha = m_fullAlpha * LIFTED_SHARE;

    protected override void OnLateUpdate()
    {
        var alpha = m_fullAlpha * (Pointer.IsDown && !m_isPressed ? LIFTED_SHARE : 1);
        m_shade.Alpha = float.Lerp(alpha, m_shade.Alpha, MathF.Exp(-FADE_SPEED * Time.RealDelta));
        PlaceHoles();
    }

    private void PlaceHoles()
    {
        for (var i = 0; i < m_areas.Count; i++)
        {
            var (hole, area) = (m_shade.Holes[i], m_areas[i]());
            hole.Owner.SetActive(area is not null);
            if (area is { } open)
            {
                hole.Position = open.Center.WithZ(0);
                hole.Size = open.Size / Transform.WorldScale.XY();
            }
        }
    }
}
