/*
 * Plays each scene of both lists for a while, then reads the public fields of its components by
 * reflection and fails with a sorted list of those left null against their annotation. For a
 * component that has not started, the fields that its own methods store to are left out, because
 * that code has yet to run. Those stores are found by walking the IL of the methods, with opcode
 * tables that the static constructor fills before any test runs.
 */
using System.Reflection;
using System.Reflection.Emit;
using TwinRuts.Content;

namespace TwinRuts.Tests.Content;

/// <summary>
/// What the scene builders leave unset. A component's public field that may be empty says so with <c>?</c>; every
/// other one holds something once the component has started. A component whose object is still off is judged by the
/// fields that only its builder can fill: those that it finds for itself, at its start or later, are empty until then.
/// </summary>
public sealed class SceneFieldTests
{
    private const float SettledSeconds = 2;

    private static readonly NullabilityInfoContext Nullability = new();

    /// <summary>
    /// Theory data carries only the names of a list and a scene; the test gets the list back from
    /// here by its key.
    /// </summary>
    private static readonly Dictionary<string, SceneList> Lists = new()
    {
        [nameof(SceneLists.Live)] = SceneLists.Live,
        [nameof(SceneLists.Legacy)] = SceneLists.Legacy,
    };

    /// <summary>The instruction set by its first byte, and the two-byte instructions by their second.</summary>
    private static readonly OpCode[] OneByte = new OpCode[256],
        TwoByte = new OpCode[256];

    public static TheoryData<string, string> Scenes()
    {
        var data = new TheoryData<string, string>();
        foreach (var (list, scenes) in Lists)
        foreach (var scene in scenes.All)
            data.Add(list, scene.Name);
        return data;
    }

    [Theory]
    [MemberData(nameof(Scenes))]
    public void NoFieldThatIsNotOptionalIsLeftEmpty(string list, string scene)
    {
        using var driver = new GameDriver(scenes: Lists[list]);
        driver.Start(scene);
        driver.Play(SettledSeconds);

        var empty = driver
            .Scene.Roots.SelectMany(root => root.Tree())
            .SelectMany(node => node.ComponentSpan.ToArray())
            .SelectMany(EmptyFields)
            .Distinct()
            .Order()
            .ToList();
        Assert.True(empty.Count == 0, $"Left empty in {list}/{scene}:\n{string.Join('\n', empty)}");
    }

    /// <summary>Sees the two faults: a field left empty by the builder, and one that the component never finds.</summary>
    [Fact]
    public void FindsAFieldThatItsBuilderLeftEmpty()
    {
        using var driver = new GameDriver();
        Sleeper awake = new(),
            asleep = new();
        driver.Start(scene =>
        {
            scene.AddRoot("Awake").Add(awake);
            var off = scene.AddRoot("Off");
            off.Active = false;
            off.Add(asleep);
        });
        driver.Play(SettledSeconds);

        // The object is named "Awake", so OnStart ran without storing Found, and both fields are
        // reported. MayBeEmpty is null too, but its annotation allows that.
        Assert.Equal(["Sleeper.Given", "Sleeper.Found"], EmptyFields(awake));
        // OnStart has not run here, but its code holds a store to Found, so only Given is
        // reported.
        Assert.Equal(["Sleeper.Given (not started)"], EmptyFields(asleep));
    }

    private static IEnumerable<string> EmptyFields(Component component)
    {
        var found = component.Started ? [] : FoundByItself(component.GetType());
        foreach (var field in component.GetType().GetFields(BindingFlags.Instance | BindingFlags.Public))
        {
            // A value type cannot hold a null reference, and a Nullable<T> counts as a value type
            // as well, so both are passed over.
            if (field.FieldType.IsValueType || field.GetValue(component) is not null)
                continue;
            // Only a field annotated as not null counts. One from code without nullable
            // annotations reads as Unknown and is passed over.
            if (Nullability.Create(field).ReadState != NullabilityState.NotNull || found.Contains(field))
                continue;
            // Naming the declaring type gives an inherited field the same text in every subclass,
            // so Distinct merges the repeats.
            yield return $"{field.DeclaringType!.Name}.{field.Name}"
                + (component.Started ? "" : " (not started)");
        }
    }

    /// <summary>The fields that a component's own code writes, its routines and closures included.</summary>
    private static HashSet<FieldInfo> FoundByItself(Type type)
    {
        var written = new HashSet<FieldInfo>();
        // AddWritten sees only what a type itself declares, so the base types are walked one by
        // one, stopping before Component.
        for (var each = type; each is not null && each != typeof(Component); each = each.BaseType)
            AddWritten(each, written);
        return written;
    }

    private static void AddWritten(Type type, HashSet<FieldInfo> written)
    {
        const BindingFlags Declared =
            BindingFlags.Instance
            | BindingFlags.Static
            | BindingFlags.Public
            | BindingFlags.NonPublic
            | BindingFlags.DeclaredOnly;
        // GetMethods leaves out constructors, so an initializer such as "= null!" does not count
        // as the component finding the field.
        foreach (var method in type.GetMethods(Declared))
            written.UnionWith(FieldsStoredBy(method));
        // The bodies of iterators and capturing lambdas live in nested types, which can hold
        // further nested types, hence the recursion.
        foreach (var nested in type.GetNestedTypes(BindingFlags.NonPublic | BindingFlags.Public))
            AddWritten(nested, written);
    }

    private static IEnumerable<FieldInfo> FieldsStoredBy(MethodInfo method)
    {
        // An abstract method has no body and yields nothing.
        var code = method.GetMethodBody()?.GetILAsByteArray() ?? [];
        // The loop has no step of its own: the body moves past the opcode and then past its
        // operand. A wrong width would make operand bytes be read as opcodes from there on.
        for (var at = 0; at < code.Length; )
        {
            // The byte 0xFE marks a two-byte instruction, whose second byte picks the entry.
            var op = code[at] == 0xFE ? TwoByte[code[at + 1]] : OneByte[code[at]];
            at += op.Size;
            // The position is already past the opcode, so the field's four-byte token starts here.
            // Stfld stores to instance fields only; static ones use another instruction.
            if (op == OpCodes.Stfld && ResolveField(method, BitConverter.ToInt32(code, at)) is { } field)
                yield return field;
            // A switch holds a count and then that many four-byte targets, so three targets take 4
            // + 4 * 3 = 16 bytes. The default covers tokens, 32-bit integers, long branch targets
            // and single-precision floats.
            at += op.OperandType switch
            {
                OperandType.InlineNone => 0,
                OperandType.ShortInlineBrTarget or OperandType.ShortInlineI or OperandType.ShortInlineVar =>
                    1,
                OperandType.InlineVar => 2,
                OperandType.InlineI8 or OperandType.InlineR => 8,
                OperandType.InlineSwitch => 4 + 4 * BitConverter.ToInt32(code, at),
                _ => 4,
            };
        }
    }

    private static FieldInfo? ResolveField(MethodInfo method, int token)
    {
        try
        {
            // Inside generic code a token can refer to type parameters, so the generic arguments
            // of the type and the method are passed along.
            return method.Module.ResolveField(
                token,
                method.DeclaringType?.GetGenericArguments(),
                method.GetGenericArguments()
            );
        }
        catch (ArgumentException)
        {
            // A token that cannot be resolved counts as no store, and the walk goes on.
            return null;
        }
    }

    static SceneFieldTests()
    {
        foreach (var field in typeof(OpCodes).GetFields(BindingFlags.Public | BindingFlags.Static))
        {
            var op = (OpCode)field.GetValue(null)!;
            // Value is a signed short, negative for two-byte instructions. As a ushort, ceq is
            // 0xFE01, and its low byte puts it at TwoByte[1].
            var value = (ushort)op.Value;
            if (op.Size == 1)
                OneByte[value] = op;
            else
                TwoByte[value & 0xFF] = op;
        }
    }

    private sealed class Sleeper : Component
    {
        public SceneObject Given = null!;
        public SceneObject Found = null!;
        public SceneObject? MayBeEmpty = null;

        protected override void OnStart()
        {
            // Neither object in the test has this name, so the store never runs, yet the IL scan
            // still finds it.
            if (Owner.Name == "Found it")
                Found = Owner;
        }
    }
}
