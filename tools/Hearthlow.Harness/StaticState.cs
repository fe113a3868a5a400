using System.Collections;
using System.Reflection;
using System.Runtime.CompilerServices;

namespace Hearthlow.Harness;

/// <summary>
/// Puts the game's static fields back as they were before its first run, so that a restart within one process forgets
/// what a real one would. Arrays get their elements back, and collections that began empty are emptied; any other
/// object that a static field holds is taken to be constant. The class that a mutation run builds into the
/// assembly, which switches its mutants and counts what each test reaches, keeps its state.
/// </summary>
public static class StaticState
{
    private const BindingFlags Statics =
        BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

    private static readonly Assembly Game = typeof(GameApp).Assembly;

    private static readonly List<Action> Restorers =
    [
        .. Game.GetTypes()
            .Where(type => !type.ContainsGenericParameters && !type.FullName!.Contains('<') && IsOurs(type))
            .SelectMany(WithBases)
            .Distinct()
            .SelectMany(type => type.GetFields(Statics))
            .Where(field => !field.IsLiteral)
            .SelectMany(RestorersOf),
    ];

    public static void Reset() => Restorers.ForEach(restore => restore());

    private static bool IsOurs(Type type) => type.Namespace?.StartsWith("Stryker", StringComparison.Ordinal) != true;

    /// <summary>A generic base has statics of its own for each type that closes it.</summary>
    private static IEnumerable<Type> WithBases(Type type)
    {
        for (var each = type; each?.Assembly == Game; each = each.BaseType)
        {
            RuntimeHelpers.RunClassConstructor(each.TypeHandle);
            yield return each;
        }
    }

    private static IEnumerable<Action> RestorersOf(FieldInfo field)
    {
        var initial = field.GetValue(null);
        if (!field.IsInitOnly)
        {
            yield return () => field.SetValue(null, initial);
        }

        if (initial is Array array)
        {
            var elements = (Array)array.Clone();
            yield return () => Array.Copy(elements, array, array.Length);
        }
        else if (initial is IEnumerable items && initial.GetType().GetMethod("Clear", []) is { } clear
            && !items.GetEnumerator().MoveNext())
        {
            yield return () => clear.Invoke(initial, null);
        }
    }
}
