namespace Vantor;

/// <summary>Shows one of its children, drawn anew each time it is enabled.</summary>
public class VFX_Explosion : Component
{
    private readonly List<SceneObject> m_childObjects = [];

    protected override void OnCreate()
    {
        foreach (var child in Transform.Children)
        {
            m_childObjects.Add(child.Owner);
        }
    }

    protected override void OnEnable() => m_childObjects.Random()?.SetActive(true);

    protected override void OnDisable() => m_childObjects.ForEach(static a_child => a_child.SetActive(false));
}
