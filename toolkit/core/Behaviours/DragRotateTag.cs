namespace Kitwright;

/// <summary>Turns a model by dragging on this element, lets it coast, and reports taps and fast spins.</summary>
public class DragRotateTag : Component, IPressHandler
{
    private const float POINTER_DEPTH = 10;
    private const float COASTING = 0.9f;
    private const float SPEED_DIVISOR = 3;
    private const float SPIN_MEMORY_SECONDS = 2;

    /// <summary>Called for a tap on the model.</summary>
    public Action? OnPointerUpEvent;
    public SceneObject? HeroVisual;
    public Vector3 RotationAxis = Vector3.UnitY;

    /// <summary>Counts every press on the element as a press on the model.</summary>
    public bool bUseCanvasRaycater;

    /// <summary>The squared distance from the press, in world units, beyond which the gesture is a drag.</summary>
    public float ROTATE_THRESHOLD = 1;
    public float RotationSpeed = 10;
    public float FastRotationThreshold = 3500;

    private Camera? m_cam;
    // Zero until the first frame of a press has seeded it.
    private Vector3 m_prevMousePos;
    private Vector3 m_deltaPos;
    private Vector3 m_clickPos;
    private bool m_bRaycastHit;
    private bool m_bMoved;
    private bool m_bPointerDown;
    private float m_cummulativeDeltaPosX;
    private float m_lastRotationTime;

    public event Action? e_onFastRotation;

    private Vector3 PointerPoint =>
        m_cam.Exists() ? m_cam.ScreenToWorld(Pointer.Position.WithZ(POINTER_DEPTH)) with { Z = 0 } : default;

    public void SetHeroVisual(SceneObject? a_go)
    {
        HeroVisual = a_go;
        m_cam = m_cam.Exists() ? m_cam : Camera.Main;
    }

    public void OnPress(PointerEvent a_pointer)
    {
        // A miss stops the spin, but leaves the hold as it was.
        m_bRaycastHit = bUseCanvasRaycater || IsOverModel(a_pointer.Position);
        m_bPointerDown |= m_bRaycastHit;
        (m_deltaPos, m_prevMousePos, m_clickPos) = (Vector3.Zero, Vector3.Zero, PointerPoint);
    }

    public void OnRelease(PointerEvent a_pointer)
    {
        var isTap = m_bPointerDown && !m_bMoved;
        m_bPointerDown = false;
        if (isTap)
        {
            OnPointerUpEvent?.Invoke();
        }
    }

    protected override void OnCreate() => m_cam = Camera.Main;

    protected override void OnDisable() => m_bPointerDown = false;

    protected override void OnUpdate()
    {
        if (m_bPointerDown)
        {
            FollowPointer();
        }
        else
        {
            m_bMoved = false;
            m_deltaPos.X *= COASTING;
        }

        if (m_bRaycastHit && !m_deltaPos.X.IsNear(0) && HeroVisual.Exists())
        {
            HeroVisual.Transform.Turn(m_deltaPos.X * RotationAxis);
        }
        else
        {
            m_deltaPos = Vector3.Zero;
        }
    }

    private bool IsOverModel(Vector2 a_screenPosition) =>
        Camera.Main is { } camera && Physics3D.Raycast(camera.RayThrough(a_screenPosition)) is { } hit
        && hit.Collider.Owner == HeroVisual;

    private void FollowPointer()
    {
        var (point, previous) = (PointerPoint, m_prevMousePos);
        m_prevMousePos = point;
        if (previous == Vector3.Zero)
        {
            return;
        }

        m_deltaPos = (previous - point) * RotationSpeed / SPEED_DIVISOR;
        if (!m_bMoved)
        {
            DetectDrag(Vector3.DistanceSquared(m_clickPos, point));
        }
    }

    private void DetectDrag(float a_distanceSquared)
    {
        if (Time.SinceSceneLoad - m_lastRotationTime > SPIN_MEMORY_SECONDS)
        {
            m_cummulativeDeltaPosX = 0;
        }
        else if ((m_cummulativeDeltaPosX += a_distanceSquared) >= FastRotationThreshold)
        {
            m_cummulativeDeltaPosX = 0;
            e_onFastRotation?.Invoke();
        }

        m_bMoved = a_distanceSquared > ROTATE_THRESHOLD;
        if (m_bMoved)
        {
            m_lastRotationTime = Time.SinceSceneLoad;
        }
        else
        {
            m_deltaPos = Vector3.Zero;
        }
    }
}
