namespace Vantor;

/// <summary>
/// A tutorial's overlay: the pointer, and one blocker for each step, which leaves only the step's targets reachable.
/// </summary>
public abstract class AUITutorial : Component
{
    /// <summary>Below this share of the screen's height, a hand that points upwards would hang behind the banner.</summary>
    private const float LOW_TARGET_SHARE = 0.17f;

    private const float FROM_ABOVE_ANGLE = 130;

    /// <summary>Beyond this share of the screen's width, a hand that points from the lower right would leave the screen.</summary>
    private const float RIGHT_TARGET_SHARE = 0.75f;

    private const float FROM_LEFT_ANGLE = -90;

    public required Transform m_pointer;

    /// <summary>Child i is the blocker of step i. Each carries a <see cref="UITutorialBlocker"/> and a button.</summary>
    public Transform? m_raycastBlockersParent;

    public float m_clickDuration = 1;

    private List<UITutorialBlocker> m_raycastBlockers = [];
    private UITutorialBlocker? m_currentBlocker;
    private Tween? m_clickSequence;
    private Transform? m_pointerTarget;

    public static void OnRaycastBlockerClick() => UIGeneral.ShowNotificationPopup(Constants.SID.COMPLETE_TUTORIAL_FIRST);

    public void ToggleRaycastBlockerForStep(int a_step)
    {
        m_currentBlocker = m_raycastBlockers.GetSafe(a_step);
        m_raycastBlockers.ForEach(a_blocker => a_blocker.Owner.SetActive(a_blocker == m_currentBlocker));
        if (m_currentBlocker is null)
        {
            Log.Error($"Unable to find raycast blocker object for tutorial step: {GetStepName(a_step)}");
        }
    }

    /// <summary>Opens the current blocker over a widget, wherever it moves, for as long as it is shown.</summary>
    public void AddHole(RectTransform a_target) =>
        m_currentBlocker?.AddHole(() => a_target.Owner.IsActive ? a_target.WorldBounds : null);

    /// <summary>Opens the current blocker over an object of the scene, given the size to leave free in world units.</summary>
    public void AddHole(Transform a_target, Vector2 a_size) => m_currentBlocker?.AddHole(() =>
    {
        var corner = ToScreen(a_target.Position - (a_size / 2).WithZ(0)).XY();
        return new Rect(corner, ToScreen(a_target.Position + (a_size / 2).WithZ(0)).XY() - corner);
    });

    public static Vector3 ToScreen(Vector3 a_worldPosition) =>
        Camera.Main?.WorldToScreen(a_worldPosition).XY().WithZ(0) ?? default;

    public void ToggleClickPointer(bool a_on, Vector3 a_position)
    {
        ResetPointer(a_on, a_position);
        if (a_on)
        {
            m_clickSequence = CreateClickPunch().Looping();
        }
    }

    /// <summary>Shows the click pointer on a widget and keeps it there, also while the widget slides or pops in.</summary>
    public void PointAt(Transform a_target)
    {
        ToggleClickPointer(true, a_target.Position);
        m_pointerTarget = a_target;
        OnLateUpdate();
    }

    protected abstract string GetStepName(int a_step);

    /// <summary>One beat of the click pointer.</summary>
    protected abstract Tween CreateClickPunch();

    protected virtual void ResetPointer(bool a_on, Vector3 a_position)
    {
        m_clickSequence?.Stop();
        m_pointerTarget = null;
        m_pointer.StopTweens();
        m_pointer.Owner.SetActive(a_on);
        m_pointer.LocalScale = Vector3.One;
        PlacePointer(a_position);
    }

    protected override void OnCreate()
    {
        m_raycastBlockers = m_raycastBlockersParent?.GetInDirectChildren<UITutorialBlocker>() ?? [];
        m_raycastBlockers.ForEach(a_blocker => a_blocker.Require<Button>().Clicked += OnRaycastBlockerClick);
    }

    protected override void OnLateUpdate()
    {
        if (m_pointerTarget.Exists())
        {
            m_pointer.Owner.SetActive(m_pointerTarget.Owner.IsActive);
            PlacePointer(m_pointerTarget.Position);
        }
    }

    /// <summary>Turns the hand so that it stays on the screen at each of the positions where it will point.</summary>
    protected void TurnPointerFor(params ReadOnlySpan<Vector3> a_positions)
    {
        var angle = 0f;
        foreach (var position in a_positions)
        {
            angle = position.Y < LOW_TARGET_SHARE * Screen.Height ? FROM_ABOVE_ANGLE
                : position.X > RIGHT_TARGET_SHARE * Screen.Width && angle == 0 ? FROM_LEFT_ANGLE
                : angle;
        }

        m_pointer.LocalAngles = new Vector3(0, 0, angle);
    }

    private void PlacePointer(Vector3 a_position)
    {
        m_pointer.Position = a_position;
        TurnPointerFor(a_position);
    }
}
