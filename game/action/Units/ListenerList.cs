using System.Buffers;

namespace Vantor;

/// <summary>
/// Backs an event that hundreds join and leave all the time, where a multicast delegate would be copied at every change.
/// As with a delegate, those who listen when it is raised are called in the order in which they joined.
/// </summary>
internal sealed class ListenerList<T>
{
    private readonly List<Action<T>> m_listeners = [];

    public void Add(Action<T> a_listener) => m_listeners.Add(a_listener);

    /// <summary>The very delegate that joined is found without comparing each; an equal one, made anew, is found all the same.</summary>
    public void Remove(Action<T> a_listener)
    {
        if (!m_listeners.RemoveSame(a_listener))
        {
            m_listeners.Remove(a_listener);
        }
    }

    public void Raise(T a_argument)
    {
        var count = m_listeners.Count;
        var snapshot = ArrayPool<Action<T>>.Shared.Rent(count);
        m_listeners.CopyTo(snapshot);
        for (var i = 0; i < count; i++)
        {
            snapshot[i](a_argument);
        }

        ArrayPool<Action<T>>.Shared.Return(snapshot, clearArray: true);
    }
}
