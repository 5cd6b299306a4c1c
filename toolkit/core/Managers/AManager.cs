namespace Kitwright;

/// <summary>The base of a manager: one live instance for each <typeparamref name="T"/>, made on first use.</summary>
public abstract class AManager<T> : Component where T : AManager<T>
{
    protected static T? m_instance;

    private bool m_initialized;

    static AManager() => ProcessState.OnReset(() =>
    {
        m_instance = null;
        e_onInitComplete = null;
    });

    public delegate void InitComplete();

    /// <summary>Raised after <see cref="Init"/>, before the instance is published.</summary>
    public static event InitComplete? e_onInitComplete;

    /// <summary>The live instance; when there is none, a bare one is made on a new object.</summary>
    public static T I => m_instance.Exists()
        ? m_instance
        : m_instance = new SceneObject(typeof(T).Name).Place().Add(Activator.CreateInstance<T>());

    public static bool Exist => m_instance.Exists();

    /// <summary>The live instance, if there is one. Unlike <see cref="I"/> it never makes one.</summary>
    protected static T? Live => Exist ? m_instance : null;

    /// <summary>True keeps the manager's object across scene loads.</summary>
    protected virtual bool DontDOnLoad => false;

    /// <summary>Destroys the manager's object. <see cref="Exist"/> is false at once, even if the object goes later.</summary>
    public static void Destroy(bool a_immediate = false)
    {
        if (m_instance.Exists())
        {
            if (a_immediate)
            {
                m_instance.Owner.DestroyNow();
            }
            else
            {
                m_instance.Owner.Destroy();
            }
        }

        m_instance = null;
    }

    /// <summary>Also runs for a duplicate, which was never initialised.</summary>
    protected virtual void OnDestroyRoutine()
    {
    }

    /// <summary>Runs once, before the instance is published: reading <see cref="I"/> here would make a second one.</summary>
    protected virtual void Init()
    {
    }

    protected override void OnCreate()
    {
        if (!m_instance.Exists())
        {
            InitOnce();
            m_instance = (T)this;
        }
        else if (m_instance != this)
        {
            Owner.Destroy();
            Log.Error("Two singletons at a time!", m_instance.Owner);
        }
    }

    protected override void OnDestroy()
    {
        OnDestroyRoutine();

        // Left in place, it would keep its whole scene in memory.
        if (m_instance == this)
        {
            m_instance = null;
        }
    }

    private void InitOnce()
    {
        if (m_initialized)
        {
            return;
        }

        if (DontDOnLoad)
        {
            Owner.KeepAcrossScenes();
        }

        Init();
        m_initialized = true;
        e_onInitComplete?.Invoke();
    }
}
