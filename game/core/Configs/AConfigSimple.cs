namespace Vantor;

/// <summary>An authored list of records, found by id. The record type must have a copy constructor.</summary>
public abstract class AConfigSimple<T> : ConfigAsset
    where T : class, IConfigSimpleEntry
{
    public List<T>? data;

    private Dictionary<string, T>? m_dataTable;

    /// <summary>The table's own record, or a copy that belongs to the caller.</summary>
    public T? Get(string? a_id, bool a_copy)
    {
        Enable();
        var record = a_id is null ? null : m_dataTable?.GetValueOrDefault(a_id);
        return a_copy && record is not null ? (T?)Activator.CreateInstance(typeof(T), record) : record;
    }

    /// <summary>Indexes the records. A repeated id or payload key stops the indexing; earlier records stay available.</summary>
    protected override void OnEnable()
    {
        if (data is null)
        {
            return;
        }

        m_dataTable = [];
        foreach (var record in data)
        {
            try
            {
                record.InitMethod();
                m_dataTable.Add(record.GetId(), record);
            }
            catch (ArgumentException exception)
            {
                Log.Error($"Indexing stopped at the record {record.GetId()}: {exception.Message}", GetType().Name);
                return;
            }
        }
    }
}
