using System.Runtime.InteropServices;

namespace Stage;

/// <summary>Something that cameras draw while it is enabled.</summary>
public abstract class Visual : Component
{
    private static readonly List<Visual> Shown = [];

    private int _index;

    static Visual() => ProcessState.OnReset(Shown.Clear);

    public static ReadOnlySpan<Visual> All => CollectionsMarshal.AsSpan(Shown);

    /// <summary>The layer that cameras select it by: that of the top of its tree, so a loaded model joins its holder's.</summary>
    public int Layer => Transform.Root.Owner.Layer;

    protected override void OnEnable()
    {
        _index = Shown.Count;
        Shown.Add(this);
    }

    protected override void OnDisable()
    {
        var last = Shown[^1];
        (Shown[_index], last._index) = (last, _index);
        Shown.RemoveAt(Shown.Count - 1);
    }
}

public sealed class MeshRenderer(Mesh mesh, Material material) : Visual
{
    public Mesh Mesh { get; set; } = mesh;

    public Material Material { get; set; } = material;

    /// <summary>Multiplies the material's colour for this renderer alone, without costing a draw call.</summary>
    public Color Tint { get; set; } = Color.White;
}
