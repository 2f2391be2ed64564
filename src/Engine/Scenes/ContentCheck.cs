using System.Collections;
using System.Reflection;

namespace KeepersDay.Engine;

/// <summary>
/// Goes through a newly built scene or resource, and the templates, records and assets that it names. A public field
/// or settable property that is not nullable must be set, a tag must be known, and each <see cref="IChecked"/> agrees.
/// </summary>
public sealed class ContentCheck
{
    private readonly HashSet<object> seen = new(ReferenceEqualityComparer.Instance);
    private readonly List<string> faults = [];
    private readonly ContentLibrary library;
    private object place = "";

    private ContentCheck(ContentLibrary library) => this.library = library;

    /// <summary>Reports a fault of whatever is being checked, unless the condition holds.</summary>
    public void That(bool condition, string fault)
    {
        if (!condition)
        {
            faults.Add($"{place}: {fault}");
        }
    }

    internal static void Run(string name, object content, ContentLibrary library)
    {
        var check = new ContentCheck(library) { place = name };
        check.Visit(content);
        if (check.faults.Count > 0)
        {
            throw new ContentException($"\"{name}\" is faulty:\n  {string.Join("\n  ", check.faults)}");
        }
    }

    private void Visit(object? value)
    {
        if (value is null or string or Delegate || !seen.Add(value))
        {
            return;
        }

        object outerPlace = place;
        place = value is Entity ? value : place;
        switch (value)
        {
            case Entity { Home: null }:
                place = outerPlace;
                That(false, $"it names a {value.GetType().Name} that was added to no object");
                break;
            case Entity { Home.IsInScene: true }:
                break;
            case SceneObject each:
                That(each.Tag.Length == 0 || library.HasTag(each.Tag), $"the tag \"{each.Tag}\" is unknown");
                VisitAll(each.ComponentList);
                VisitAll(each.Children);
                break;
            case Array array when array.GetType().GetElementType()!.IsValueType:
                break;
            case ICollection items:
                VisitAll(items is IDictionary dictionary ? dictionary.Values : items);
                break;
            default:
                VisitSettings(value);
                break;
        }

        place = outerPlace;
    }

    private void VisitAll(IEnumerable items)
    {
        foreach (object? item in items)
        {
            Visit(item);
        }
    }

    private void VisitSettings(object value)
    {
        int faultsBefore = faults.Count;
        foreach ((string name, FieldInfo field, bool isRequired) in TypeLayout.Of(value.GetType()).Settings)
        {
            object? setting = field.GetValue(value);
            if (isRequired && setting is null)
            {
                That(false, $"{value.GetType().Name}.{name} is not set");
            }

            Visit(setting);
        }

        // Its own checks may rely on the required references.
        if (faults.Count == faultsBefore)
        {
            (value as IChecked)?.Check(this);
        }

        Visit((value as Component)?.Owner);
    }
}
