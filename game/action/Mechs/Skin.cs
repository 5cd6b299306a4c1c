namespace Vantor;

/// <summary>Colours parts of a model by swapping their palette texture.</summary>
public class Skin : Component
{
    public const string MAIN_TEX = Material.BaseMapName;
    public const string EMISSION_MAP = Material.EmissionMapName;

    private const int GREY_MATERIAL = 0;

    public required IReadOnlyList<MeshRenderer> m_meshRenderers;

    /// <summary>Indexed by <see cref="ESkin"/>.</summary>
    public required IReadOnlyList<Texture> m_skinTextures;

    public enum ESkin
    {
        RED,
        GREEN,
        BLUE,
        YELLOW,
        PINK,
        BLACK,
        COUNT,
    }

    /// <summary>A skin that the model has no texture for changes nothing.</summary>
    public void SetSkin(ESkin a_skin)
    {
        if (m_skinTextures.ElementAtOrDefault((int)a_skin) is not { } texture)
        {
            return;
        }

        foreach (var renderer in m_meshRenderers)
        {
            renderer.Material = renderer.Material.WithMap(MAIN_TEX, texture).WithMap(EMISSION_MAP, texture);
        }
    }

    public void SetGreyMaterial()
    {
        if (TheObjectPool.GetMaterial(GREY_MATERIAL) is not { } grey)
        {
            return;
        }

        foreach (var renderer in m_meshRenderers)
        {
            renderer.Material = grey;
        }
    }
}
