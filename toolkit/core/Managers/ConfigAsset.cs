using System.Text.Json.Serialization;

namespace Kitwright;

/// <summary>Authored data with an index. It is enabled once: when it has been read from JSON, or else at its first use.</summary>
public abstract class ConfigAsset : IJsonOnDeserialized
{
    private bool m_isEnabled;

    public void Enable()
    {
        if (!m_isEnabled)
        {
            m_isEnabled = true;
            OnEnable();
        }
    }

    void IJsonOnDeserialized.OnDeserialized() => Enable();

    /// <summary>Builds the index and reports what is wrong with the data.</summary>
    protected abstract void OnEnable();
}
