using System.Collections;
using System.Reflection;

namespace Corvayne.Tests;

public sealed class ArchitectureTests
{
    [Theory]
    [InlineData("Corvayne.Engine", "")]
    [InlineData("Corvayne", "Corvayne.Engine")]
    [InlineData("Corvayne.Content", "Corvayne Corvayne.Engine")]
    [InlineData("Corvayne.Services", "Corvayne Corvayne.Engine")]
    public void References_point_one_way_and_only_the_desktop_knows_raylib(string project, string allowed)
    {
        var references = Assembly.Load(project).GetReferencedAssemblies().Select(reference => reference.Name!);
        Assert.Empty(
            references
                .Where(name => name.StartsWith("Corvayne") || name.StartsWith("Raylib"))
                .Except(allowed.Split(' '))
        );
    }

    [Fact]
    public void No_state_hides_where_a_fresh_scenario_would_inherit_it()
    {
        var types = Statics.GameTypes().ToList();
        var genericBases = types
            .SelectMany(Statics.WithBases)
            .Where(type => type.IsConstructedGenericType)
            .Select(type => type.GetGenericTypeDefinition());
        var outOfReach = types
            .Where(type => type.ContainsGenericParameters && Statics.HoldsState(type))
            .Except(genericBases);
        var mutableButReadonly = types
            .SelectMany(Statics.FieldsOf)
            .Where(field => field.IsInitOnly && IsMutable(field.FieldType));

        Assert.Empty(outOfReach);
        Assert.Empty(mutableButReadonly.Select(field => $"{field.DeclaringType}.{field.Name}"));
    }

    [Fact]
    public void A_new_scenario_inherits_nothing_from_the_last()
    {
        using (Scenario.Empty())
        {
            Time.Scale = 0;
            World.Add(new SceneObject("leftover"));
        }
        using var game = Scenario.Empty();
        Assert.Equal((1f, 1, null), (Time.Scale, Time.Frame, World.FindNamed("leftover")));
    }

    private static bool IsMutable(Type type) =>
        !type.IsValueType
        && type != typeof(string)
        && type.Namespace is not ("System.Collections.Immutable" or "System.Collections.Frozen")
        && !type.Name.StartsWith("IReadOnly")
        && (
            type.IsAssignableTo(typeof(IEnumerable))
            || type == typeof(Random)
            || type.Assembly.FullName!.StartsWith("Corvayne")
                && type.GetFields(BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic)
                    .Any(field => !field.IsInitOnly)
        );
}
