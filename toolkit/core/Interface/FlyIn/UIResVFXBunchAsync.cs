namespace Kitwright;

/// <summary>A burst of reward icons that fly to a counter. It removes itself when the last one has landed.</summary>
public class UIResVFXBunchAsync : Component
{
    private const int MOST_ICONS = 12;
    private const int ICONS_WITHOUT_ITEM = 10;

    /// <summary>The address of a template with a <see cref="UIResVFXAsync"/> and an image.</summary>
    public required string m_iconTemplatePath;

    /// <summary>Makes an icon for each unit of the item. The task ends when the last has been made, not when it lands.</summary>
    /// <param name="IconPath">The address of the icons' sprite.</param>
    /// <param name="StartPos">In the world.</param>
    public async Task Init(Item? Item, string IconPath, Transform? Destination, Vector3 StartPos, float Scale = 1)
    {
        var count = Math.Min(Item?.amount ?? ICONS_WITHOUT_ITEM, MOST_ICONS);
        var made = 0;
        try
        {
            for (; made < count; made++)
            {
                var icon = await Assets.Instantiate(m_iconTemplatePath, Transform, LifetimeToken);
                icon.Transform.Position = StartPos;
                icon.Transform.LocalScale = new Vector3(Scale);
                icon.Require<Image>().LoadSpriteAsync(IconPath);
                icon.Require<UIResVFXAsync>().SetDistort(made, Destination, made == count - 1 ? Owner : null, null);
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
