namespace Kitwright;

/// <summary>A scene's pools of ready-made objects, by tag. Without a manager in the scene, nothing is handed out.</summary>
public partial class TheObjectPool : AManager<TheObjectPool>
{
    public List<Pool> m_pools = [];

    /// <summary>Objects of the scene that can be asked for by name.</summary>
    public List<SceneObject> m_sceneObjects = [];
    public List<Material> m_materials = [];

    private readonly Dictionary<string, GOPool> m_poolsTable = [];
    private readonly Dictionary<string, SceneObject> m_scenObjTable = [];
    private Camera? m_cam;

    /// <summary>Takes an object from a pool and activates it; none when the pool has nothing to give.</summary>
    public static SceneObject? Get(string? a_tag, Vector3 a_pos, Quaternion a_rot, bool a_setPosAndRot = true) =>
        a_tag.NotNulAndEmpty() ? Live?.RequirePool(a_tag)?.Get(a_pos, a_rot, a_setPosAndRot) : null;

    /// <inheritdoc cref="Get(string, Vector3, Quaternion, bool)"/>
    public static SceneObject? Get(string? a_tag, bool a_setPosAndRot = true) =>
        Get(a_tag, Vector3.Zero, Quaternion.Identity, a_setPosAndRot);

    /// <summary>Takes an effect only if its position is on screen.</summary>
    public static SceneObject? PlayVFX(string a_id, Vector3 a_pos, Quaternion a_rot) =>
        Live?.m_cam is { IsDestroyed: false } camera && camera.IsOnScreen(a_pos) ? Get(a_id, a_pos, a_rot) : null;

    public static bool Has(string? a_tag) => Live?.m_poolsTable.Find(a_tag) is not null;

    /// <summary>
    /// How many copies a pool that takes back its oldest for a new taking holds in use at most: of more takings in a row,
    /// only this many last ones are still in use after them. None for a pool that grows or gives nothing, or for no pool.
    /// </summary>
    public static int ReusingSize(string? a_tag) =>
        Live?.m_poolsTable.Find(a_tag) is { Resize: Pool.EResizePolicy.REUSE } pool ? pool.Size : 0;

    public static void PutBack(PoolObject? a_object)
    {
        if (Live is not { } manager)
        {
            Log.Error("[ERROR] Trying to Put Back object to Pool -> But there is no TheObjectPool exists.");
        }
        else if (!a_object.Exists())
        {
            Log.Error("[ERROR] Trying to return NULL Object to the pool!");
        }
        else
        {
            manager.RequirePool(a_object.poolTag)?.SetBack(a_object);
        }
    }

    /// <summary>Switches an object that is in use, without returning it.</summary>
    public static void SetActive(string? a_tag, PoolObject? a_object, bool a_on) =>
        Live?.m_poolsTable.Find(a_tag)?.SetActive(a_object, a_on);

    public static Material? GetMaterial(int a_index) =>
        Live?.m_materials is { } materials && a_index >= 0 && a_index < materials.Count ? materials[a_index] : null;

    public static SceneObject? GetSceneObject(string? a_tag) => Live?.m_scenObjTable.Find(a_tag);

    public static Transform? GetTransform() => Live?.Transform;

    /// <summary>Adds a description tagged with the template's name. It does not build the pool.</summary>
    public static void Add(Template? a_go, int a_amount, Pool.EResizePolicy a_resize)
    {
        if (Live is { } manager && Describe(a_go, a_amount, a_resize) is { } pool
            && !manager.m_pools.Exists(a_other => a_other.tag == pool.tag))
        {
            manager.m_pools.Add(pool);
        }
    }

    /// <summary>Builds a pool tagged with the template's name at once.</summary>
    public static void RuntimeAdd(Template? a_go, int a_amount, Pool.EResizePolicy a_resize) =>
        Live?.InitPool(Describe(a_go, a_amount, a_resize));

    protected override void Init()
    {
        m_sceneObjects.ForEach(a_sceneObject => m_scenObjTable.TryAdd(a_sceneObject.Name, a_sceneObject));
        m_pools.ForEach(InitPool);
        m_cam = Camera.Main;
        if (m_cam is null)
        {
            Log.Error("Unable to find main Camera on the scene!", Owner);
        }
    }

    private static Pool? Describe(Template? a_template, int a_size, Pool.EResizePolicy a_resize) =>
        a_template is null
            ? null
            : new Pool { tag = a_template().Name, templates = [a_template], size = a_size, resize = a_resize };

    private void InitPool(Pool? a_pool)
    {
        if (a_pool is null)
        {
            return;
        }

        if (a_pool.templates is [var first, ..] && first().Get<PoolObject>() is null)
        {
            Log.Error("[ERROR] Missing PoolObject component! " + a_pool.tag);
        }
        else if (!m_poolsTable.ContainsKey(a_pool.tag))
        {
            m_poolsTable[a_pool.tag] = new GOPool(a_pool.tag, a_pool.templates, a_pool.size, a_pool.resize, Transform);
        }
    }

    private GOPool? RequirePool(string a_tag)
    {
        if (!m_poolsTable.TryGetValue(a_tag, out var pool))
        {
            Log.Error($"{Owner} [ERROR] Unable to Find Pool with TAG: {a_tag}");
        }

        return pool;
    }
}
