namespace Vantor.Content;

/// <summary>Authoring words for the short-lived things of a fight. Each returns its object.</summary>
internal static class ActionAuthoring
{
    /// <summary>Plays a sound as the object appears.</summary>
    public static SceneObject Sounding(this SceneObject owner, string soundId) =>
        owner.With(new PlayAudio { onEnableSound = soundId });

    public static SceneObject Lasting(this SceneObject owner, float seconds) => owner.With(new Lifetime { lifetime = seconds });

    /// <summary>Removes the object after a time that nobody else can change.</summary>
    public static SceneObject Expiring(this SceneObject owner, float seconds) => owner.With(new Timeout(seconds, owner.Destroy));

    /// <summary>Shakes the camera as the object appears.</summary>
    public static SceneObject Shaking(this SceneObject owner, float seconds) =>
        owner.With(new ActionCameraShakeTrigger { m_duration = seconds });

    /// <summary>Keeps the object hidden until the game shows it, and hides it again some time later.</summary>
    public static SceneObject Flashing(this SceneObject owner, float seconds) =>
        owner.With(new Timeout(seconds, () => owner.SetActive(false))).Inactive();

    /// <summary>Senses units in an area for some time; the object's looks may linger for longer.</summary>
    public static SceneObject Sensing(this SceneObject owner, Collider2D area, float seconds) =>
        owner.With(new TeamTag()).With(area).With(new Timeout(seconds, () => area.Enabled = false));

    private sealed class Timeout(float seconds, Action expire) : Component
    {
        protected override void OnEnable() => CallAfter(seconds, expire);

        protected override void OnDisable() => CancelCalls();
    }
}
