using System.Reflection;
using System.Runtime.InteropServices;

namespace Stage;

[Flags]
internal enum Phase : byte
{
    None = 0,
    Start = 1,
    Update = 2,
    Animate = 4,
    LateUpdate = 8,
    Layout = 16,
    Focus = 32,
}

/// <summary>Calls each enabled component in the phases that its class takes part in, and carries out destructions.</summary>
internal static class Lifecycle
{
    private static readonly (Phase Phase, string Hook, List<Component> Members)[] Rosters =
    [
        (Phase.Start, "OnStart", []),
        (Phase.Update, "OnUpdate", []),
        (Phase.Animate, "OnAnimate", []),
        (Phase.LateUpdate, "OnLateUpdate", []),
        (Phase.Layout, "OnLayout", []),
        (Phase.Focus, "OnFocusChanged", []),
    ];

    private static readonly Dictionary<Type, Phase> PhasesByType = [];
    private static readonly Queue<IDestructible> Doomed = [];
    private static readonly Stack<List<Component>> SpareLists = [];

    static Lifecycle() => ProcessState.OnReset(() =>
    {
        Array.ForEach(Rosters, roster => roster.Members.Clear());
        Doomed.Clear();
    });

    public static void Enlist(Component component)
    {
        if (component.Phases == Phase.None)
        {
            component.Phases = PhasesOf(component.GetType());
        }

        var phases = component.Phases & ~component.Listed;
        phases &= component.IsStarted ? ~Phase.Start : phases;
        component.Listed |= phases;
        foreach (var (phase, _, members) in Rosters)
        {
            if ((phases & phase) != 0)
            {
                members.Add(component);
            }
        }
    }

    /// <summary>
    /// Components enabled during the phase take part in it too; those found disabled, or resting, leave its list.
    /// </summary>
    public static void Run(Phase phase)
    {
        var members = Rosters[BitOperations.Log2((uint)phase)].Members;
        var kept = 0;
        for (var i = 0; i < members.Count; i++)
        {
            Ahead.FetchComponents(members, i);
            var component = members[i];
            if (component.IsActiveAndEnabled)
            {
                Guard.Run((component, phase), static call => call.component.Run(call.phase));
            }

            if (component.IsActiveAndEnabled && phase != Phase.Start && (component.Listed & phase) != 0)
            {
                // Until the first leaves, each stays where it is. A write to the list's own array checks the type of what is
                // written, and one through a span does not; the span is taken anew, since the phase may add to the list.
                if (kept != i)
                {
                    CollectionsMarshal.AsSpan(members)[kept] = component;
                }

                kept++;
            }
            else
            {
                component.Listed &= ~phase;
            }
        }

        members.RemoveRange(kept, members.Count - kept);
    }

    /// <summary>A phase that seldom runs, as the focus does, would otherwise keep whole scenes alive through its list.</summary>
    public static void ForgetDestroyed() =>
        Array.ForEach(Rosters, roster => roster.Members.RemoveAll(component => component.IsDestroyed));

    public static void DestroyLater(IDestructible doomed) => Doomed.Enqueue(doomed);

    public static void DestroyDoomed()
    {
        while (Doomed.TryDequeue(out var doomed))
        {
            (doomed as SceneObject)?.DestroyNow();
            (doomed as Component)?.RemoveNow();
        }
    }

    public static List<Component> RentList() => SpareLists.TryPop(out var list) ? list : [];

    public static void ReturnList(List<Component> list)
    {
        list.Clear();
        SpareLists.Push(list);
    }

    private static Phase PhasesOf(Type type)
    {
        if (!PhasesByType.TryGetValue(type, out var phases))
        {
            PhasesByType[type] = phases = FindPhases(type);
        }

        return phases;
    }

    // Every class takes part in the start, so that no class has none.
    private static Phase FindPhases(Type type) => Rosters
        .Where(roster => Overrides(type, roster.Hook))
        .Aggregate(Phase.Start, (phases, roster) => phases | roster.Phase);

    private static bool Overrides(Type type, string hook) => type != typeof(Component) && (
        type.GetMember(hook, BindingFlags.Instance | BindingFlags.NonPublic | BindingFlags.DeclaredOnly).Length > 0
        || Overrides(type.BaseType!, hook));
}
