namespace Kitwright;

/// <summary>A burst of reward icons that fly to a counter. It removes itself when the last one has landed.</summary>
public class UIResVFXBunchAsync : Component
{
    private const int MOST_ICONS = 12;
    private const int ICONS_WITHOUT_ITEM = 10;

    /// <summary>The address of a template with a <see cref="UIResVFXAsync"/> and an image.</summary>
    public required string m_iconTemplatePath;

    /// <summary>Makes an icon for each unit of the item. The task ends when the last has been made, not when it lands.</summary>
    /// <param name="a_iconPath">The address of the icons' sprite.</param>
    /// <param name="a_startPos">In the world.</param>
    public async Task Init(Item? a_item, string a_iconPath, Transform? a_destination, Vector3 a_startPos, float a_scale = 1)
    {
        var count = Math.Min(a_item?.amount ?? ICONS_WITHOUT_ITEM, MOST_ICONS);
        var made = 0;
        try
        {
            for (; made < count; made++)
            {
                var icon = await Assets.Instantiate(m_iconTemplatePath, Transform, LifetimeToken);
                icon.Transform.Position = a_startPos;
                icon.Transform.LocalScale = new Vector3(a_scale);
                icon.Require<Image>().LoadSpriteAsync(a_iconPath);
                icon.Require<UIResVFXAsync>().SetDistort(made, a_destination, made == count - 1 ? Owner : null, null);
            }
        }
        finally
        {
            // Without a last icon, nothing else would remove the bunch.
            if (count <= 0 || made < count)
            {
                Owner.CustomDestroy();
            }
        }
    }
}
