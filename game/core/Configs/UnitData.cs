/*
 * Describes one unit and reads its attributes and payload. InitMethod parses the payload when the
 * table is indexed; before that GetPayloadData gives null, as it does for an empty or unknown key.
 * Damage, health and the power index are worked out from the attribute list at each call.
 */
namespace Vantor;

/// <summary>A unit or a commander as authored.</summary>
public class UnitData : IConfigSimpleEntry
{
    public string id = "";
    public List<Attribute> attributes = [];

    /// <summary>Its "VISUAL" pair names the model, and its "PROJECTILE" pair what the unit fires.</summary>
    public string payload = "";

    private Dictionary<string, string>? m_payloadTable;

    public UnitData()
    {
    }

    public UnitData(UnitData? a_other)
    {
        if (a_other is null)
        {
            return;
        }

        id = a_other.id;
        attributes = [.. a_other.attributes];
        payload = a_other.payload;
        // Copied as well, so that the copy answers payload lookups without InitMethod.
        m_payloadTable = a_other.m_payloadTable?.ToDictionary();
    }

    public string GetId() => id;

    public void InitMethod() => m_payloadTable = Payloads.Parse(payload);

    public string? GetPayloadData(string? a_key) => string.IsNullOrEmpty(a_key) ? null : m_payloadTable?.GetValueOrDefault(a_key);

    public float GetAttributeValue(int a_id) => attributes.GetAttributeFromList(a_id).currentValue;

    public float GetEffectiveDamage() => attributes.GetEffectiveDamage();

    public float GetEffectiveHealth() => attributes.GetEffectiveHealth();

    /// <summary>
    /// As a product it grows fourfold when both factors double, and is zero when either is zero.
    /// </summary>
    public float GetPowerIndex() => GetEffectiveDamage() * GetEffectiveHealth();
}
