/*
 * Follows the game mode's state between BeginPlay and EndPlay, raises the priority of the camera
 * that belongs to it and recomputes that camera's size from its aspect. Shakes are separate from
 * this: a routine keeps the noise component enabled for a time, and m_shake remembers it so that
 * two never overlap.
 */
using System.Collections;

namespace Vantor;

/// <summary>Picks the camera of the current phase, fits it to the screen and shakes it.</summary>
public class ActionCameraController : Component
{
    private const int LIVE_PRIORITY = 100;

    public required Camera m_camera;
    public required VirtualCamera m_constructorCamera;
    public required VirtualCamera m_combatCamera;
    public float m_baseConstructorOrthoSize = 3.5f;
    /// <summary>
    /// The fall in aspect that adds one unit to the size, so it must not be zero. At aspect 0.55
    /// the size is 3.5 + 0.45 / 0.15 = 6.5; at aspect 1 it is the base size, and a wider view goes
    /// below that.
    /// </summary>
    public float m_constructorAspectStep = 0.15f;
    public float m_baseCombatOrthoSize = 4;
    public float m_combatAspectStep = 0.2f;
    public required CameraNoise m_shakeComp;

    private Routine? m_shake;

    public void BeginPlay()
    {
        ActionGameMode.ToggleSubsToStateChange(true, ToggleProperCameraForActiveState);
        // Takes up a state that was entered before this subscription.
        if (ActionGameMode.Ready is { } mode)
        {
            ToggleProperCameraForActiveState(mode.CurrentState);
        }
    }

    public void EndPlay() => ActionGameMode.ToggleSubsToStateChange(false, ToggleProperCameraForActiveState);

    public void ToggleProperCameraForActiveState(ActionGameMode.EState a_state)
    {
        m_constructorCamera.Priority = a_state == ActionGameMode.EState.CONSTRUCTOR ? LIVE_PRIORITY : 0;
        m_combatCamera.Priority = a_state == ActionGameMode.EState.COMBAT ? LIVE_PRIORITY : 0;
        if (a_state == ActionGameMode.EState.COMBAT)
        {
            RefreshCameraOrthographicSize(m_combatCamera, m_baseCombatOrthoSize, m_combatAspectStep);
        }
        else
        {
            // States other than combat also land here, though the constructor camera gets its
            // priority only in CONSTRUCTOR.
            RefreshCameraOrthographicSize(m_constructorCamera, m_baseConstructorOrthoSize, m_constructorAspectStep);
        }
    }

    /// <summary>The narrower the screen, the more the camera sees in height, so that the machine's width still fits.</summary>
    public void RefreshCameraOrthographicSize(VirtualCamera a_camera, float a_baseOrthoSize, float a_aspectStep) =>
        a_camera.Size = a_baseOrthoSize + (1 - a_camera.Aspect) / a_aspectStep;

    /// <summary>Shakes for something that happens on screen.</summary>
    public void ShakeRequest(Vector3 a_pos, float a_duration)
    {
        if (m_camera.IsOnScreen(a_pos, 0, 0))
        {
            Shake(a_duration);
        }
    }

    /// <summary>Ignored while a shake is running.</summary>
    public void Shake(float a_duration)
    {
        // A request during a shake is dropped, neither queued nor added to the time left.
        if (m_shake is not { IsRunning: true })
        {
            m_shake = StartRoutine(ShakeRoutine(a_duration));
        }
    }

    private IEnumerator ShakeRoutine(float a_duration)
    {
        // Counts down in whole frames: 0.5 seconds at 0.2 a frame lasts three frames. A duration
        // of zero or less skips the loop and just leaves the noise off.
        for (var remaining = a_duration; remaining > 0; remaining -= Time.Delta)
        {
            m_shakeComp.Enabled = true;
            yield return null;
        }

        m_shakeComp.Enabled = false;
    }
}
