/*
 * Guards rules about the structure of the code by reflection: which assembly may refer to which,
 * which namespace may use which, and where static state may live. For the namespaces it reads the
 * compiled method bodies, instruction by instruction, and collects the types they touch. A last
 * test runs two scenarios in turn to see that the second starts fresh.
 */
using System.Collections;
using System.Reflection;
using System.Reflection.Emit;
using static System.Reflection.Emit.OperandType;

namespace Corvayne.Tests;

public sealed class ArchitectureTests
{
    /// <summary>
    /// Keyed by the signed 16-bit value of the instruction. Two-byte ones begin with 0xFE and so
    /// have negative keys: FE 01 becomes (short)0xFE01 = -511.
    /// </summary>
    private static readonly Dictionary<short, OpCode> Operations = typeof(OpCodes)
        .GetFields()
        .Select(field => (OpCode)field.GetValue(null)!)
        .ToDictionary(operation => operation.Value);

    /// <summary>
    /// An empty list of allowed names splits into one empty string, which matches no assembly, so
    /// the engine may refer to neither group. Raylib is on no list and therefore fails for all four
    /// projects.
    /// </summary>
    [Theory]
    [InlineData("Corvayne.Engine", "")]
    [InlineData("Corvayne.Rules", "Corvayne.Engine")]
    [InlineData("Corvayne.Content", "Corvayne.Rules Corvayne.Engine")]
    [InlineData("Corvayne.Services", "Corvayne.Rules Corvayne.Engine")]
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
    public void The_libraries_use_the_engine_but_never_the_game()
    {
        var types = typeof(Vornu.AdsManager).Assembly.GetTypes();
        var used = types.Where(type => type.Namespace?.StartsWith("Vornu") == true).SelectMany(TypesUsedBy).ToList();

        // Shows that the scan finds anything at all; with an empty result the check below would
        // pass for nothing. That one compares the whole namespace, so "Corvayne.Engine" is
        // allowed.
        Assert.Contains(typeof(Prefs), used);
        Assert.DoesNotContain(used, type => type.Namespace == "Corvayne");
    }

    [Fact]
    public void No_state_hides_where_a_fresh_scenario_would_inherit_it()
    {
        var types = Statics.GameTypes().ToList();
        // An open generic type has no static fields of its own to reset, only its constructed
        // forms have. Those that serve as a base of some type are reached through it and are taken
        // off the list.
        var genericBases = types
            .SelectMany(Statics.WithBases)
            .Where(type => type.IsConstructedGenericType)
            .Select(type => type.GetGenericTypeDefinition());
        var outOfReach = types
            .Where(type => type.ContainsGenericParameters && Statics.HoldsState(type))
            .Except(genericBases);
        // A readonly field keeps its object for good, so whatever is put into a list held there
        // would last into the next scenario.
        var mutableButReadonly = types
            .SelectMany(Statics.FieldsOf)
            .Where(field => field.IsInitOnly && IsMutable(field.FieldType));

        Assert.Empty(outOfReach);
        Assert.Empty(mutableButReadonly.Select(field => $"{field.DeclaringType}.{field.Name}"));
    }

    [Fact]
    public void A_new_scenario_inherits_nothing_from_the_last()
    {
        // The block disposes the first scenario before the second begins; a using declaration
        // would keep both alive to the end of the test.
        using (Scenario.Empty())
        {
            Time.Scale = 0;
            World.Add(new SceneObject("leftover"));
        }
        using var game = Scenario.Empty();
        Assert.Equal((1f, 1, null), (Time.Scale, Time.Frame, World.FindNamed("leftover")));
    }

    /// <summary>The types of its fields, and those whose members its code touches.</summary>
    private static IEnumerable<Type> TypesUsedBy(Type type)
    {
        // Inherited members are left out because they belong to the base type, which is added by
        // itself below. Asking for members rather than methods brings in the constructors too.
        const BindingFlags all =
            BindingFlags.Public
            | BindingFlags.NonPublic
            | BindingFlags.Instance
            | BindingFlags.Static
            | BindingFlags.DeclaredOnly;
        var touched =
            from method in type.GetMembers(all).OfType<MethodBase>()
            from member in MembersTouchedBy(method)
            select member as Type ?? member.DeclaringType!;
        return [type.BaseType ?? type, .. type.GetFields(all).Select(field => field.FieldType), .. touched];
    }

    /// <summary>
    /// Walks the instructions from start to end. A method without a body, such as an abstract one,
    /// yields nothing.
    /// </summary>
    private static IEnumerable<MemberInfo> MembersTouchedBy(MethodBase method)
    {
        var code = method.GetMethodBody()?.GetILAsByteArray() ?? [];
        for (var at = 0; at < code.Length; )
        {
            var operation = Operations[code[at] == 0xFE ? (short)(0xFE00 | code[at + 1]) : code[at]];
            at += operation.Size;
            // These four kinds carry a metadata token. Inside generic code it resolves only with
            // the type arguments at hand, and a constructor must not be asked for its own, hence
            // the test for a generic method.
            if (operation.OperandType is InlineField or InlineMethod or InlineType or InlineTok)
                yield return method.Module.ResolveMember(
                    BitConverter.ToInt32(code, at),
                    method.DeclaringType!.GetGenericArguments(),
                    method.IsGenericMethod ? method.GetGenericArguments() : null
                )!;
            // Skips the operand; a wrong length would make the next read take data for an
            // instruction. A switch holds a count and then four bytes for each target, so three
            // targets take 4 + 4 * 3 = 16 bytes.
            at += operation.OperandType switch
            {
                InlineNone => 0,
                ShortInlineBrTarget or ShortInlineI or ShortInlineVar => 1,
                InlineVar => 2,
                InlineI8 or InlineR => 8,
                InlineSwitch => 4 + 4 * BitConverter.ToInt32(code, at),
                _ => 4,
            };
        }
    }

    /// <summary>
    /// Judges the declared type of the field, not the object in it. Strings are ruled out early
    /// because they are enumerable and would count as collections. Arrays do count, and so does a
    /// class of this program with any instance field that can be reassigned.
    /// </summary>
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
