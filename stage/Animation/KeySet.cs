using System.Runtime.CompilerServices;

namespace Stage;

/// <summary>
/// A set of parameter keys held inside its animator. An animator tests its flags and triggers for every transition in every
/// frame, and a few keys read where the animator already is cost nothing more; the rare keys beyond those go to a set.
/// </summary>
internal struct KeySet
{
    private const int Held = 4;

    private HeldKeys _held;
    private int _heldCount;
    private HashSet<int>? _more;

    public readonly bool Contains(int key)
    {
        for (var i = 0; i < _heldCount; i++)
        {
            if (_held[i] == key)
            {
                return true;
            }
        }

        return _more?.Contains(key) == true;
    }

    /// <returns>Whether the key was not in the set before.</returns>
    public bool Add(int key)
    {
        if (Contains(key))
        {
            return false;
        }

        if (_heldCount < Held)
        {
            _held[_heldCount++] = key;
        }
        else
        {
            (_more ??= []).Add(key);
        }

        return true;
    }

    /// <returns>Whether the key was in the set.</returns>
    public bool Remove(int key)
    {
        for (var i = 0; i < _heldCount; i++)
        {
            if (_held[i] == key)
            {
                _held[i] = _held[--_heldCount];
                return true;
            }
        }

        return _more?.Remove(key) == true;
    }

    public void Clear()
    {
        _heldCount = 0;
        _more?.Clear();
    }

    [InlineArray(Held)]
    private struct HeldKeys
    {
        private int _first;
    }
}
