namespace Vantor;

/// <summary>
/// Holds the hit sparks and floating numbers asked for before a frame's updates begin, which is when the physics reports its
/// contacts, and takes them from their pools as its own update runs, ahead of theirs. A full pool gives its oldest copy to
/// each new request, so of more requests in a frame than a pool holds, the first would be taken and given back before they
/// were ever drawn: a step of a fight of 800 units brings about ninety hits, against pools of fourteen sparks and nine
/// numbers. Only the last requests, as many as the pool holds, are taken, in their order, which leaves the pool showing what
/// all of them would have left. Asked for at any other time, or of a pool that does not take back its oldest, a copy is
/// taken at once. Sparks and numbers are looks alone, so holding them never changes a fight.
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
        Release();
        m_openFrame = Time.Frame;
    }

    /// <summary>The live feedback and the room of the pool, while the frame's updates have not begun; else none.</summary>
    private static (FrameFeedback Feedback, int Room)? Holding(string a_tag) =>
        m_live is { IsActiveAndEnabled: true } feedback && feedback.m_openFrame != Time.Frame
        && TheObjectPool.ReusesBeyond(a_tag) is > 0 and var room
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
        }
    }
}
