namespace Kitwright;

public partial class TheObjectPool
{
    /// <summary>One pool at run time. Each copy is either inactive in the queue, or in use in the slot of its id.</summary>
    public class GOPool
    {
        private readonly string m_tag;
        private readonly IReadOnlyList<Template> m_templates;
        private readonly Pool.EResizePolicy m_resize;
        private readonly Queue<PoolObject> m_availableObjects = [];
        private readonly Transform? m_poolTransform;
        private PoolObject?[] m_objectsInUse = [];

        /// <summary>
        /// Each taking in turn, oldest first, so that the oldest copy in use is found without weighing every copy: a full pool
        /// of hit markers gives one up at every hit. A taking is over once its copy has come back, gone or been taken again.
        /// </summary>
        private readonly Queue<(PoolObject Taken, long Number)> m_takingsInTurn = [];
        private int m_lastInstantiatedTemplateIndex;
        private long m_takings;

        /// <summary>Without templates, a size or a tag, the pool holds nothing and never hands anything out.</summary>
        public GOPool(
            string a_tag, IReadOnlyList<Template>? a_templatesToSet, int a_size, Pool.EResizePolicy a_resize, Transform a_parent)
        {
            m_tag = a_tag;
            m_templates = a_templatesToSet ?? [];
            if (m_templates.Count == 0 || a_size <= 0 || string.IsNullOrEmpty(a_tag))
            {
                return;
            }

            m_resize = a_resize;
            m_objectsInUse = new PoolObject?[a_size];
            m_poolTransform = new SceneObject(a_tag).Place(a_parent).Transform;
            for (var id = 0; id < a_size; id++)
            {
                InitNewObject(id);
            }
        }

        public Pool.EResizePolicy Resize => m_resize;

        /// <summary>The slots for copies, waiting or in use.</summary>
        public int Size => m_objectsInUse.Length;

        public bool HasAvailableObjects()
        {
            // A waiting copy may have been destroyed from outside.
            while (m_availableObjects.TryPeek(out var first) && !first.Exists())
            {
                m_availableObjects.Dequeue();
            }

            return m_availableObjects.Count > 0;
        }

        /// <summary>The number of objects under the pool's holder.</summary>
        public int Count() => m_poolTransform is null ? 0 : m_poolTransform.Children.Length;

        public SceneObject? Get(Vector3 a_pos, Quaternion a_rot, bool a_setPosAndRot = true)
        {
            if (!HasAvailableObjects() && m_resize == Pool.EResizePolicy.REUSE)
            {
                ReuseTheOldestObject();
            }
            else if (!HasAvailableObjects() && m_resize == Pool.EResizePolicy.GROW)
            {
                InitNewObject(m_objectsInUse.Length);
                ResizeObjectsInGameArray(m_objectsInUse.Length + 1);
            }

            return GetAvailableObject(a_pos, a_rot, a_setPosAndRot);
        }

        public SceneObject? GetAvailableObject(Vector3 a_pos, Quaternion a_rot, bool a_setPosAndRot = true)
        {
            if (!HasAvailableObjects())
            {
                return null;
            }

            var taken = m_availableObjects.Dequeue();
            if (a_setPosAndRot)
            {
                (taken.Transform.Position, taken.Transform.Rotation) = (a_pos, a_rot);
            }

            taken.TakingNumber = ++m_takings;
            m_objectsInUse[taken.poolId] = taken;
            NoteTaking(taken);
            taken.Owner.SetActive(true);
            taken.Get<IPoolObject>()?.PoolBeginPlay();
            return taken.Owner;
        }

        /// <summary>Does nothing for an object that is not in use, so returning one twice is harmless.</summary>
        public void SetBack(PoolObject a_object)
        {
            if (RemoveObjectFromUse(a_object.poolId) is { } returned)
            {
                Retire(returned);
                returned.Transform.SetParent(m_poolTransform);
            }
        }

        public void SetActive(PoolObject? a_object, bool a_on)
        {
            if (a_object.Exists())
            {
                InUse(a_object.poolId)?.Owner.SetActive(a_on);
            }
        }

        public PoolObject? RemoveObjectFromUse(int a_poolId)
        {
            if (a_poolId < 0 || a_poolId >= m_objectsInUse.Length)
            {
                Log.Error($"[ERROR] ObjectsInUse Capacity is nit proper! PoolID: {a_poolId} Capacity: {m_objectsInUse.Length}");
                return null;
            }

            var removed = InUse(a_poolId);
            m_objectsInUse[a_poolId] = null;
            return removed;
        }

        /// <summary>Takes an object away from its user, and leaves it under the parent that it has.</summary>
        public void ForceRemoveObjectFromUse(int a_index)
        {
            if (InUse(a_index) is not { } removed)
            {
                Log.Error($"[ERROR] RemoveObjectFromUse:( {m_tag} {a_index}");
                return;
            }

            m_objectsInUse[a_index] = null;
            Retire(removed);
        }

        public void ReuseTheOldestObject()
        {
            while (m_takingsInTurn.TryPeek(out var first) && !IsCurrent(first))
            {
                m_takingsInTurn.Dequeue();
            }

            ForceRemoveObjectFromUse(m_takingsInTurn.TryDequeue(out var oldest) ? oldest.Taken.poolId : -1);
        }

        /// <summary>The copy is placed inactive, so it makes no sound and no contact before it is first taken.</summary>
        public void InitNewObject(int a_id)
        {
            var index = m_lastInstantiatedTemplateIndex % Math.Max(1, m_templates.Count);
            m_lastInstantiatedTemplateIndex = index + 1;
            if (m_templates.GetSafe(index)?.Invoke() is not { } copy)
            {
                Log.Error("[ERROR] Error while adding objects to the pool!");
            }
            else if (copy.Get<PoolObject>() is { } marker)
            {
                marker.Init(m_tag, a_id);
                copy.Inactive().Place(m_poolTransform);
                m_availableObjects.Enqueue(marker);
            }
            else
            {
                copy.Place();
            }
        }

        public void ResizeObjectsInGameArray(int a_newSize)
        {
            if (a_newSize <= m_objectsInUse.Length)
            {
                Log.Error("[ERROR] Unable to shrink Array! You may implement it if you want!");
                return;
            }

            Array.Resize(ref m_objectsInUse, a_newSize);
        }

        /// <summary>Destroys every copy, waiting or in use.</summary>
        public void Clear()
        {
            foreach (var copy in m_objectsInUse.Concat(m_availableObjects))
            {
                copy?.Owner.Destroy();
            }
        }

        private void NoteTaking(PoolObject a_taken)
        {
            // Takings that are over stay in the line until they reach its head; whenever they outnumber the copies, they go.
            if (m_takingsInTurn.Count >= 2 * m_objectsInUse.Length + 8)
            {
                for (var left = m_takingsInTurn.Count; left > 0; left--)
                {
                    if (m_takingsInTurn.Dequeue() is var taking && IsCurrent(taking))
                    {
                        m_takingsInTurn.Enqueue(taking);
                    }
                }
            }

            m_takingsInTurn.Enqueue((a_taken, a_taken.TakingNumber));
        }

        private bool IsCurrent((PoolObject Taken, long Number) a_taking) =>
            a_taking.Taken.TakingNumber == a_taking.Number && InUse(a_taking.Taken.poolId) == a_taking.Taken;

        private PoolObject? InUse(int a_poolId) => m_objectsInUse.GetSafe(a_poolId) is { IsDestroyed: false } used ? used : null;

        private void Retire(PoolObject a_object)
        {
            a_object.Get<IPoolObject>()?.PoolEndPlay();
            a_object.Owner.SetActive(false);
            m_availableObjects.Enqueue(a_object);
        }
    }
}
