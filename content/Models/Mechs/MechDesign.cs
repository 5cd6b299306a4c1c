namespace Vantor.Content;

/// <summary>What one kind of mech is made of. It stands on y = 0, faces +z and is measured in hundredths of a unit.</summary>
internal sealed record MechDesign
{
    public required Mesh Hull { get; init => field = value.Inked(); }

    public required Gait Gait { get; init; }

    /// <summary>It turns about the y axis, and carries the weapons.</summary>
    public required MechPart Turret { get; init; }

    public required MechPart[] Weapons { get; init; }

    public required Vector3 Muzzle { get; init; }

    /// <summary>The radius of its shadow.</summary>
    public required float Footprint { get; init; }

    /// <summary>The top of its turret.</summary>
    public float Height =>
        field > 0 ? field : field = Turret.Joint.Y + Turret.Mesh.Vertices.ToArray().Max(vertex => vertex.Position.Y);

    /// <summary>A melee mech winds up before its blow lands; any other recoils after its shot.</summary>
    public bool IsMelee { get; init; }

    public float FlashSize { get; init; } = 22;

    /// <summary>Degrees by which the muzzle points above the horizon.</summary>
    public float Elevation { get; init; }
}

/// <summary>How a chassis moves: its limbs, the seconds of one cycle, and how far the body bobs.</summary>
internal sealed record Gait(MechPart[] Limbs, float Seconds, float Bob)
{
    /// <summary>How far the body rises and sinks at rest.</summary>
    public float Breath { get; init; } = 1;
}

/// <summary>A piece that moves on its own, about a joint, by a stroke that runs from -1 to 1.</summary>
internal sealed class MechPart(MeshBuilder shapes, Vector3 joint)
{
    /// <summary>With the joint as its origin.</summary>
    public Mesh Mesh { get; } = About(joint, shapes.Build().Inked());

    public Vector3 Joint => joint;

    /// <summary>How far it has moved at a full stroke.</summary>
    public Vector3 Shift { get; init; }

    /// <summary>How far it has turned at a full stroke. A positive x dips its front.</summary>
    public Vector3 Turn { get; init; }

    /// <summary>How high a limb is raised on its way forwards.</summary>
    public float Lift { get; init; }

    /// <summary>Degrees that it rolls in each cycle.</summary>
    public float Spin { get; init; }

    /// <summary>The share of a cycle by which it follows the others.</summary>
    public float Lag { get; init; }

    private static Mesh About(Vector3 joint, Mesh mesh) => new(
        Array.ConvertAll(mesh.Vertices.ToArray(), vertex => vertex with { Position = vertex.Position - joint }),
        mesh.Indices.ToArray());
}
