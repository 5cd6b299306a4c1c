using System.Collections;

namespace Vantor;

public partial class ActionGameMode
{
    /// <summary>Where the templates are that a fight places: the models of units, their shots, the strikes and the effects.</summary>
    private static readonly string[] FIGHT_FOLDERS =
    [
        Constants.Path.UNIT_VISUALS_FOLDER, Constants.Path.PROJECTILES_FOLDER, Constants.Path.ACTION_SUPPORT_ITEMS_FOLDER,
        Constants.Path.VFX_FOLDER,
    ];

    /// <summary>So many are built in a frame, which keeps the loader moving.</summary>
    private const int PREPARED_PER_FRAME = 12;

    /// <summary>
    /// Builds once, behind the loader, the level's battlefield and all that a fight may place, with every look that its parts
    /// can take on, so that neither the first frame of the level nor the first unit, shot, strike, wreck and explosion of a
    /// kind costs more than the next frame does, and what building them leaves behind is collected before the loader lifts.
    /// Ends a frame after the last, in which the device readies what they draw.
    /// </summary>
    private IEnumerator PrepareFight()
    {
        var environment = $"{Constants.Path.ACTION_ENVIRONMENT_VISUAL_FOLDER}{CurrentLevelData.environmentId}.prefab";
        Template[] templates =
        [
            Combat.m_unitPrefab, Combat.m_unitCommanderPrefab,
            .. Assets.Catalog.Addresses
                .Where(a_address => a_address == environment || Array.Exists(FIGHT_FOLDERS, a_address.StartsWith))
                .Select(Assets.Catalog.Find<Template>).OfType<Template>(),
        ];
        for (var i = 0; i < templates.Length; i++)
        {
            TryToPrepare(templates[i]);
            if (i % PREPARED_PER_FRAME == PREPARED_PER_FRAME - 1)
            {
                yield return null;
            }
        }

        yield return null;
    }

    /// <summary>Preparing only saves time later: a template that fails here must not keep the level behind its loader.</summary>
    private static void TryToPrepare(Template a_template)
    {
        try
        {
            Prepare(a_template);
        }
        catch (Exception exception)
        {
            Log.Exception(exception);
        }
    }

    private static void Prepare(Template a_template)
    {
        var copy = a_template();
        Preparation.Prepare(copy);
        foreach (var skin in copy.GetAllInChildren<Skin>())
        {
            foreach (var renderer in skin.m_meshRenderers)
            {
                foreach (var texture in skin.m_skinTextures)
                {
                    var skinned = renderer.Material.WithMap(Skin.MAIN_TEX, texture).WithMap(Skin.EMISSION_MAP, texture);
                    Preparation.Prepare(renderer.Mesh, skinned);
                }
            }
        }

        foreach (var blink in copy.GetAllInChildren<Blink>())
        {
            foreach (var renderer in blink.Owner.GetAllInChildren<MeshRenderer>())
            {
                Preparation.Prepare(renderer.Mesh, blink.m_blinkMaterial);
            }
        }

        foreach (var wreck in copy.GetAllInChildren<SetMaterialOnAttributeReachZero>())
        {
            foreach (var renderer in wreck.m_renderers)
            {
                Preparation.Prepare(renderer.Mesh, wreck.m_setMaterial);
            }
        }
    }
}
