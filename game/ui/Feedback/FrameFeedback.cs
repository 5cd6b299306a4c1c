namespace Vantor;

/// <summary>
/// Holds the hit sparks and floating numbers asked for in a frame until its own update, which runs ahead of theirs, and
/// takes them from their pools then: the physics reports its contacts before the updates begin. A full pool gives its
/// oldest copy to each new request, so of more requests in a frame than a pool holds, the first would be taken and given
/// back before they were ever drawn, and a large fight brings far more hits a step than the pools hold. Only the last
/// requests, as many as the pool holds, are taken, in their order: the same requests are shown, each where it would have
/// been, though which copy shows which, and so the order in which overlapping ones are drawn, may differ. Asked for after
/// its update, while the world is suspended, or of a pool that does not take back its oldest, a copy is taken at once.
/// Sparks and numbers are looks alone, so holding them never changes a fight.
/// </summary>
public class FrameFeedback : Component
{
    private static FrameFeedback? m_live;

    private readonly LastRequests<Vector3> m_hits = new(TakeHit);
    private readonly LastRequests<(Vector3 Position, DeltaScoreVisual.ShowData Data)> m_numbers = new(TakeNumber);

    /// <summary>The last frame whose updates have begun, or in which the feedback woke: requests in it pass straight on.</summary>
    private long m_openFrame = -1;

    static FrameFeedback() => ProcessState.OnReset(() => m_live = null);

    public static void Hit(Vector3 a_position)
    {
        if (Holding(Constants.VFX.HIT) is ({ } feedback, var room))
        {
            feedback.m_hits.Add(a_position, room);
        }
        else
        {
            TakeHit(a_position);
        }
    }

    public static void Number(Vector3 a_position, DeltaScoreVisual.ShowData a_data)
    {
        if (Holding(Constants.VFX.DELTA_SCORE) is ({ } feedback, var room))
        {
            feedback.m_numbers.Add((a_position, a_data), room);
        }
        else
        {
            TakeNumber((a_position, a_data));
        }
    }

    protected override void OnEnable()
    {
        m_live = this;
        m_openFrame = Time.Frame;
    }

    protected override void OnDisable()
    {
        Release();
        if (m_live == this)
        {
            m_live = null;
        }
    }

    protected override void OnUpdate()
    {
        // Open first, so that whatever a taking asks for in turn is taken at once.
        m_openFrame = Time.Frame;
        Release();
    }

    /// <summary>The live feedback and the room of the pool, until the feedback's update in the frame; else none.</summary>
    private static (FrameFeedback Feedback, int Room)? Holding(string a_tag) =>
        m_live is { IsActiveAndEnabled: true } feedback && feedback.m_openFrame != Time.Frame && !World.IsSuspended
        && TheObjectPool.ReusingSize(a_tag) is > 0 and var room
            ? (feedback, room)
            : null;

    private static void TakeHit(Vector3 a_position) => TheObjectPool.Get(Constants.VFX.HIT, a_position, Quaternion.Identity);

    private static void TakeNumber((Vector3 Position, DeltaScoreVisual.ShowData Data) a_number) =>
        TheObjectPool.Get(Constants.VFX.DELTA_SCORE, a_number.Position, Quaternion.Identity)
            ?.Get<DeltaScoreVisual>()?.Show(a_number.Data);

    private void Release()
    {
        m_hits.Release();
        m_numbers.Release();
    }

    /// <summary>The last requests, as many as there is room for, in a ring that a frame's requests go round.</summary>
    private sealed class LastRequests<T>(Action<T> a_take)
    {
        private T[] m_ring = [];
        private int m_count;

        /// <summary>Holds the request; the oldest held, when there is no room for it, is dropped.</summary>
        public void Add(T a_request, int a_room)
        {
            if (m_ring.Length != a_room)
            {
                // A pool's size is set as it is built, so this is the first request, or the first of another scene's pool.
                Release();
                m_ring = new T[a_room];
            }

            m_ring[m_count++ % a_room] = a_request;
        }

        public void Release()
        {
            var (count, ring) = (m_count, m_ring);
            m_count = 0;
            for (var i = Math.Max(0, count - ring.Length); i < count; i++)
            {
                a_take(ring[i % ring.Length]);
            }

            // What a number shows would otherwise stay held until its slot is next written.
            Array.Clear(ring);
        }
    }
}
