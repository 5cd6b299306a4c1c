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

    private Camera? Cam;
    // Zero until the first frame of a press has seeded it.
    private Vector3 PrevMousePos;
    private Vector3 DeltaPos;
    private Vector3 ClickPos;
    private bool bRaycastHit;
    private bool bMoved;
    private bool bPointerDown;
    private float CummulativeDeltaPosX;
    private float LastRotationTime;

    public event Action? EventOnFastRotation;

    private Vector3 PointerPoint =>
        Cam.Exists() ? Cam.ScreenToWorld(Pointer.Position.WithZ(POINTER_DEPTH)) with { Z = 0 } : default;

    public void SetHeroVisual(SceneObject? a_go)
    {
        HeroVisual = a_go;
        Cam = Cam.Exists() ? Cam : Camera.Main;
    }

    public void OnPress(PointerEvent a_pointer)
    {
        // A miss stops the spin, but leaves the hold as it was.
        bRaycastHit = bUseCanvasRaycater || IsOverModel(a_pointer.Position);
        bPointerDown |= bRaycastHit;
        (DeltaPos, PrevMousePos, ClickPos) = (Vector3.Zero, Vector3.Zero, PointerPoint);
    }

    public void OnRelease(PointerEvent a_pointer)
    {
        var isTap = bPointerDown && !bMoved;
        bPointerDown = false;
        if (isTap)
        {
            OnPointerUpEvent?.Invoke();
        }
    }

    protected override void OnCreate() => Cam = Camera.Main;

    protected override void OnDisable() => bPointerDown = false;

    protected override void OnUpdate()
    {
        if (bPointerDown)
        {
            FollowPointer();
        }
        else
        {
            bMoved = false;
            DeltaPos.X *= COASTING;
        }

        if (bRaycastHit && !DeltaPos.X.IsNear(0) && HeroVisual.Exists())
        {
            HeroVisual.Transform.Turn(DeltaPos.X * RotationAxis);
        }
        else
        {
            DeltaPos = Vector3.Zero;
        }
    }

    private bool IsOverModel(Vector2 a_screenPosition) =>
        Camera.Main is { } camera && Physics3D.Raycast(camera.RayThrough(a_screenPosition)) is { } hit
        && hit.Collider.Owner == HeroVisual;

    private void FollowPointer()
    {
        var (point, previous) = (PointerPoint, PrevMousePos);
        PrevMousePos = point;
        if (previous == Vector3.Zero)
        {
            return;
        }

        DeltaPos = (previous - point) * RotationSpeed / SPEED_DIVISOR;
        if (!bMoved)
        {
            DetectDrag(Vector3.DistanceSquared(ClickPos, point));
        }
    }

    private void DetectDrag(float a_distanceSquared)
    {
        if (Time.SinceSceneLoad - LastRotationTime > SPIN_MEMORY_SECONDS)
        {
            CummulativeDeltaPosX = 0;
        }
        else if ((CummulativeDeltaPosX += a_distanceSquared) >= FastRotationThreshold)
        {
            CummulativeDeltaPosX = 0;
            EventOnFastRotation?.Invoke();
        }

        bMoved = a_distanceSquared > ROTATE_THRESHOLD;
        if (bMoved)
        {
            LastRotationTime = Time.SinceSceneLoad;
        }
        else
        {
            DeltaPos = Vector3.Zero;
        }
    }
}
