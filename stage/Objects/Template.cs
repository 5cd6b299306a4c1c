namespace Stage;

/// <summary>Builds a whole tree with every field set. The tree is inert until it is placed.</summary>
public delegate SceneObject Template();

public static class Templates
{
    /// <summary>Builds and places a copy that keeps its authored local placement.</summary>
    public static SceneObject Instantiate(this Template template, Transform? parent = null) => template().Place(parent);

    /// <summary>Builds a copy and places it at a world position and rotation, both set before its components wake.</summary>
    public static SceneObject Instantiate(this Template template, Vector3 position, Quaternion rotation, Transform? parent = null)
    {
        var copy = template();
        copy.Transform.Attach(parent);
        copy.Transform.Position = position;
        copy.Transform.Rotation = rotation;
        return copy.Place(parent);
    }
}
