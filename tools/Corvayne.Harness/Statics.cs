using System.Reflection;
using System.Runtime.CompilerServices;
using Corvayne.Content;

namespace Corvayne.Harness;

/// <summary>Puts every static of the engine and the game back to how a new process would find it.</summary>
/// <remarks>
/// The fields are found by reflection, cleared, and given their initialisers again, so none can be forgotten. This
/// takes a millisecond, where a load context of its own would have every scenario compile the whole game anew.
/// </remarks>
public static class Statics
{
    private const BindingFlags OwnStatics =
        BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

    private static readonly Type[] Holders =
    [
        .. GameTypes()
            .SelectMany(WithBases)
            .Distinct()
            .Where(type => !type.ContainsGenericParameters && HoldsState(type)),
    ];

    /// <summary>Every type written in the projects that make up a running game.</summary>
    public static IEnumerable<Type> GameTypes() =>
        new[] { "Corvayne.Engine", "Corvayne.Rules", "Corvayne.Services" }
            .Select(Assembly.Load)
            .Append(typeof(Game).Assembly)
            .SelectMany(assembly => assembly.GetTypes())
            .Where(type => !type.FullName!.Contains('<'));

    public static IEnumerable<FieldInfo> FieldsOf(Type type) =>
        type.GetFields(OwnStatics).Where(field => !field.IsLiteral);

    public static bool HoldsState(Type type) => FieldsOf(type).Any(field => !field.IsInitOnly);

    /// <summary>The type and the game's own types that it derives from, generic ones closed as it closes them.</summary>
    public static IEnumerable<Type> WithBases(Type type)
    {
        for (var step = type; step?.Assembly.FullName!.StartsWith("Corvayne") == true; step = step.BaseType)
            yield return step;
    }

    public static unsafe void Reset()
    {
        foreach (var type in Holders)
        {
            RuntimeHelpers.RunClassConstructor(type.TypeHandle);
            foreach (var field in FieldsOf(type).Where(field => !field.IsInitOnly))
                field.SetValue(null, null);
        }

        // Reflection runs a type initialiser only once; its entry point can be called again.
        foreach (var initialiser in Holders.Select(type => type.TypeInitializer).OfType<ConstructorInfo>())
            ((delegate* <void>)initialiser.MethodHandle.GetFunctionPointer())();
    }
}
