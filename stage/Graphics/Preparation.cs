using System.Reflection;
using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using System.Runtime.Intrinsics;

namespace Stage;

/// <summary>
/// What the loaded scene may draw before it first draws it, kept until the next scene load for the device to ready before the
/// first frame that shows it, and to hold for as long as the scene may still show it. Preparing a tree also compiles the code
/// of its kinds of component, which would otherwise be compiled in the frame in which the first of each wakes.
/// </summary>
public static class Preparation
{
    private static readonly List<(Mesh Mesh, Material Material)> KeptMeshes = [];
    private static readonly List<ParticleEffect> KeptParticles = [];
    private static readonly HashSet<object> Known = [];

    /// <summary>Compiled code stays for the life of the process.</summary>
    private static readonly HashSet<Type> Compiled = [];

    private const BindingFlags Declared =
        BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.Instance | BindingFlags.Static | BindingFlags.DeclaredOnly;

    static Preparation() => ProcessState.OnReset(Forget);

    /// <summary>Each mesh with each material that it is drawn with, in the order in which they were prepared.</summary>
    public static ReadOnlySpan<(Mesh Mesh, Material Material)> Meshes => CollectionsMarshal.AsSpan(KeptMeshes);

    public static ReadOnlySpan<ParticleEffect> Particles => CollectionsMarshal.AsSpan(KeptParticles);

    /// <summary>Keeps what a built tree draws its meshes and particles with, inactive parts included.</summary>
    /// <param name="copy">Built from a template and never placed, so that nothing in it has woken.</param>
    public static void Prepare(SceneObject copy)
    {
        foreach (var part in copy.GetAllInChildren<MeshRenderer>())
        {
            Prepare(part.Mesh, part.Material);
        }

        foreach (var system in copy.GetAllInChildren<ParticleSystem>())
        {
            Keep(system.Effect, KeptParticles);
        }

        foreach (var component in copy.GetAllInChildren<Component>())
        {
            Compile(component.GetType());
        }
    }

    /// <summary>Keeps a look that a part takes on later, such as the flash of a hit.</summary>
    public static void Prepare(Mesh mesh, Material material) => Keep((mesh, material), KeptMeshes);

    /// <summary>A scene load starts afresh: the next scene prepares what it needs.</summary>
    internal static void Forget()
    {
        KeptMeshes.Clear();
        KeptParticles.Clear();
        Known.Clear();
    }

    /// <summary>
    /// Compiles the code of a kind of component, with its bases and the types nested in it (its routines, tasks and
    /// lambdas), which would otherwise be compiled on the frame in which the first of its kind wakes.
    /// </summary>
    private static void Compile(Type type)
    {
        for (var kind = type; kind is not null && Compiled.Add(kind); kind = kind.BaseType)
        {
            if (kind.ContainsGenericParameters)
            {
                continue;
            }

            foreach (var method in kind.GetMethods(Declared))
            {
                Compile(method);
            }

            foreach (var constructor in kind.GetConstructors(Declared))
            {
                Compile(constructor);
            }

            foreach (var nested in kind.GetNestedTypes(BindingFlags.Public | BindingFlags.NonPublic))
            {
                Compile(nested);
            }
        }
    }

    /// <summary>
    /// Runs the runtime's vectorised sine and cosine once over angles small and large. They compile their parts as each is
    /// first reached, and the optimised form of a turn by angles, which the runtime makes seconds into a scene, reaches a
    /// wider form of them than its first version did: run here, their compiling happens before the first frame, not in one.
    /// </summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    internal static float CompileTurns()
    {
        var (small, _) = Vector128.SinCos(Vector128.Create(0.1f, -0.2f, 0.3f, 0));
        var (_, large) = Vector128.SinCos(Vector128.Create(2, -300, 1e6f, 0.1f));
        return Vector128.ToScalar(small + large) + Quaternion.CreateFromYawPitchRoll(0.1f, 2, 300).W;
    }

    private static void Compile(MethodBase method)
    {
        if (method.IsAbstract || method.ContainsGenericParameters)
        {
            return;
        }

        try
        {
            RuntimeHelpers.PrepareMethod(method.MethodHandle);
        }
        catch (Exception exception) when (exception is ArgumentException or NotSupportedException or BadImageFormatException)
        {
            // Some code cannot be compiled ahead of its call, such as that of a native method; it is compiled when called.
        }
    }

    private static void Keep<T>(T item, List<T> kept)
        where T : notnull
    {
        if (Known.Add(item))
        {
            kept.Add(item);
        }
    }
}
