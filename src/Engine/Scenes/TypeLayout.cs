using System.Reflection;
using System.Runtime.CompilerServices;

namespace KeepersDay.Engine;

/// <summary>What the engine needs to know of a type by reflection, worked out once.</summary>
internal sealed class TypeLayout
{
    private const BindingFlags Declared =
        BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

    // Weak, so that it keeps no unloaded game alive.
    private static readonly ConditionalWeakTable<Type, TypeLayout> Known = [];

    private readonly Type type;

    private TypeLayout(Type type)
    {
        this.type = type;
        FieldInfo[] fields = [.. Lineage(type).SelectMany(each => each.GetFields(Declared))];
        IsStateless = fields.Length == 0 && !type.IsArray;
        Transient = [.. fields.Where(field => field.IsDefined(typeof(TransientAttribute)))];
        Links = [.. fields.Except(Transient).Where(field => CanLink(field.FieldType))];
        Delegates = [.. Links.Where(field => field.FieldType.IsAssignableTo(typeof(Delegate)))];
        FrameCallbacks =
        [
            .. new[] { Callback.FirstFrame, Callback.PhysicsStep, Callback.Frame, Callback.LateFrame }
                .Where(callback => Lineage(type).Any(each => each.GetMethod($"On{callback}", Declared, []) is not null)),
        ];
    }

    /// <summary>The fields that can lead to a scene object or to something that a clone needs its own copy of.</summary>
    public FieldInfo[] Links { get; }

    /// <summary>It has no fields, like the holder of a lambda that captures nothing.</summary>
    public bool IsStateless { get; }

    public FieldInfo[] Delegates { get; }

    public FieldInfo[] Transient { get; }

    /// <summary>The per-frame callbacks that a component type overrides.</summary>
    public Callback[] FrameCallbacks { get; }

    /// <summary>The public fields and settable properties, with whether each is declared never to be null.</summary>
    public (string Name, FieldInfo Field, bool IsRequired)[] Settings => field ??= FindSettings();

    public static TypeLayout Of(Type type) => Known.GetValue(type, each => new TypeLayout(each));

    /// <summary>Whether values of a type are neither plain data nor shared by all clones.</summary>
    public static bool CanLink(Type type)
    {
        if (type.IsPrimitive || type.IsEnum || type.IsPointer || type == typeof(string))
        {
            return false;
        }

        return type.IsValueType
            ? Of(type).Links.Length > 0
            : !type.IsAssignableTo(typeof(Asset)) && !type.IsAssignableTo(typeof(MemberInfo));
    }

    /// <summary>A new instance; all zeroes where the type cannot be made without arguments.</summary>
    public object NewBlank() => type.GetConstructor(Declared, []) is { } constructor
        ? constructor.Invoke(null)
        : RuntimeHelpers.GetUninitializedObject(type);

    private static IEnumerable<Type> Lineage(Type type)
    {
        for (Type? each = type; each is not null && each != typeof(Component); each = each.BaseType)
        {
            yield return each;
        }
    }

    private (string, FieldInfo, bool)[] FindSettings()
    {
        var nullability = new NullabilityInfoContext();
        var settings = new List<(string, FieldInfo, bool)>();
        foreach (FieldInfo field in Lineage(type).SelectMany(each => each.GetFields(Declared)))
        {
            string name = field.Name.EndsWith(">k__BackingField") ? field.Name[1..field.Name.IndexOf('>')] : field.Name;
            bool isSetting = field.IsPublic
                || (name != field.Name && field.DeclaringType!.GetProperty(name, Declared)?.SetMethod?.IsPublic == true);
            if (isSetting && !field.FieldType.IsValueType)
            {
                settings.Add((name, field, nullability.Create(field).ReadState == NullabilityState.NotNull));
            }
        }

        return [.. settings];
    }
}
