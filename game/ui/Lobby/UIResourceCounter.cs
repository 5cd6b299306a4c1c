namespace Vantor;

/// <summary>A currency's icon and amount.</summary>
public class UIResourceCounter : Component
{
    public required Text m_text;

    /// <summary>Where gained currency flies to.</summary>
    public Transform TextTransform => m_text.Transform;

    public void Refresh(Item? a_item) => VantorStatics.SetItemText(m_text, a_item);
}
