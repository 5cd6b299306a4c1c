namespace Zelmori;

/// <summary>The one live component of a manager type, kept across scene loads.</summary>
internal sealed class SingletonSlot<T>
    where T : Component, new()
{
    private T? m_instance;

    public SingletonSlot() => ProcessState.OnReset(() => m_instance = null);

    public T? Live => m_instance.Exists() ? m_instance : null;

    public T GetOrCreate(string a_missingError)
    {
        if (Live is { } instance)
        {
            return instance;
        }

        Log.Error(a_missingError);
        return new SceneObject(typeof(T).Name).Place().Add(new T());
    }

    /// <summary>Makes a new component the singleton; a second one loses its object.</summary>
    public bool Claim(T a_newcomer, string a_duplicateError)
    {
        if (Live is not null)
        {
            a_newcomer.Owner.Destroy();
            Log.Error(a_duplicateError);
            return false;
        }

        m_instance = a_newcomer;
        a_newcomer.Owner.KeepAcrossScenes();
        return true;
    }

    public void Destroy(bool a_immediate)
    {
        if (a_immediate)
        {
            Live?.Owner.DestroyNow();
        }
        else
        {
            Live?.Owner.Destroy();
        }

        m_instance = null;
    }
}
