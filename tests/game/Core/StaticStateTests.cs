/*
 * Proves that starting the game anew resets its static state, which would otherwise leak from one
 * run into the next. Initial values are read from separate copies of the assemblies that no game
 * has touched. The loaded ones are then dirtied, first by play and then by assigning odd values,
 * and started again. Both sides are turned into text by Describe, because a type and its copy in
 * another load context are different types that cannot be compared directly.
 */
using System.Collections;
using System.Linq.Expressions;
using System.Reflection;
using System.Runtime.CompilerServices;
using System.Runtime.Loader;

namespace Vantor.Tests;

public class StaticStateTests
{
    /// <summary>
    /// Holds neither Static nor Instance, so each use must add one of them or reflection returns no
    /// fields.
    /// </summary>
    private const BindingFlags Any = BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

    private static readonly Assembly[] Layers =
        [typeof(World).Assembly, typeof(Item).Assembly, typeof(Zelmori.AdsManager).Assembly, typeof(GameInstance).Assembly];

    /// <summary>What starting sets anew, caches that hold nothing of a run, and numbers that must never be given twice.</summary>
    private static readonly string[] Exempt =
    [
        "Stage.World.", "Stage.FrameContext.", "Stage.ProcessState.",
        "Stage.Lifecycle.PhasesByType", "Stage.Lifecycle.SpareLists", "Stage.Preparation.Compiled",
        "Stage.Transform._lastChange", "Stage.Transform._lastChangeOfThread", "Stage.Transform._threadRanges",
    ];

    [Fact]
    public void A_restart_puts_every_static_field_back_to_its_initial_value()
    {
        // Statics belong to a load context. The copies keep their initial values even when other
        // tests have already run games in this process.
        var untouched = new FreshCopies();
        var initial = Describe(Layers.Select(layer => untouched.LoadFromAssemblyName(layer.GetName())));

        // Play fills the collections; whatever can be assigned is then spoiled, whether play reached it or not.
        using (var game = Playtest.InLevel())
        {
            game.Action.SwitchState(ActionGameMode.EState.COMBAT);
            game.Wait(10);
        }

        // A readonly field cannot be given another object, so only its contents can go stale; the
        // play above has to fill those.
        foreach (var field in StaticFields(Layers).Where(field => !field.IsInitOnly))
        {
            field.SetValue(null, Spoiled(field.GetValue(null), field.FieldType));
        }

        using var stage = TestStage.Start();
        // Each line holds a field's name and value, so what remains names the fields that starting
        // did not reset.
        var changed = Describe(Layers).Except(initial).ToList();
        Assert.True(changed.Count == 0, string.Join('\n', changed));
    }

    private static IEnumerable<FieldInfo> StaticFields(IEnumerable<Assembly> layers)
    {
        // A generic base has statics of its own for each class that derives from it.
        var declared = layers.SelectMany(layer => layer.GetTypes()).Where(type => !type.Name.StartsWith('<')).ToList();
        // The base of a class is a closed type such as Base<Derived>, which GetTypes does not
        // list. Adding it brings its statics in, and the filter below drops open generics, whose
        // fields have no readable value.
        return declared.Union(declared.Select(type => type.BaseType).OfType<Type>().Where(type => IsOurs(type)))
            .Where(type => !type.ContainsGenericParameters)
            .SelectMany(type => type.GetFields(Any | BindingFlags.Static))
            .Where(field => !field.IsLiteral && !Exempt.Any(NameOf(field).StartsWith));
    }

    /// <summary>
    /// Compared by name, because a type from the fresh copies belongs to another Assembly object
    /// and would fail a test of identity.
    /// </summary>
    private static bool IsOurs(Type type) => Layers.Any(layer => layer.FullName == type.Assembly.FullName);

    private static string NameOf(FieldInfo field) => $"{field.DeclaringType}.{field.Name}";

    private static List<string> Describe(IEnumerable<Assembly> layers) =>
        [.. StaticFields([.. layers]).Select(field => $"{NameOf(field)} = {Describe(field.GetValue(null), depth: 3)}")];

    /// <summary>
    /// The order of the arms matters. IConvertible comes before IEnumerable so that a string is not
    /// split into characters, and the depth check comes before both kinds of nesting so that cyclic
    /// references end. Foreign objects are told apart only by type name.
    /// </summary>
    private static string Describe(object? value, int depth) => value switch
    {
        null => "null",
        IConvertible => value.ToString()!,
        _ when depth == 0 => value.GetType().Name,
        IEnumerable items => $"[{string.Join(", ", items.Cast<object?>().Select(item => Describe(item, depth - 1)))}]",
        _ when value is ValueType || IsOurs(value.GetType()) => $"({string.Join(", ", value.GetType()
            .GetFields(Any | BindingFlags.Instance)
            .Select(field => Describe(field.GetValue(value), depth - 1)))})",
        _ => value.GetType().Name,
    };

    /// <summary>
    /// Picks a value unlike the present one: true becomes false, a number becomes 77, a null
    /// handler or object becomes a non-null one. Booleans need their own arm, since 77 converts to
    /// true and would leave a true unchanged. Objects already present are kept.
    /// </summary>
    private static object? Spoiled(object? value, Type type) => value switch
    {
        bool flag => !flag,
        Enum => Enum.ToObject(type, 77),
        _ when type.IsPrimitive || type == typeof(string) => Convert.ChangeType(77, type),
        null when type.IsSubclassOf(typeof(Delegate)) => EmptyHandler(type),
        null when type is { IsClass: true, IsAbstract: false, IsArray: false } => RuntimeHelpers.GetUninitializedObject(type),
        _ => value,
    };

    /// <summary>
    /// Builds a handler that does nothing and returns the default for any signature, so events
    /// raised during the restart can still call it.
    /// </summary>
    private static Delegate EmptyHandler(Type type)
    {
        var signature = type.GetMethod("Invoke")!;
        var parameters = signature.GetParameters().Select(parameter => Expression.Parameter(parameter.ParameterType));
        return Expression.Lambda(type, Expression.Default(signature.ReturnType), parameters).Compile();
    }

    private sealed class FreshCopies : AssemblyLoadContext
    {
        /// <summary>
        /// The game's own assemblies are loaded afresh even when one refers to another. Null leaves
        /// the rest to the default context, so both sides share the same framework types.
        /// </summary>
        protected override Assembly? Load(AssemblyName name) =>
            Layers.FirstOrDefault(layer => layer.GetName().Name == name.Name) is { } ours
                ? LoadFromAssemblyPath(ours.Location)
                : null;
    }
}
