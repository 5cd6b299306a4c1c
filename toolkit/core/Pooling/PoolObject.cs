namespace Kitwright;

/// <summary>Marks a template that can be pooled, and ties each copy to its pool.</summary>
public class PoolObject : Component
{
    /// <summary>Empty on an object outside any pool.</summary>
    public string poolTag = "";
    public int poolId;

    /// <summary>Seconds of game time from the scene's load to the last activation.</summary>
    public float activationTime;

    /// <summary>When above 0, the object returns to its pool this many seconds after each activation.</summary>
    public float lifetime = -1;

    private float m_timer;

    /// <summary>Rises with each taking from the pool, and so also orders objects that were taken in one frame.</summary>
    internal long TakingNumber { get; set; }

    public void Init(string a_tag, int a_id) => (poolTag, poolId) = (a_tag, a_id);

    public override string ToString() => $"{poolTag} {poolId} Time: {activationTime}";

    protected override void OnEnable() => (m_timer, activationTime) = (0, Time.SinceSceneLoad);

    protected override void OnUpdate()
    {
        if (lifetime > 0 && (m_timer += Time.Delta) >= lifetime)
        {
            m_timer = 0;
            Owner.PoolDestroy();
        }
    }
}
