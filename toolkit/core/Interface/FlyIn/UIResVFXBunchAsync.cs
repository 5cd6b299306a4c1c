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
        var hasLast = false;
        try
        {
            for (var i = 0; i < count; i++)
            {
                SceneObject icon;
                try
                {
                    icon = await Assets.Instantiate(m_iconTemplatePath, Transform, LifetimeToken);
                }
                catch (AssetException)
                {
                    // Logged where it failed; the other icons still fly.
                    continue;
                }

                hasLast = i == count - 1;
                icon.Transform.Position = a_startPos;
                icon.Transform.LocalScale = new Vector3(a_scale);
                icon.Require<Image>().LoadSpriteAsync(a_iconPath);
                icon.Require<UIResVFXAsync>().SetDistort(i, a_destination, hasLast ? Owner : null, null);
            }
        }
        finally
        {
            // Without a last icon, nothing else would remove the bunch: it goes once the icons that it has are down.
            if (!hasLast && !IsDestroyed)
            {
                RemoveWhenLanded().Forget();
            }
        }
    }

    private async Task RemoveWhenLanded()
    {
        await Tasks.Until(
            () => !Owner.GetAllInChildren<UIResVFXAsync>().Exists(static a_icon => !a_icon.IsDestroyed), LifetimeToken);
        Owner.CustomDestroy();
    }
}
