namespace Kitwright;

/// <summary>A table of <see cref="BigNum"/> counters by id.</summary>
public class BigNumStore
{
    private Dictionary<string, BigNum>? m_data;

    public delegate void OnBigNumChange(BigNum a_current, BigNum a_delta);

    public event OnBigNumChange? e_onBigNumChange;

    /// <summary>The stored number, or else a new zero that is not stored.</summary>
    public BigNum Get(string a_id) => m_data.Find(a_id) ?? new BigNum { id = a_id };

    public bool Add(BigNum? a_addMe)
    {
        if (string.IsNullOrEmpty(a_addMe?.id))
        {
            return false;
        }

        m_data ??= [];
        var stored = m_data[a_addMe.id] = Get(a_addMe.id);
        stored.amount += a_addMe.amount;
        e_onBigNumChange?.Invoke(stored, a_addMe);
        return true;
    }

    /// <summary>The stored number may fall below 0; ask <see cref="Has"/> first.</summary>
    public bool Remove(BigNum? a_removeMe)
    {
        if (string.IsNullOrEmpty(a_removeMe?.id) || m_data is null)
        {
            return false;
        }

        if (!m_data.TryGetValue(a_removeMe.id, out var stored))
        {
            Log.Error("Unable remove BigNum -> there is no such number!");
            return false;
        }

        stored.amount -= a_removeMe.amount;
        e_onBigNumChange?.Invoke(stored, a_removeMe);
        return true;
    }

    public bool Has(BigNum? a_num) => a_num is not null && m_data.Find(a_num.id)?.amount >= a_num.amount;
}
