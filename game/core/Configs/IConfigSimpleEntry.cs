namespace Vantor;

/// <summary>A record of a configuration table.</summary>
public interface IConfigSimpleEntry
{
    /// <summary>The record's key in its table.</summary>
    string GetId();

    /// <summary>Prepares derived data, once, when the table is indexed.</summary>
    void InitMethod();
}
