namespace Kitwright;

/// <summary>The attributes of one object, by id. Listeners hear of every change; what is handed out is a copy.</summary>
public class AttributeSet : Component
{
    private readonly Dictionary<int, Attribute> m_attribs = [];

    public delegate void OnPreAttributeChange(ref AttributeModifier a_mf);

    /// <param name="a_mf">All-zero when the attribute was just added or replaced.</param>
    public delegate void OnAttributeChange(Attribute a_attrib, AttributeModifier a_mf);

    /// <summary>Listeners may rewrite the modifier before it is applied.</summary>
    public event OnPreAttributeChange? e_onPreAttributeChange;

    public event OnAttributeChange? e_onAttributeChange;

    /// <summary>Replaces all attributes. The old ones go without events.</summary>
    public void AddAttributes(IReadOnlyList<Attribute>? a_list)
    {
        if (a_list.IsNullOrEmpty())
        {
            Log.Error("Bad attributes list parameter!", Owner);
            return;
        }

        m_attribs.Clear();
        for (var i = 0; i < a_list.Count; i++)
        {
            if (!AddAttribute(a_list[i]))
            {
                Log.Error($"Unable to add attribute {a_list[i].id} -> skip...");
            }
        }
    }

    public bool AddAttribute(Attribute a_attrib)
    {
        if (HasAttribute(a_attrib.id))
        {
            Log.Error($"Already has attribute: {a_attrib.id}");
            return false;
        }

        return SetAttribute(a_attrib);
    }

    /// <summary>Replaces or adds.</summary>
    public bool SetAttribute(Attribute a_attrib)
    {
        if (!a_attrib.IsValid())
        {
            return false;
        }

        Store(a_attrib, default);
        return true;
    }

    /// <summary>Raises no event.</summary>
    public bool RemoveAttribute(int a_id) => m_attribs.Remove(a_id);

    public bool HasAttribute(int a_id) => m_attribs.ContainsKey(a_id);

    /// <summary>All-zero when the set lacks it.</summary>
    public Attribute GetAttribute(int a_id) => m_attribs.GetValueOrDefault(a_id);

    public float GetAttributeValue(int a_id) => GetAttribute(a_id).currentValue;

    public bool ApplyAttributeModifier(AttributeModifier a_mf) => Apply(a_mf, a_toMaxValue: false);

    public bool ApplyAttributeMaxValueModifier(AttributeModifier a_mf) => Apply(a_mf, a_toMaxValue: true);

    private bool Apply(AttributeModifier a_mf, bool a_toMaxValue)
    {
        if (!a_mf.IsValid())
        {
            return false;
        }

        if (!m_attribs.TryGetValue(a_mf.attribute, out var attribute))
        {
            Log.Error($"There is not atribute in set: {a_mf.attribute}", Owner);
            return false;
        }

        e_onPreAttributeChange?.Invoke(ref a_mf);
        var isApplied = a_toMaxValue ? attribute.ApplyAttributeMaxValueMF(a_mf) : attribute.ApplyAttributeMF(a_mf);
        if (isApplied)
        {
            Store(attribute, a_mf);
        }

        return isApplied;
    }

    private void Store(Attribute a_attrib, AttributeModifier a_cause)
    {
        m_attribs[a_attrib.id] = a_attrib;
        e_onAttributeChange?.Invoke(a_attrib, a_cause);
    }
}
