/*
 * Shows attributes as lines created from a template and kept in m_entries. Refresh hides every
 * line, then finds or creates one for each wanted attribute, and the line's own Refresh fills it
 * and shows it again.
 */
namespace Vantor;

/// <summary>
/// A list of attribute lines. Lines are reused, so they keep the order in which their attributes first appeared.
/// </summary>
public class UIAttributeList : Component
{
    public required Template m_attribPrefab;

    /// <summary>Empty shows every attribute.</summary>
    public List<Constants.EAttributes> m_showOnly = [];

    private readonly List<UIAttribute> m_entries = [];

    public void Refresh(List<Attribute>? a_attributes, bool a_coloredWithSign)
    {
        DisableAllEntries();
        foreach (var attribute in a_attributes ?? [])
        {
            if (m_showOnly.Count == 0 || m_showOnly.Contains((Constants.EAttributes)attribute.id))
            {
                GetUIEntry(attribute.id, true)?.Refresh(attribute, a_coloredWithSign);
            }
        }
    }

    /// <summary>
    /// Creates no lines, so a change to an attribute that has none is skipped.
    /// </summary>
    public void PlayDeltaVFX(List<AttributeModifier>? a_deltas) =>
        a_deltas?.ForEach(a_delta => GetUIEntry(a_delta.attribute, false)?.PlayDeltaVFX(a_delta));

    public UIAttribute? GetUIEntry(int a_id, bool a_createNew)
    {
        var entry = m_entries.Find(a_entry => a_entry.AttributeId == a_id);
        if (entry is null && a_createNew)
        {
            entry = m_attribPrefab.Create<UIAttribute>(Transform);
            // The line learns its attribute's id only in its own Refresh, so a caller that creates
            // one must refresh it before the next lookup.
            m_entries.Add(entry);
        }

        return entry;
    }

    public void DisableAllEntries() => m_entries.ForEach(a_entry => a_entry.Owner.SetActive(false));
}
