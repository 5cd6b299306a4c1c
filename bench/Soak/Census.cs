/*
 * Walks the object graph by reflection and answers with named figures. Count starts from the
 * static fields of the types in the layers' assemblies, then empties a queue: FollowContents opens
 * each object and Reach queues what it finds there. Objects and subscriptions are tallied from
 * that one walk, so each walk needs a new instance.
 */
using System.Reflection;
using Vantor.Content;
using Zelmori;

namespace Vantor.Bench;

/// <summary>Counts what the running game holds on to, by following every reference from its static fields.</summary>
internal sealed class Census
{
    private const BindingFlags Declared = BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

    /// <summary>
    /// One type stands for its whole assembly, whose types are all scanned.
    /// </summary>
    private static readonly Type[] Layers =
        [typeof(World), typeof(Persistence), typeof(AdsManager), typeof(GameInstance), typeof(GameContent)];

    /// <summary>
    /// Compared by reference, so that two equal records still count as two objects.
    /// </summary>
    private readonly HashSet<object> _seen = new(ReferenceEqualityComparer.Instance);
    private readonly Queue<object> _pending = [];
    private int _subscriptions;

    public static Dictionary<string, double> Take()
    {
        var figures = new Census().Count();
        figures["tweens"] = Tweens.Count;
        figures["managed_mb"] = GC.GetTotalMemory(forceFullCollection: true) / 1e6;
        return figures;
    }

    /// <summary>
    /// Reflection does not show a base's private fields on the derived type, so each level is read
    /// by itself.
    /// </summary>
    private static IEnumerable<Type> WithBases(Type? type) => type is null ? [] : [type, .. WithBases(type.BaseType)];

    private Dictionary<string, double> Count()
    {
        // A generic type has statics only once it is closed, which here means as somebody's base.
        var types = Layers.SelectMany(layer => layer.Assembly.GetTypes()).SelectMany(WithBases).Distinct();
        // Without the Distinct above, a base shared by three types would have its static listeners
        // counted three times.
        foreach (var type in types.Where(type => !type.ContainsGenericParameters))
        {
            FollowFields(type, owner: null);
        }

        while (_pending.TryDequeue(out var next))
        {
            FollowContents(next);
        }

        return new()
        {
            ["live_objects"] = _seen.OfType<SceneObject>().Count(held => held.Exists()),
            ["destroyed_objects_held"] = _seen.OfType<SceneObject>().Count(held => !held.Exists()),
            ["subscriptions"] = _subscriptions,
        };
    }

    private void FollowContents(object held)
    {
        if (held is Delegate call)
        {
            // A static method's listener has a null target, which Reach drops.
            Array.ForEach(call.GetInvocationList(), listener => Reach(listener.Target));
        }
        else if (held is Array array)
        {
            if (array.GetType().GetElementType() is { IsPrimitive: false } element && element.Namespace != "System.Numerics")
            {
                foreach (var item in array)
                {
                    Reach(item);
                }
            }
        }
        else
        {
            foreach (var type in WithBases(held.GetType()))
            {
                FollowFields(type, held);
            }
        }
    }

    private void FollowFields(Type type, object? owner)
    {
        var kind = Declared | (owner is null ? BindingFlags.Static : BindingFlags.Instance);
        // Leaving out primitives also lets the walk end: an Int32 holds an Int32 field, and each
        // GetValue makes a new box that _seen would not know.
        foreach (var field in type.GetFields(kind).Where(field => field.FieldType is { IsPrimitive: false, IsPointer: false }))
        {
            var value = field.GetValue(owner);
            // A field-like event shares its name with its backing field, which tells it from a
            // plain delegate field. An event with three listeners adds 3.
            if (value is Delegate listeners && type.GetEvent(field.Name, kind) is not null)
            {
                _subscriptions += listeners.GetInvocationList().Length;
            }

            Reach(value);
        }
    }

    private void Reach(object? value)
    {
        // Add is false for an object met before, so cycles end and nothing is queued twice.
        if (value is not (null or string or Enum or MemberInfo or Assembly or Mesh) && _seen.Add(value))
        {
            _pending.Enqueue(value);
        }
    }
}
