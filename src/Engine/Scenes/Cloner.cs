/*
 * Works in two passes over one shared map from originals to twins. CopyTree first makes twins of
 * the objects and components that are not doomed; Clone then remaps each component twin's fields,
 * so references inside the tree lead to twins whichever was copied first. Entities outside the
 * tree stay shared, while plain linked objects are copied when first met. The map is never
 * cleared, so an instance serves a single clone.
 */
using System.Collections;
using System.Reflection;
using System.Runtime.CompilerServices;

namespace KeepersDay.Engine;

/// <summary>Makes one deep copy of an object tree; see <see cref="Template.Copy"/>.</summary>
internal sealed class Cloner
{
    /// <summary>
    /// Compared by reference, since two distinct objects may be equal by their own Equals.
    /// </summary>
    private readonly Dictionary<object, object> twins = new(ReferenceEqualityComparer.Instance);
    private readonly List<Component> originals = [];

    /// <summary>
    /// Notes a component's listeners as it joins the scene. Those that subscribe later will subscribe to a clone
    /// themselves, and would be called twice if it inherited them.
    /// </summary>
    public static void RememberWiring(Component component)
    {
        FieldInfo[] fields = TypeLayout.Of(component.GetType()).Delegates;
        // Runs parallel to TypeLayout's Delegates; Clone relies on the same order.
        component.Wiring = fields.Length == 0 ? null : Array.ConvertAll(fields, field => field.GetValue(component));
    }

    public T Clone<T>(T source)
        where T : Entity
    {
        // Even for a component the whole object and its children are copied.
        CopyTree(source.Home);
        foreach (Component original in originals)
        {
            object twin = twins[original];
            FieldInfo[] delegates = TypeLayout.Of(original.GetType()).Delegates;
            // With no Wiring the length is null, the comparison is false and the loop is skipped.
            for (int i = 0; i < original.Wiring?.Length; i++)
            {
                delegates[i].SetValue(twin, original.Wiring[i]);
            }

            RemapFields(twin);
        }

        return (T)twins[source];
    }

    /// <summary>
    /// Reaches the protected method of object for a value of whatever class.
    /// </summary>
    [UnsafeAccessor(UnsafeAccessorKind.Method, Name = nameof(MemberwiseClone))]
    private static extern object ShallowCopy(object original);

    private SceneObject CopyTree(SceneObject original)
    {
        var copy = new SceneObject(original.Name)
        {
            Tag = original.Tag,
            Layer = original.Layer,
            ActiveSelf = original.ActiveSelf,
            LocalPosition = original.LocalPosition,
            LocalRotation = original.LocalRotation,
            LocalScale = original.LocalScale,
        };
        twins[original] = copy;

        // A doomed component gets no twin, so references to it keep pointing at the original.
        foreach (Component component in original.ComponentList.Where(each => !each.IsDoomed))
        {
            Component twin = component.ShallowCopy();
            twin.Owner = copy;
            copy.ComponentList.Add(twin);
            twins[component] = twin;
            originals.Add(component);
        }

        foreach (SceneObject child in original.Children.Where(each => !each.IsDoomed))
        {
            copy.AddChild(CopyTree(child));
        }

        return copy;
    }

    private object? Remap(object? value)
    {
        if (value is null || !TypeLayout.CanLink(value.GetType()))
        {
            return value;
        }

        // Twins are looked up first, so an entity that reaches the switch has none and is kept.
        // The last arm records the copy before following its fields, which lets a cycle from A to
        // B and back find A's twin and end.
        return twins.GetValueOrDefault(value) ?? value switch
        {
            Entity or World => value,
            _ when TypeLayout.Of(value.GetType()).IsStateless => value,
            Routine => null,
            Delegate listeners => RemapListeners(listeners),
            Array array => CopyArray(array),
            _ when IsHashed(value.GetType()) => CopyHashed((IEnumerable)value),
            _ => RemapFields(twins[value] = ShallowCopy(value)),
        };
    }

    private object RemapFields(object copy)
    {
        TypeLayout layout = TypeLayout.Of(copy.GetType());
        foreach (FieldInfo field in layout.Links)
        {
            field.SetValue(copy, Remap(field.GetValue(copy)));
        }

        // Transient fields take their values from a blank instance instead of the original's, and
        // one is made only if there are such fields.
        object? fresh = layout.Transient.Length > 0 ? layout.NewBlank() : null;
        foreach (FieldInfo field in layout.Transient)
        {
            field.SetValue(copy, field.GetValue(fresh));
        }

        return copy;
    }

    /// <summary>
    /// Delegates are immutable, so the list is rebuilt one listener at a time. A method bound to a
    /// component in the tree is bound to its twin; a static one has a null target and is kept.
    /// </summary>
    private Delegate? RemapListeners(Delegate listeners)
    {
        Delegate? remapped = null;
        foreach (Delegate listener in Delegate.EnumerateInvocationList(listeners))
        {
            object? target = Remap(listener.Target);
            bool isUnchanged = ReferenceEquals(target, listener.Target);
            remapped = Delegate.Combine(
                remapped, isUnchanged ? listener : listener.Method.CreateDelegate(listener.GetType(), target));
        }

        return remapped;
    }

    private Array CopyArray(Array original)
    {
        var copy = (Array)original.Clone();
        twins[original] = copy;
        if (!TypeLayout.CanLink(original.GetType().GetElementType()!))
        {
            return copy;
        }

        int[] index = new int[copy.Rank];
        for (int i = 0; i < copy.Length; i++)
        {
            // Turns the flat number into one index per axis, the first axis running fastest. In a
            // 2 by 3 array, 3 gives 3 % 2 = 1, then 3 / 2 = 1 and 1 % 3 = 1, hence [1, 1].
            for (int axis = 0, rest = i; axis < copy.Rank; rest /= copy.GetLength(axis++))
            {
                index[axis] = rest % copy.GetLength(axis);
            }

            copy.SetValue(Remap(copy.GetValue(index)), index);
        }

        return copy;
    }

    private static bool IsHashed(Type type) => type.IsGenericType
        && (type.GetGenericTypeDefinition() == typeof(Dictionary<,>) || type.GetGenericTypeDefinition() == typeof(HashSet<>));

    // Filled anew, since a remapped key has another hash code.
    private object CopyHashed(IEnumerable original)
    {
        Type type = original.GetType();
        // Takes over the comparer, so that keys count as equal by the same rule as before.
        object copy = Activator.CreateInstance(type, type.GetProperty("Comparer")!.GetValue(original))!;
        // Recorded before filling, so an entry that refers back to the collection finds this copy.
        twins[original] = copy;
        if (original is IDictionary dictionary)
        {
            foreach (DictionaryEntry entry in dictionary)
            {
                ((IDictionary)copy).Add(Remap(entry.Key)!, Remap(entry.Value));
            }
        }
        else
        {
            foreach (object? item in original)
            {
                type.GetMethod("Add")!.Invoke(copy, [Remap(item)]);
            }
        }

        return copy;
    }
}
